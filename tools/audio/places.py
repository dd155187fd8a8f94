"""The ambience of each place: a bed of wind or water, with a few calls and chimes scattered over it."""

import random

from kit import Bed, Instrument, Score, band, drift, envelope, fade, fold_tail, gain, mix, noise, pan, reverb, save_bed
from kit import strike, tone

LENGTH = 180
SPAN = LENGTH / 40  # the calls and swells were first set for forty seconds


def wind(low, high, seed, swells=4, depth=0.7):
    """Noise of the given pitches whose loudness wanders, with `swells` rises every forty seconds."""
    return drift(band(noise(LENGTH, seed=seed), low, high), round(swells * SPAN), depth, seed)


def scattered(call, count, decibels, seed, room=1.6):
    """A loop in which `call(rng)` is heard now and then, nearer or farther and from either side: `count` times
    every forty seconds, at uneven gaps."""
    rng = random.Random(seed)
    count = round(count * SPAN)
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


def cuckoo(rng):
    pitch, gap = rng.uniform(0.97, 1.03), rng.uniform(0.33, 0.4)
    return mix(whistle(0.22, 735 * pitch, 745 * pitch), (gap, whistle(0.34, 590 * pitch, 585 * pitch)))


def owl(rng):
    pitch, gap = rng.uniform(0.96, 1.04), rng.uniform(0.7, 0.9)
    first, second, third = (360, 385, 365), (370, 375), (380, 370, 340)
    return mix(
        whistle(0.4, *(p * pitch for p in first)),
        (gap, whistle(0.18, *(p * pitch for p in second))),
        (gap + 0.25, whistle(0.7, *(p * pitch for p in third))),
    )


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


def wander(instrument, notes, count, decibels, seed, longest=4):
    """Short phrases of the given notes, `count` in the loop at uneven gaps, each a new walk so none comes back."""
    rng = random.Random(seed)
    score = Score(tempo=60)
    pitches = notes.split()
    for index in range(count):
        at = (index + rng.uniform(0.1, 0.6)) * LENGTH / count
        step = rng.randrange(len(pitches))
        for _ in range(rng.randint(1, longest)):
            step = max(0, min(len(pitches) - 1, step + rng.choice((-2, -1, 1, 1, 2))))
            score.play(instrument, pitches[step], at=at, step=rng.choice((1, 1, 1.5, 2)), velocity=rng.randint(40, 52))
            at += rng.choice((0.8, 1, 1, 1.5))
        score.play(instrument, pitches[step], at=at + 0.5, step=3, velocity=rng.randint(36, 46), hold=1.5)
    sound = fold_tail(score.render(room=3, wet=0.6), LENGTH)
    return gain(sound / abs(sound).max(), decibels)


def ambience(name, *layers):
    save_bed(f"places/{name}", mix(*layers), Bed.AMBIENCE, quality=0, rate=22050)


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
    wander(Instrument.CELESTA, "F#4 B4 C#5 D5 F5 F#5", 7, -22, seed=19),
)
ambience(
    "grove-winter",
    wind(180, 750, seed=7, swells=3),
    wander(Instrument.MUSIC_BOX, "D5 E5 F#5 A5 B5 D6", 11, -21, seed=20),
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
    wander(Instrument.TUBULAR_BELLS, "A3 D4 E4 F#4 A4", 9, -18, seed=21, longest=2),
)
ambience(
    "canyon",
    wind(110, 420, seed=17, swells=3),
    scattered(cricket, 18, -34, seed=18, room=3),
    wander(Instrument.PAN_FLUTE, "A3 B3 D4 E4 F#4 A4", 8, -20, seed=22),
)
