"""The sounds that every screen shares. All are in D major, like the music, so none of them jars against it."""

from kit import Instrument, Level, Score, band, envelope, fade, gain, mix, noise, save, strike, tone


def knock(pitch):
    """A fingertip on a small wooden box."""
    body = strike(tone(0.14, pitch * 1.08, pitch, pitch, pitch, overtones=(1, 0.12, 0.05)), decay=0.025)
    touch = strike(band(noise(0.04), 700, 2400), decay=0.006, attack=0.002)
    return mix(body, gain(touch, -6))


def breath(seconds, low, high, seed):
    return envelope(band(noise(seconds, seed=seed), low, high), (0, 0), (seconds * 0.4, 1), (seconds, 0))


def phrase(*lines, tempo=120, seconds=1.2):
    """A few notes, each line an (instrument, notes, velocity), that have died away after `seconds`."""
    score = Score(tempo)
    for instrument, notes, velocity in lines:
        score.play(instrument, notes, step=0.25, velocity=velocity, hold=3, roll=0.04)
    sound = band(score.render(room=1.2, wet=0.25), high=5000)
    return envelope(sound, (0, 1), (seconds * 0.5, 1), (seconds * 0.75, 0.3), (seconds, 0))


def interface(name, sound, decibels=0):
    save(f"ui/{name}", sound, Level.INTERFACE + decibels, mono=True)


interface("tap", knock(440), -3)
interface("toggle", mix(knock(440), (0.055, knock(587))), -2)
interface("close", phrase((Instrument.HARP, "A4:0.12 D4", 50), seconds=0.4), -2)
interface("toast", phrase((Instrument.VIBRAPHONE, "F#4 B4", 56), seconds=0.9))
interface("deny", mix(knock(247), (0.12, knock(220))))
interface("page", fade(mix(breath(0.16, 900, 3000, 2), (0.1, breath(0.2, 450, 1800, 3))), 0.01, 0.05), -5)

save("ui/sparkle", phrase((Instrument.CELESTA, "A5:0.13 D6:0.13 B5:0.13 F#6", 48), seconds=1.1), Level.INTERFACE)
save("ui/reward", phrase(
    (Instrument.CELESTA, "D5:0.2 F#5:0.2 A5:0.2 D6:1", 58),
    (Instrument.HARP, "D4+A4:0.6 F#4+A4+D5:1", 54),
    seconds=1.7), Level.EFFECT - 2)
save("ui/purchase", phrase(
    (Instrument.KALIMBA, "A4:0.14 B4:0.14 A4:0.14 D5:0.3", 60),
    (Instrument.CELESTA, "r:0.7 F#5+A5:1", 52),
    seconds=1.4), Level.EFFECT - 2)
save("ui/level-up", phrase(
    (Instrument.HARP, "G3 D4 G4 B4 A3 E4 A4 C#5 D3+A3+F#4+A4+D5:2", 62),
    (Instrument.CELESTA, "B4:0.5 D5:0.5 E5:0.5 A5:0.5 F#5+A5+D6:2", 60),
    (Instrument.STRINGS, "r:2 D4+F#4+A4:1", 46),
    seconds=3.6))
