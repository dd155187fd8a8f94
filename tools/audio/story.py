"""The six chapters' music. Nan's lullaby opens the story, is heard in pieces on the way, and comes back whole."""

from kit import Instrument, Level, Score, band, broken_chords, drift, gain, mix, noise, save

LULLABY_CALL = "A4:2 C5 | F5:2 E5 | D5:1.5 C5:0.5 Bb4 | C5:3 | Bb4:2 D5 | C5:1.5 A4:0.5 F4 | G4 A4 Bb4 | G4:3 |"
LULLABY_REPLY = "A4:2 C5 | F5:2 G5 | A5:1.5 G5:0.5 F5 | D5:3 | C5:2 F5 | E5:1.5 D5:0.5 E5 | F5:3 | r:3 |"

F, F_OVER_A, B_FLAT, C = "F2+C3+F3+A3", "A2+F3+A3+C4", "Bb2+F3+Bb3+D4", "C3+G3+C4+E4"
D_MINOR, G_MINOR, A_MINOR = "D3+A3+D4+F4", "G2+D3+G3+Bb3", "A2+E3+A3+C4"
UNDER_CALL = [F, A_MINOR, B_FLAT, F_OVER_A, G_MINOR, F_OVER_A, G_MINOR, C]
UNDER_REPLY = [F, A_MINOR, D_MINOR, B_FLAT, F_OVER_A, C, F, F]


def roots(chords):
    return " ".join(chord.split("+")[0] for chord in chords.split())


def lantern_tree():
    """The lullaby on a music box, as he first heard it."""
    chords = " ".join(UNDER_CALL + UNDER_REPLY)
    score = Score(tempo=66, beats_per_bar=3)
    score.play(Instrument.HARP, broken_chords(chords, [0, 2, 3]), velocity=46, hold=2.5, pan=-0.3)
    score.play(Instrument.MUSIC_BOX, f"{LULLABY_CALL} {LULLABY_REPLY}", velocity=76, hold=1.5, pan=0.2)
    score.play(Instrument.WARM_PAD, " ".join(UNDER_REPLY), at=24, step=3, velocity=26)
    return score.loop(room=2.8, wet=0.5)


def hollow_log():
    """A piano in D minor with long rests, like rain slowing; a clarinet comes out into the sun."""
    hiding = "F4:2 A4 | D5:3 | C5:1.5 Bb4:0.5 A4 | G4:2 r | F4:2 A4 | Bb4:2 G4 | A4:3 | r:3 |"
    stepping = "D4 F4 Bb4 | A4:2 F4 | G4 Bb4 D5 | C5:3 | D5:2 F5 | C5:2 A4 | G4:2 E4 | F4:2 r |"
    rain = [D_MINOR, B_FLAT, F_OVER_A, C, D_MINOR, G_MINOR, A_MINOR, A_MINOR]
    sun = [B_FLAT, F, G_MINOR, C, B_FLAT, F_OVER_A, C, F]
    chords = " ".join(rain + sun)
    score = Score(tempo=62, beats_per_bar=3)
    score.play(Instrument.PIANO, broken_chords(chords, [0, 1, 2]), velocity=44, hold=2, pan=-0.2)
    score.play(Instrument.PIANO, hiding, velocity=68, hold=1.3, pan=0.15)
    score.play(Instrument.CLARINET, stepping, at=24, velocity=46, hold=0.97, pan=0.25)
    return score.loop(room=2.6, wet=0.45)


def wide_water():
    """One bar in and one bar out, at the pace of slow breathing, over the sound of the sea."""
    tune = "A4 C5 F5:2 | E5:3 r | Bb4 D5 F5:2 | C5:3 r | D5 F5 A5:2 | G5:2 E5 r | F5 D5 Bb4:2 | C5:3 r |"
    chords = " ".join([F, A_MINOR, B_FLAT, F_OVER_A, D_MINOR, C, G_MINOR, C])
    score = Score(tempo=48)
    rocking = broken_chords(chords, [0, 1, 2, 3, 2, 3, 2, 1])
    score.play(Instrument.GUITAR, rocking, step=0.5, velocity=46, hold=3, transpose=2, pan=-0.25)
    score.play(Instrument.VIBRAPHONE, tune, velocity=62, hold=1.3, transpose=2, pan=0.25)
    music = score.loop(room=3, wet=0.45)
    sea = drift(band(noise(40), 150, 900), swells=4)
    return mix(music, gain(sea * music.std() / sea.std(), -17))


