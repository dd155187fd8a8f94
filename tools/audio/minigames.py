"""The minigames' shared cues, and the music and sounds of the whack, memory, flying and template games."""

from kit import RATE, Bed, Instrument, Level, Score, band, broken_chords, drift, envelope, fade, mix, noise, save
from kit import save_bed, strike, tone


def cue(instrument, notes, step=0.11, velocity=70, room=1.0):
    return Score(tempo=60).play(instrument, notes, step=step, velocity=velocity, hold=3).render(room, wet=0.2)


def puff(seconds, low, high, seed=0):
    return envelope(band(noise(seconds, seed=seed), low, high), (0, 0), (seconds * 0.3, 1), (seconds, 0))


def shared():
    save("minigames/count", cue(Instrument.MARIMBA, "G4"), Level.INTERFACE + 3, mono=True)
    save("minigames/go", cue(Instrument.MARIMBA, "C5+G5"), Level.EFFECT, mono=True)
    save("minigames/finish", cue(Instrument.HARP, "C4 G4 C5 E5 D5 G5+C5:0.5", step=0.13, room=1.6))


def waiting():
    """Under the loading screen before a game: a music box turning over four chords, to read a hint over."""
    tune = Score(tempo=60)
    melody = (
        "A4:2 C5 F5 | E5:2 D5:2 | D5 F5 Bb4:2 | C5:4 | A4 C5 F5:2 | A5:2 G5 F5 | F5 D5 Bb4 D5 | C5:4 |"
        " r:2 F5 E5 | D5:4 | r:2 D5 C5 | Bb4 A4 G4:2 | A4:2 C5 D5 | F5:2 E5 D5 | D5:2 Bb4 D5 | F5:4 |"
    )
    chords = "F2+C3+A3+F4 D3+A3+D4+F4 Bb2+F3+Bb3+D4 C3+G3+C4+E4 " * 4
    tune.play(Instrument.MUSIC_BOX, melody, velocity=50, hold=1.5, pan=0.2)
    tune.play(Instrument.HARP, broken_chords(chords, (0, 1, 2, 3, 2, 1, 2, 3)), step=0.5, velocity=36, hold=3, pan=-0.3)
    tune.play(Instrument.WARM_PAD, chords, step=4, velocity=30)
    save_bed("minigames/loading", tune.loop(room=3, wet=0.5), Bed.MUSIC - 2)


def whack():
    tune = Score(tempo=124)
    first = (
        "G4 r B4 D5 r B4 G4 r | A4 r C5 E5 r C5 A4 r | F#4 A4 D5 r C5 B4 A4 r | B4 r G4 r D4:1 r:1 |"
        " G4 r B4 D5 r G5 F#5 E5 | E5 r C5 A4 r E5 D5 C5 | B4 D5 B4 G4 A4 C5 A4 F#4 | G4 r D4 r G4:1 r:1 |"
    )
    second = (
        "E5:1 r E5 G5 E5 C5:1 | D5:1 r D5 G5 D5 B4:1 | C5 B4 A4 B4 C5 D5 E5:1 | D5 C#5 D5 E5 D5:1 r:1 |"
        " E5:1 r E5 G5 E5 C5:1 | D5:1 r B4 E5 B4 G4:1 | A4 B4 C5 E5 D5 C5 A4 F#4 | G4 r B4 r G4:1 r:1 |"
    )
    chords = {"G": "G2 B3+D4", "Am": "A2 C4+E4", "D": "D3 A3+F#4", "C": "C3 G3+E4", "Em": "E3 G3+B3"}
    bars = "G Am D G G Am D G C G Am D C Em D G".split()
    tune.play(Instrument.MARIMBA, first, step=0.5, velocity=66, pan=0.2)
    tune.play(Instrument.CLARINET, second, at=32, step=0.5, velocity=56, hold=0.7, pan=-0.2)
    # Round again with the parts traded: the clarinet leads an octave down and the marimba plays the answer.
    tune.play(Instrument.CLARINET, first, at=64, step=0.5, velocity=54, hold=0.7, transpose=-12, pan=-0.2)
    tune.play(Instrument.MARIMBA, second, at=96, step=0.5, velocity=64, pan=0.2)
    bass = " ".join(f"{chords[bar].split()[0]} r " * 2 for bar in bars)
    tune.play(Instrument.BASSOON, f"{bass} {bass}", velocity=54, hold=0.5)
    tune.play(Instrument.PIZZICATO, " ".join(f"r {chords[bar].split()[1]} " * 2 for bar in bars * 2), velocity=46)
    save_bed("minigames/whack/music", tune.loop(room=1.1, wet=0.2), Bed.MUSIC)

    save("minigames/whack/rise", strike(tone(0.14, 240, 520), decay=0.05, attack=0.015), Level.INTERFACE, mono=True)
    knock = strike(tone(0.2, 420, 190, overtones=(1, 0.4, 0.15)), decay=0.045)
    save("minigames/whack/bonk", mix(knock, (0.02, strike(tone(0.3, 784), decay=0.07) * 0.4)), mono=True)
    squeak = fade(tone(0.32, 880, 1040, 760, 560, overtones=(1, 0.2)), 0.02, 0.15)
    save("minigames/whack/ouch", mix(knock * 0.7, (0.06, squeak * 0.6)), Level.EFFECT - 2, mono=True)
    titter = [(0.09 * i, strike(tone(0.08, 520 - 50 * i, 440 - 50 * i), decay=0.03, attack=0.01)) for i in range(3)]
    save("minigames/whack/snicker", mix(*titter), Level.INTERFACE, mono=True)


