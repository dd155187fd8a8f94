"""The spirit guide's glade: slow enough to read over, and never in a hurry for an answer."""

from kit import RATE, Bed, Instrument, Score, band, broken_chords, drift, gain, mix, noise, save_bed

CHORDS = "Eb3+Bb3+D4+G4 F3+A3+C4+G4 C3+G3+Bb3+Eb4 Ab2+Eb3+G3+C4 Eb3+Bb3+D4+G4 G2+D3+Bb3+F4 Ab2+Eb3+G3+C4 Bb2+F3+C4+Eb4"
ASKING = "r G5 Bb5 D6 | C6:2 A5 r | r G5 Eb5 G5 | C5:3 r |"
ANSWERING = "r Bb4 Eb5 G5 | F5:2 D5 r | Eb5 G5 C6 G5 | F5:3 r |"


def glade():
    """A celesta asks and a flute answers, over a harp and a breath of night air; then they change places."""
    score = Score(tempo=48)
    score.play(Instrument.WARM_PAD, f"{CHORDS} {CHORDS}", step=4, velocity=34)
    harp = broken_chords(CHORDS, [0, 1, 2, 3, 2, 3, 1, 2]) + " " + broken_chords(CHORDS, [0, 2, 1, 3, 2, 1, 3, 2])
    score.play(Instrument.HARP, harp, step=0.5, velocity=40, hold=3, pan=-0.3)
    score.play(Instrument.CELESTA, ASKING, velocity=58, hold=1.5, pan=0.3)
    score.play(Instrument.FLUTE, ANSWERING, at=16, velocity=44, hold=0.97, pan=0.15)
    score.play(Instrument.FLUTE, ASKING, at=32, transpose=-12, velocity=46, hold=0.97, pan=0.15)
    score.play(Instrument.CELESTA, ANSWERING, at=48, velocity=54, hold=1.5, pan=0.3)
    music = score.loop(room=3.6, wet=0.55)
    air = drift(band(noise(len(music) / RATE), 200, 700), swells=5)
    return mix(music, gain(air * music.std() / air.std(), -22))


save_bed("music/spirit-guide", glade(), Bed.MUSIC)
