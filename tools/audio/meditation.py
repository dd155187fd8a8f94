"""The music under every meditation, and the bell that ends a silent one."""

from kit import Bed, Instrument, Level, Score, band, gain, mix, pan, reverb, save, save_bed, strike, tone


def music():
    """Slow chords in D, a bar to a breath. The few harp notes stay above the pitch of the voice."""
    chords = (
        "D3+A3+E4+F#4 B2+F#3+D4+A4 G2+D3+B3+F#4 A2+E3+B3+E4 F#2+D3+A3+E4 G2+D3+A3+B3 E3+G3+B3+D4 A2+E3+A3+D4"
    )
    harp = (
        "r:2 A5 F#5 E5:4 | r:3 D5 F#5:4 | r:2 B4 D5 F#5:2 A5:2 | E5:8 | "
        "r:2 A5 B5 D6:4 | r:2 B5:2 A5:4 | r:2 G5 F#5 D5:2 B4:2 | r:1 E5:3 D5:4 |"
    )
    score = Score(tempo=40)
    score.play(Instrument.WARM_PAD, chords, step=8, velocity=50, hold=1.1)
    score.play(Instrument.STRINGS, chords, step=8, velocity=24, hold=1.05, pan=0.3)
    score.play(Instrument.HARP, chords, step=8, velocity=36, roll=0.3, pan=-0.35)
    score.play(Instrument.HARP, harp, velocity=54, hold=2, pan=0.25)
    return band(score.loop(room=4.5, wet=0.7), high=2600)


def bell():
    """A singing bowl. Each partial is a close pair, and their beating is the bowl's slow shimmer."""
    partials = [(293.7, 0.7, 0, 2.6), (796, 1.6, -8, 1.7), (1470, 2.4, -19, 0.9), (2320, 3.1, -30, 0.45)]
    layers = [
        pan(gain(strike(tone(9, pitch + side * beating / 2), decay, attack=0.025), level), side * 0.5)
        for pitch, beating, level, decay in partials
        for side in (-1, 1)
    ]
    return reverb(mix(*layers), seconds=2, wet=0.2)


save_bed("meditation/music", music(), Bed.UNDER_VOICE)
save("meditation/bell", bell(), Level.EFFECT + 2)