def memory():
    notes = {"root": "C4", "third": "E4", "fifth": "G4", "octave-root": "C5", "octave-third": "E5"}
    for name, note in notes.items():
        bell = Score(tempo=60).play(Instrument.VIBRAPHONE, note, step=0.7, velocity=84)
        bell.play(Instrument.KALIMBA, note, step=0.7, velocity=60)
        save(f"minigames/memory/{name}", fade(bell.render(1.2, wet=0.2)[:80000], fall=0.6), Level.EFFECT + 2, mono=True)

    chirps = [(0.5 + 0.13 * i, strike(tone(0.1, 1700, 2500, 2100), decay=0.04, attack=0.01)) for i in range(2)]
    flourish = cue(Instrument.HARP, "G4 C5 E5 G5", step=0.08)
    save("minigames/memory/good", mix(flourish / abs(flourish).max(), *[(at, chirp * 0.4) for at, chirp in chirps]))
    save("minigames/memory/miss", cue(Instrument.CLARINET, "E4:0.1 r:0.16 C#4:0.14", velocity=48), Level.EFFECT - 4)

    song = Score(tempo=132)
    song.play(Instrument.FLUTE, "G5 E5 G5 C6:1 A5 G5 E5 | F5 A5 G5 D5 C5:2 |", step=0.5, velocity=60)
    song.play(Instrument.HARP, "C3+G3+E4 A2+E3+C4 | G2+D3+B3 C3+G3+E4 |", step=2, roll=0.12)
    save("minigames/memory/victory", song.render())

    # One held chord under the night air: a tune would get in the way of the one the player is remembering.
    chords = "C3+G3 C3+G3+D4 C3+G3 C3+G3+E4 A2+E3+C4 F2+C3+A3 C3+G3+E4 G2+D3+B3 C3+G3+D4 F2+C3+G3 C3+G3"
    drone = Score(tempo=40).play(Instrument.WARM_PAD, chords, step=4, velocity=44, hold=1.2)
    pad = drone.loop(room=3, wet=0.5)
    air = drift(band(noise(len(pad) / RATE), 250, 900), swells=9)
    save_bed("minigames/memory/music", pad / pad.std() + 0.25 * air / air.std(), Bed.MUSIC - 2)


def flappy():
    tune = Score(tempo=150, beats_per_bar=3)
    melody = (
        "A4 D5 F#5 | A5:2 F#5 | G5:2 B5 | A5:3 | F#5 E5 D5 | B4:2 D5 | E5:2 F#5 | E5:3 |"
        " A4 D5 F#5 | A5:2 B5 | A5 G5 F#5 | G5:2 E5 | F#5:2 D5 | E5:2 C#5 | D5:3 | r:3 |"
    )
    tonic, fourth, fifth, sixth = "D3+A3+F#4", "G2+D3+B3", "A2+E3+C#4", "B2+F#3+D4"
    bars = [tonic, tonic, fourth, tonic, sixth, fourth, fifth, fifth]
    bars += [tonic, sixth, tonic, fourth, tonic, fifth, tonic, tonic]
    tune.play(Instrument.FLUTE, melody, velocity=54, pan=0.2)
    tune.play(Instrument.CELESTA, melody, at=48, velocity=58, pan=0.2)
    tune.play(Instrument.CLARINET, melody, at=96, transpose=-12, velocity=50, hold=0.9, pan=-0.2)
    tune.play(Instrument.FLUTE, melody, at=144, velocity=50, pan=0.2)
    tune.play(Instrument.CELESTA, melody, at=144, transpose=12, velocity=40, pan=0.3)
    tune.play(Instrument.HARP, broken_chords(" ".join(bars * 4), (0, 1, 2, 1, 2, 1)), step=0.5, velocity=52, hold=3)
    tune.play(Instrument.STRINGS, " ".join(bars), at=48, step=3, velocity=36, pan=-0.3)
    tune.play(Instrument.STRINGS, " ".join(bars), at=144, step=3, velocity=32, pan=-0.3)
    save_bed("minigames/flappy/music", tune.loop(), Bed.MUSIC)

    save("minigames/flappy/flap", puff(0.16, 200, 900), Level.INTERFACE, mono=True)
    whirl = fade(tone(0.8, 300, 420, 360, 560, 480, 760), 0.1, 0.4)
    save("minigames/flappy/corkscrew", mix(puff(0.8, 300, 1400), whirl * 0.25), Level.INTERFACE, mono=True)
    save("minigames/flappy/bead", cue(Instrument.CELESTA, "A5 D6", step=0.06), Level.EFFECT - 4, mono=True)
    save("minigames/flappy/bump", mix(strike(tone(0.3, 260, 120), decay=0.08), puff(0.25, 150, 600)), mono=True)


shared()
waiting()
whack()
memory()
flappy()
save("minigames/template/puff", puff(0.2, 500, 1800, seed=3), Level.INTERFACE, mono=True)
