"""The music and sounds of the rock-stacking game."""

from kit import Bed, Instrument, Level, Score, band, broken_chords, envelope, mix, noise, save, save_bed, strike, tone

FOLDER = "minigames/rock-stacking"


def music():
    tune = Score(tempo=66)
    home, fourth, sixth, second = "F2+C3+A3+G4", "Bb2+F3+D4+A4", "D3+A3+C4+F4", "G2+D3+Bb3+F4"
    fifth = "C3+G3+D4+E4"
    bars = " ".join([home, fourth, sixth, fifth, home, second, fourth, home] * 2 + [sixth, fourth, second, fifth])
    call = "A4:1.5 C5:0.5 G4:2 | F4 G4 D5:2 | C5:1.5 A4:0.5 F4 A4 | G4:3 r |"
    call += " A4 C5 F5:2 | D5:1.5 C5:0.5 Bb4:2 | A4 F4 G4:2 | F4:3 r |"
    answer = "r C5 D5 F5 | D5:3 C5 | A4:2 C5 D5 | G4:3 r | r F4 A4 C5 | D5:2 F5 D5 | C5:2 G4:2 | A4:3 r |"
    tune.play(Instrument.HARP, broken_chords(bars, (0, 1, 2, 3)), velocity=46, hold=3, pan=-0.25)
    tune.play(Instrument.KALIMBA, call, velocity=62, hold=2, pan=0.25)
    tune.play(Instrument.PAN_FLUTE, answer, at=32, velocity=44, pan=0.2)
    tune.play(Instrument.KALIMBA, "r:2 F4 A4 | C5:4 | r:2 Bb4 A4 | G4:4 |", at=64, velocity=50, hold=2, pan=0.25)
    tune.play(Instrument.WARM_PAD, bars, step=4, velocity=28)
    save_bed(f"{FOLDER}/music", tune.loop(room=2.6, wet=0.35), Bed.MUSIC)


def clack(pitch, seed, decay=0.014):
    """Stone rings briefly, at pitches that are no harmonics of one another."""
    rings = [strike(tone(0.16, pitch * ratio), decay / ratio**0.5, attack=0.001) / ratio for ratio in (1, 1.58, 2.31)]
    grit = strike(band(noise(0.16, seed=seed), 500, 2600), decay=0.008, attack=0.001)
    return mix(*rings, grit / abs(grit).max() * 0.6, strike(tone(0.16, pitch / 4), decay=0.025) * 0.5)


def rubble(count):
    chips = [clack(620 + 170 * (i * 3 % 5), i) * 0.4 * 0.78**i for i in range(count)]
    return [(0.05 + 0.045 * i + 0.011 * (i % 3), chip) for i, chip in enumerate(chips)]


def swish(seconds, low, high):
    air = envelope(band(noise(seconds), low, high), (0, 0), (seconds * 0.35, 1), (seconds, 0))
    return air / abs(air).max()


music()
for number, pitch in enumerate((640, 760, 880, 1010), start=1):
    save(f"{FOLDER}/click-{number}", clack(pitch, number), Level.EFFECT - 3, mono=True)
save(f"{FOLDER}/take", swish(0.14, 400, 1500), Level.INTERFACE - 2, mono=True)
save(f"{FOLDER}/hammer", mix(clack(520, 9, decay=0.03), *rubble(7)), Level.EFFECT - 2, mono=True)
save(f"{FOLDER}/crumble", mix(strike(tone(0.25, 150, 80), decay=0.06), *rubble(5)), Level.EFFECT - 4, mono=True)
pat = strike(tone(0.2, 300, 150), 0.05)
save(f"{FOLDER}/swat", mix(swish(0.12, 300, 1400) * 0.5, (0.03, pat), *rubble(2)), mono=True)
patter = [(0.5 + 0.09 * i, strike(tone(0.08, 230 + 30 * (i % 2), 150), decay=0.02) * 0.85**i) for i in range(12)]
hop = strike(tone(0.22, 420, 880), 0.09, attack=0.02)
save(f"{FOLDER}/scamper", mix(hop * 0.6, *patter), Level.EFFECT - 4, mono=True)
chime = Score(tempo=60).play(Instrument.CELESTA, "F5 A5 C6", step=0.08, velocity=56, hold=3)
save(f"{FOLDER}/record", chime.render(1.2, wet=0.25), Level.EFFECT - 7, mono=True)
