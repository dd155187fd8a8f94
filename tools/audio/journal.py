"""The fire that takes a page of the burn journal: a low breath of flame, with twigs snapping softly in it."""

import random

from kit import Level, band, envelope, gain, mix, noise, save, strike

SECONDS = 6
chance = random.Random(5)


def snap(seed):
    pitch = chance.uniform(500, 1400)
    return gain(strike(band(noise(0.06, seed=seed), pitch, 2 * pitch), decay=0.008, attack=0.001), chance.uniform(-8, 3))


flame = band(noise(SECONDS, seed=1), 90, 520)
snaps = [(chance.uniform(0.4, SECONDS - 0.6), snap(seed)) for seed in range(70)]
fire = envelope(mix(flame, *snaps), (0, 0), (1.6, 0.8), (3.8, 1), (5, 0.4), (SECONDS, 0))
save("journal/fire", fire, Level.INTERFACE - 3, mono=True)
