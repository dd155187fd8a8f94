"""The puzzle parlor: a slow waltz, a fire and a clock in the next room, and wooden tiles."""

import random

from kit import Bed, Instrument, Level, Score, band, drift, envelope, fold_tail, mix, noise, pan, save, save_bed
from kit import strike, tone


def knock(pitch, decay=0.022):
    body = strike(tone(0.16, pitch * 1.08, pitch, pitch, overtones=(1, 0.25, 0.1)), decay=decay, attack=0.002)
    return mix(body, strike(band(noise(0.16, seed=int(pitch)), 500, 2200), decay=0.008) * 0.9)


def brush(seconds, low, high, seed):
    return envelope(band(noise(seconds, seed=seed), low, high), (0, 0), (seconds * 0.45, 1), (seconds, 0))


def music():
    tune = Score(tempo=92, beats_per_bar=3)
    first = (
        "A4:2 C5 | F5:1.5 E5:0.5 D5 | D5:2 Bb4 | C5:3 | A4 C5 E5 | D5:1.5 C5:0.5 A4 | Bb4 A4 F4 | G4:3 |"
        " A4:2 C5 | F5:1.5 G5:0.5 A5 | G5 F5 D5 | C5:2 A4 | Bb4 D5 F5 | E5:1.5 D5:0.5 E5 | F5:3 | r:3 |"
    )
    second = (
        "D5:2 F4 | G4 A4 Bb4 | C5:2 E4 | F4 G4 A4 | Bb4:1.5 A4:0.5 G4 | E4 G4 C5 | A4:3 | r:2 C5 |"
        " D5:2 F5 | E5 D5 C5 | C5:2 A4 | F4 A4 D5 | Bb4:2 G4 | E4:2 G4 | F4:3 | r:3 |"
    )
    chords = {"F": "F2 A3+C4", "Dm": "D3 F3+A3", "Bb": "Bb2 F3+D4"}
    chords |= {"Am": "A2 E3+C4", "Gm": "G2 Bb3+D4", "C": "C3 G3+E4"}
    bars = "F Dm Bb F Am Dm Gm C F Dm Bb F Gm C F F Bb Gm Am Dm Gm C F F Bb C Am Dm Gm C F C".split()
    bass, above = zip(*(chords[bar].split() for bar in bars))
    tune.play(Instrument.PIANO, first, velocity=54, hold=1.3, pan=0.15)
    tune.play(Instrument.CLARINET, second, at=48, velocity=46, hold=0.95, pan=-0.2)
    tune.play(Instrument.PIANO, " ".join(bass), step=3, velocity=44, pan=0.15)
    tune.play(Instrument.GUITAR, " ".join(f"r {chord} {chord}" for chord in above), velocity=40, roll=0.04, pan=-0.3)
    tune.play(Instrument.CELESTA, "F5 A5 C6", at=45, velocity=40, hold=2, pan=0.4)
    tune.play(Instrument.CELESTA, "G5 E5 C5", at=93, velocity=40, hold=2, pan=0.4)
    save_bed("minigames/parlor/music", tune.loop(room=1.6), Bed.MUSIC)


def ambience():
    """A clock and a fire, for three minutes: the clock keeps time, and the fire never crackles the same way twice."""
    seconds = 180
    rng = random.Random(5)
    ticks = mix(*[(beat + 0.5, pan(knock(820 if beat % 2 else 700, decay=0.01), 0.5)) for beat in range(seconds)])
    crackles = mix(*[
        (rng.uniform(0, seconds), strike(band(noise(0.05, seed=spark), 600, 2800), decay=0.005) * rng.uniform(1, 3))
        for spark in range(1, 430)
    ])
    fire = drift(band(noise(seconds, slope=2), 90, 600), swells=80, depth=0.4)
    room = fire + fold_tail(ticks, seconds) * 0.3 + pan(fold_tail(crackles, seconds), -0.4) * 0.4
    save_bed("minigames/parlor/ambience", room, Bed.AMBIENCE, quality=0, rate=22050)


def effects():
    for number, pitch in enumerate((523, 587, 659), start=1):
        save(f"minigames/parlor/select-{number}", knock(pitch), Level.INTERFACE - 2, mono=True)
        landing = mix(brush(0.24, 300, 1300, number) * 0.7, (0.23, knock(pitch * 0.6, decay=0.035)))
        save(f"minigames/parlor/move-{number}", landing, Level.INTERFACE, mono=True)

    solved = Score(tempo=60).play(Instrument.CELESTA, "F5 A5 C6 G5 A5+F6:0.8", at=0.2, step=0.12, velocity=60, hold=3)
    solved.play(Instrument.HARP, "F3+C4+A4", at=0.2, step=1.4, roll=0.08)
    save("minigames/parlor/solved", solved.render())
    chime = Score(tempo=60).play(Instrument.VIBRAPHONE, "C5 A4 F4:0.8", step=0.3, velocity=60, hold=2)
    save("minigames/parlor/time-up", chime.render(), Level.EFFECT - 1)
    save("minigames/parlor/curtains", drift(brush(1.8, 200, 1100, 7), swells=7, depth=0.4), Level.INTERFACE - 2)


music()
ambience()
effects()
