"""The ambience of each place: a bed of wind or water, with a few calls and chimes scattered over it."""

import random

from kit import Instrument, Level, Score, band, drift, envelope, fade, fold_tail, gain, mix, noise, pan, reverb, save
from kit import strike, tone

LENGTH = 40


def wind(low, high, seed, swells=4, depth=0.7):
    return drift(band(noise(LENGTH, seed=seed), low, high), swells, depth, seed)


def scattered(call, count, decibels, seed, room=1.6):
    """A loop in which `call(rng)` is heard now and then, nearer or farther and from either side."""
    rng = random.Random(seed)
    calls = [
        ((index + rng.random() * 0.7) * LENGTH / count, pan(gain(call(rng), -8 * rng.random()), rng.uniform(-0.8, 0.8)))
        for index in range(count)
    ]
    return gain(fold_tail(reverb(mix(*calls), room, 0.45), LENGTH), decibels)


def whistle(seconds, *pitches):
    return fade(tone(seconds, *pitches, overtones=(1, 0.06)), seconds * 0.3, seconds * 0.5)


def songbird(rng):
    pitch = rng.uniform(2000, 2700)
    bends = [(1, 1.25, 1.1), (1.2, 0.9), (0.9, 1.15)]
    notes = [whistle(0.11, *(pitch * bend for bend in rng.choice(bends))) for _ in range(rng.randint(2, 5))]
    return mix(*((index * 0.16, note) for index, note in enumerate(notes)))


def bubble(rng):
    pitch = rng.uniform(450, 1300)
    return strike(tone(0.06, pitch, pitch * 1.5), decay=0.015)


def cuckoo(_):
    return mix(whistle(0.22, 735, 745), (0.36, whistle(0.34, 590, 585)))


def owl(_):
    return mix(whistle(0.4, 360, 385, 365), (0.8, whistle(0.18, 370, 375)), (1.05, whistle(0.7, 380, 370, 340)))


def cricket(rng):
    pitch = rng.uniform(3000, 3200)
    return mix(*((index * 0.05, whistle(0.035, pitch)) for index in range(4)))


def gull(rng):
    cry = fade(tone(0.34, 1050, 1400, 1250, 950, overtones=(1, 0.4, 0.12)), 0.08, 0.2)
    return mix(*((index * 0.42, gain(cry, -3 * index)) for index in range(rng.randint(2, 3))))


def wave(rng):
    seed = rng.randrange(1000)
    swell = envelope(band(noise(9, seed=seed), 120, 800), (0, 0), (2, 0.45), (3, 1), (5, 0.35), (9, 0))
    foam = envelope(band(noise(9, slope=0.5, seed=seed), 900, 3200), (0, 0), (2.4, 0), (3.6, 0.5), (6, 0.15), (9, 0))
    return swell + foam


def melody(instrument, notes, decibels):
    """A few slow notes, one beat to the second, that fill the loop exactly."""
    sound = fold_tail(Score(tempo=60).play(instrument, notes, velocity=48, hold=1.5).render(room=3, wet=0.6), LENGTH)
    return gain(sound / abs(sound).max(), decibels)


def ambience(name, *layers):
    save(f"places/{name}", mix(*layers), Level.AMBIENCE, loop=True, quality=0)


ambience(
    "grove",
    gain(wind(250, 1600, seed=1), -3),
    scattered(songbird, 13, -20, seed=2),
    scattered(bubble, 220, -27, seed=3, room=0.5),
)
ambience(
    "grove-spooky",
    wind(140, 520, seed=4),
    scattered(cricket, 56, -32, seed=5),
    scattered(owl, 3, -16, seed=6, room=2.5),
    melody(Instrument.CELESTA, "r:6 B4 D5 F#5 F5:3 r:14 F#5 D5 C#5 B4:3", -22),
)
ambience(
    "grove-winter",
    wind(180, 750, seed=7, swells=3),
    melody(Instrument.MUSIC_BOX, "r:2 A5 F#5 D5:4 r:7 B5 A5 E5:4 r:8 F#5 A5 D6:4", -21),
)
ambience(
    "woods",
    gain(wind(400, 1900, seed=8, swells=7, depth=0.2), -5),
    scattered(bubble, 420, -21, seed=9, room=0.8),
    scattered(cuckoo, 4, -17, seed=10, room=2.8),
    scattered(songbird, 5, -26, seed=11, room=2.8),
)
ambience("beach", gain(wind(100, 600, seed=12), -9), scattered(wave, 6, 2, seed=13), scattered(gull, 3, -22, seed=14))
ambience(
    "mountain",
    wind(200, 900, seed=15, swells=5, depth=0.8),
    gain(wind(950, 1100, seed=16, swells=6, depth=0.95), -2),
    melody(Instrument.TUBULAR_BELLS, "r:4 D4:6 r:13 A4:3 F#4:6", -18),
)
ambience(
    "canyon",
    wind(110, 420, seed=17, swells=3),
    scattered(cricket, 18, -34, seed=18, room=3),
    melody(Instrument.PAN_FLUTE, "r:3 B3:2 D4 E4:3 r:13 F#4:2 E4 D4 B3:3", -20),
)
