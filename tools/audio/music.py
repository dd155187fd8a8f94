"""The title waltz and the story's theme."""

from kit import Bed, Instrument, Score, broken_chords, save_bed


def upper_notes(chords):
    return " ".join(chord.split("+", 2)[2] for chord in chords.split())


def title():
    """A slow waltz in D: a music box tells the tune, a flute answers, and they finish it together."""
    question = "F#5:2 A5 | B5:1.5 A5:0.5 F#5 | G5:2 B4 | E5:3 | F#5 E5 D5 | B4:1.5 D5:0.5 G5 | F#5:2 D5 | E5:3 |"
    answer = "F#5:2 A5 | D6:1.5 C#6:0.5 B5 | B5 A5 G5 | A5:2 F#5 | G5:1.5 F#5:0.5 E5 | A4 C#5 E5 | D5:3 | r:3 |"
    middle = "B4 D5 G5 | A5:2 E5 | F#5:1.5 E5:0.5 C#5 | D5:3 | E5 G5 B5 | A5:1.5 F#5:0.5 D5 | G5:2 F#5 | E5:2 r |"
    d, d_over_f, b_minor = "D3+A3+D4+F#4", "F#2+D3+A3+D4", "B2+F#3+B3+D4"
    g, a, e_minor, f_minor = "G2+D3+B3+D4", "A2+E3+A3+C#4", "E3+G3+B3+E4", "F#2+F#3+A3+C#4"
    under_question = [d, b_minor, g, a, b_minor, g, d_over_f, a]
    under_answer = [d, b_minor, g, d_over_f, e_minor, a, d, d]
    under_middle = [g, a, f_minor, b_minor, e_minor, d_over_f, g, a]
    chords = " ".join(under_question + under_answer + under_middle + under_answer)

    score = Score(tempo=84, beats_per_bar=3)
    score.play(Instrument.HARP, broken_chords(chords, [0, 1, 2, 3, 2, 1]), step=0.5, velocity=44, hold=3, pan=-0.3)
    score.play(Instrument.STRINGS, upper_notes(chords), step=3, velocity=26)
    score.play(Instrument.MUSIC_BOX, f"{question} {answer}", velocity=74, hold=1.5, pan=0.2)
    score.play(Instrument.FLUTE, middle, at=48, velocity=54, hold=0.97, pan=0.2)
    score.play(Instrument.CELESTA, answer, at=72, velocity=66, hold=1.5, pan=0.3)
    score.play(Instrument.FLUTE, "A4:3 | F#4:3 | G4:2 B4 | D5:3 | B4:3 | A4:2 G4 | F#4:5", at=72, velocity=40, pan=0.2)
    return score.loop(room=2.6, wet=0.45)


def main_theme():
    """A walking tune in G for piano, taken up by a clarinet, with room left for reading."""
    opening = "B4:1.5 D5:0.5 G5:2 | F#5 E5 D5:2 | E5:1.5 D5:0.5 B4 G4 | A4:3 r |"
    first = opening + " B4:1.5 D5:0.5 E5:2 | G5 E5 D5 B4 | C5:1.5 B4:0.5 A4 G4 | A4:3 r |"
    second = opening + " C5 E5 G5:1.5 E5:0.5 | D5:2 B4 G4 | A4:1.5 B4:0.5 A4 F#4 | G4:3 r |"
    middle = "E4 G4 C5:2 | B4 A4 F#4:2 | D4 F#4 B4:1.5 A4:0.5 | G4:3 r | E4 A4 C5 E5 | D5:3 B4 | C5:2 G4:2 | A4:3 r |"
    g, g_over_b, b_minor = "G2+D3+G3+B3", "B2+D3+G3+D4", "B2+F#3+B3+D4"
    c, d, e_minor, a_minor = "C3+G3+C4+E4", "D3+F#3+A3+D4", "E2+E3+G3+B3", "A2+E3+A3+C4"
    under_first = [g, b_minor, e_minor, d, e_minor, g_over_b, a_minor, d]
    under_second = [g, b_minor, e_minor, d, c, g_over_b, d, g]
    under_middle = [c, d, b_minor, e_minor, a_minor, g_over_b, c, d]
    chords = " ".join(under_first + under_middle + under_second)

    score = Score(tempo=72)
    harp = broken_chords(chords, [0, 1, 2, 3, 1, 2, 3, 2])
    score.play(Instrument.HARP, harp, step=0.5, velocity=41, hold=3, pan=-0.3)
    score.play(Instrument.WARM_PAD, upper_notes(chords), step=4, velocity=28)
    score.play(Instrument.PIANO, first, velocity=76, hold=1.2, pan=0.15)
    score.play(Instrument.CLARINET, middle, at=32, velocity=52, hold=0.97, pan=0.25)
    score.play(Instrument.PIANO, second, at=64, velocity=76, hold=1.2, pan=0.15)
    score.play(Instrument.CELLO, "G3:4 F#3:4 E3:4 F#3:4 G3:8 F#3:4 G3:3", at=64, velocity=38, pan=-0.15)
    return score.loop(room=2.6, wet=0.45)


save_bed("music/title", title(), Bed.MUSIC)
save_bed("music/main", main_theme(), Bed.MUSIC)