def echo():
    """Every phrase of the flute comes back from the far wall, and the later ones are kinder."""
    calls = " | r:4 | ".join(["D5 C5 A4:2", "F5 E5 D5:2", "G4 A4 D4:2", "A4 C5 F5:2", "D5 F5 G5:2", "A5 G5 F5:2"])
    chords = " ".join([D_MINOR, B_FLAT, G_MINOR, F, B_FLAT, F])
    score = Score(tempo=64)
    score.play(Instrument.WARM_PAD, chords, step=8, velocity=34)
    score.play(Instrument.KALIMBA, broken_chords(chords, [1, 2, 3, 2]), step=2, velocity=48, transpose=12, pan=-0.1)
    score.play(Instrument.PAN_FLUTE, calls, velocity=56, hold=0.95, pan=-0.4)
    score.play(Instrument.PAN_FLUTE, calls, at=4, velocity=32, hold=0.95, pan=0.6)
    return score.loop(room=3.6, wet=0.55)


def long_climb():
    """A cello climbs a step at a time; at the top a celesta remembers the lullaby's first half."""
    climb = "D3:2 E3 | F3:3 | F3:2 G3 | A3:3 | Bb3:2 C4 | D4:3 | D4:2 F4 | E4:3 |"
    slope = [D_MINOR, B_FLAT, D_MINOR, F, G_MINOR, B_FLAT, G_MINOR, C]
    chords = " ".join(slope + UNDER_CALL)
    score = Score(tempo=60, beats_per_bar=3)
    score.play(Instrument.STRINGS, chords, step=3, velocity=26)
    score.play(Instrument.HARP, chords, step=3, roll=0.2, velocity=44, pan=-0.3)
    score.play(Instrument.CELLO, climb, velocity=54, pan=0.15)
    score.play(Instrument.CELESTA, LULLABY_CALL, at=24, velocity=68, hold=1.5, pan=0.3)
    return score.loop(room=3.2, wet=0.5)


def two_lights():
    """The whole lullaby on piano, then again with everyone he met along the way."""
    lullaby = f"{LULLABY_CALL} {LULLABY_REPLY}"
    verse = " ".join(UNDER_CALL + UNDER_REPLY)
    beside = "F4:3 | E4:3 | F4:2 D4 | F4:3 | G4:3 | F4:2 C4 | D4:3 | E4:3 | F4:3 | A4:3 | F4:6 | A4:3 | G4:3 | A4:5 r |"
    score = Score(tempo=74, beats_per_bar=3)
    harp = broken_chords(f"{verse} {verse}", [0, 1, 2, 3, 2, 1])
    score.play(Instrument.HARP, harp, step=0.5, velocity=42, hold=3, pan=-0.3)
    score.play(Instrument.PIANO, lullaby, velocity=78, hold=1.2, pan=0.15)
    score.play(Instrument.FLUTE, lullaby, at=48, velocity=54, hold=0.97, pan=0.2)
    score.play(Instrument.MUSIC_BOX, LULLABY_REPLY, at=72, velocity=60, hold=1.5, pan=0.4)
    score.play(Instrument.CLARINET, beside, at=48, velocity=38, hold=0.97, pan=-0.2)
    score.play(Instrument.STRINGS, verse, at=48, step=3, velocity=28)
    score.play(Instrument.CELLO, roots(verse), at=48, step=3, velocity=34, pan=-0.1)
    return score.loop(room=2.8, wet=0.45)


for chapter in lantern_tree, hollow_log, wide_water, echo, long_climb, two_lights:
    save(f"story/{chapter.__name__.replace('_', '-')}", chapter(), Level.MUSIC, loop=True)
