"""Yelvo's voice and the small sounds of looking after him."""

import numpy as np

from kit import Instrument, Level, Score, band, envelope, fade, gain, mix, noise, save, strike, tone


def call(seconds, *pitches, openness=0.5):
    """A small voice. The mouth opens in the middle of a call, which lets the overtones through."""
    hum = tone(seconds, *pitches, overtones=(1, 0.15))
    closed = envelope(hum, (0, 0), (0.04, 1), (seconds * 0.7, 0.7), (seconds, 0))
    opened = tone(seconds, *pitches, overtones=(0, 1, 0.7, 0.25, 0.1))
    return mix(closed, envelope(opened, (0, 0), (seconds * 0.4, openness), (seconds * 0.9, 0), (seconds, 0)))


def puff(seconds, low, high, seed):
    return envelope(band(noise(seconds, seed=seed), low, high), (0, 0), (seconds * 0.35, 1), (seconds, 0))


def bite(seed):
    crunch = strike(band(noise(0.12, seed=seed), 500, 2400), decay=0.025)
    return mix(crunch, gain(strike(tone(0.12, 240, 170), decay=0.03), -10))


def purr(seconds):
    """A low hum chopped into 25 beats a second, louder on the way out than on the way in."""
    hum = mix(tone(seconds, 100, 104, 98, overtones=(1, 0.7, 0.5, 0.3)), gain(band(noise(seconds), 120, 700), 4))
    beats = np.sin(np.pi * 25 * np.linspace(0, seconds, len(hum))) ** 4
    return envelope(hum * beats[:, None], (0, 0), (0.3, 1), (0.9, 0.8), (1.05, 0.2), (1.35, 0.7), (seconds, 0))


def notes(*lines, tempo=120, seconds):
    score = Score(tempo)
    for instrument, line, velocity in lines:
        score.play(instrument, line, step=0.25, velocity=velocity, hold=3, roll=0.05)
    return envelope(band(score.render(), high=5000), (0, 1), (seconds * 0.6, 1), (seconds, 0))


def voice(name, sound, decibels=0):
    save(f"pet/{name}", fade(sound, 0.005, 0.03), Level.EFFECT - 4 + decibels, mono=True)


mew = call(0.42, 620, 800, 880, 820, 660)
yawn = mix(call(1.1, 480, 660, 700, 620, 480, 380, openness=0.3), gain(puff(1.1, 500, 1800, 1), -12))

voice("mew", mew)
voice("wonder", call(0.34, 540, 520, 600, 800, openness=0.25), -2)
voice("squeak", call(0.2, 900, 1120, 860, openness=0.2), -3)
voice("giggle", mix(*[(0.15 * i, call(0.12, pitch, pitch * 1.15, pitch))
                      for i, pitch in enumerate((880, 830, 740, 790, 660))]))
voice("yawn", mix((0.3, yawn)), -3)
voice("wake", mix(gain(call(0.3, 440, 470, 590, openness=0.1), -4), (1.2, yawn)), -3)
voice("purr", purr(2), -1)
voice("munch", mix((0.38, bite(1)), *[(0.7 + 0.3 * i, gain(bite(2 + i), -4)) for i in range(3)],
                   (1.72, gain(call(0.3, 520, 620, 560, openness=0.1), -14))), -2)
voice("take-off", mix((0.3, gain(mew, -10)),
                      *[(1.5 + 0.5 * i, gain(puff(0.3, 150, 900, i), -4 * i)) for i in range(3)]), -2)
voice("hearts", notes((Instrument.MUSIC_BOX, "F#5 A5 D6:1", 52), seconds=1.4), -2)

save("pet/companion-wake", notes(
    (Instrument.HARP, "D3:0.5 A3:0.5 D4:0.5 F#4:0.5 G3:0.5 D4:0.5 G4:0.5 B4:0.5 "
                      "A3 E4 A4 C#5 E5 A5:0.75 D3+A3+F#4+D5:3", 58),
    (Instrument.FLUTE, "r:1 A4:1 B4:1 D5:1 E5:2", 44),
    (Instrument.CELESTA, "r:6 D5 F#5 A5 D6:2", 56),
    (Instrument.STRINGS, "r:6 D4+F#4+A4:1", 42),
    tempo=110, seconds=6))
