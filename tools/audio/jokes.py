"""Murray's little band: the drumroll, the sting after the punchline, and a sound for each reaction."""

from kit import Instrument, Level, Score, band, envelope, fold_tail, save

KICK, SNARE, LOW_TOM, HIGH_TOM, SPLASH = 36, 38, 45, 48, 55


def drumroll():
    score = Score(tempo=120).play(Instrument.DRUMS, f"{SNARE} " * 32, step=0.125, velocity=34)
    return band(fold_tail(score.render(room=0.8), 2), high=2200)


def ba_dum_ching():
    score = Score(tempo=120)
    score.play(Instrument.DRUMS, f"{HIGH_TOM}:0.3 {LOW_TOM}:0.7 {KICK}+{SPLASH}:2", velocity=58)
    return envelope(band(score.render(room=1), high=5000), (0, 1), (1.2, 1), (2, 0))


def reaction(instrument, notes):
    score = Score(tempo=120).play(instrument, notes, step=0.25, velocity=60, hold=0.8)
    return band(score.render(room=0.9), high=4000)


save("jokes/drumroll", drumroll(), Level.INTERFACE - 3, loop=True, mono=True)
save("jokes/ba-dum-ching", ba_dum_ching(), Level.EFFECT - 2, mono=True)
save("jokes/groan", reaction(Instrument.BASSOON, "F#3:0.5 F3:0.5 E3:0.5 Eb3:1.5"), Level.EFFECT - 3, mono=True)
save("jokes/smile", reaction(Instrument.PIZZICATO, "A4 F#4 A4:0.5 D5:1"), Level.EFFECT - 3, mono=True)
save("jokes/laugh", reaction(Instrument.CLARINET, "A4 D5 D5 B4 B4 A4 F#4 A4:0.6"), Level.EFFECT - 3, mono=True)
