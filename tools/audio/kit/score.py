"""Notes for General MIDI instruments, written as text and played by FluidSynth."""

import os
import random
import re
import struct
import subprocess
import tempfile
from enum import IntEnum
from pathlib import Path

from .sound import RATE, fold_tail, read, reverb

SOUND_FONT = os.environ.get("SOUND_FONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2")
TICKS_PER_SECOND = 1000
RING_OUT_SECONDS = 4
DRUM_CHANNEL = 9


class Instrument(IntEnum):
    """The programs that suit the game. Any other General MIDI number, counted from 0, works too."""

    PIANO = 0
    ELECTRIC_PIANO = 4
    CELESTA = 8
    GLOCKENSPIEL = 9
    MUSIC_BOX = 10
    VIBRAPHONE = 11
    MARIMBA = 12
    TUBULAR_BELLS = 14
    GUITAR = 24
    BASS = 32
    CELLO = 42
    PIZZICATO = 45
    HARP = 46
    STRINGS = 49
    VOICES = 53
    HORN = 60
    BASSOON = 70
    CLARINET = 71
    FLUTE = 73
    PAN_FLUTE = 75
    OCARINA = 79
    WARM_PAD = 89
    KALIMBA = 108
    WOODBLOCK = 115
    DRUMS = 128


def key(name):
    """The MIDI key of "C4" (middle C), "F#3" or "Bb5". A bare number, as for a drum, stands for itself."""
    if name.isdigit():
        return int(name)
    letter, accidental, octave = re.fullmatch(r"([A-G])([#b]?)(\d)", name).groups()
    return "C.D.EF.G.A.B".index(letter) + {"#": 1, "b": -1, "": 0}[accidental] + 12 * (int(octave) + 1)


def broken_chords(chords, order):
    """Plays each chord, written as "D3+A3+F#4", one note at a time in the given order."""
    return " ".join(chord.split("+")[index] for chord in chords.split() for index in order)


class Score:
    def __init__(self, tempo, beats_per_bar=4):
        self.seconds_per_beat = 60 / tempo
        self.beats_per_bar = beats_per_bar
        self.beats = 0
        self._channels = {}
        self._events = []
        self._touch = random.Random(0)

    def play(self, instrument, notes, at=0, step=1, velocity=64, hold=1.0, roll=0.0, transpose=0, pan=0.0):
        """Adds a line of notes such as "C4 E4:0.5 r:0.5 C4+G4:2 |", starting at beat `at`.

        A note lasts `step` beats unless ":beats" follows it. "r" rests, "+" joins a chord, and "|" checks that
        a bar ends there. `hold` stretches how long notes ring; `roll` spreads chords, in beats for each note.
        """
        channel = self._channel(instrument, pan)
        beat = at
        for token in notes.split():
            if token == "|":
                if round(beat, 2) % self.beats_per_bar:
                    raise ValueError(f"A bar line falls on beat {beat} in: {notes}")
                continue
            chord, _, written = token.partition(":")
            length = float(written or step)
            for index, name in enumerate([] if chord == "r" else chord.split("+")):
                self._note(channel, key(name) + transpose, beat + index * roll, length * hold, velocity)
            beat += length
        self.beats = max(self.beats, beat)
        return self

    def render(self, room=1.8, wet=0.3):
        """The sound of the score, ringing out after its last note."""
        with tempfile.TemporaryDirectory() as folder:
            midi, wave = Path(folder, "score.mid"), Path(folder, "score.wav")
            midi.write_bytes(self._midi())
            options = ["-niq", "-R0", "-C0", "-g0.5", f"-r{RATE}", "-Ofloat", "-o", "synth.dynamic-sample-loading=1"]
            subprocess.run(["fluidsynth", *options, "-F", wave, SOUND_FONT, midi], check=True)
            return reverb(read(wave, "highpass", 30), room, wet)

    def loop(self, room=1.8, wet=0.3):
        """The score as a loop of whole bars."""
        bars = -(-round(self.beats, 2) // self.beats_per_bar)
        return fold_tail(self.render(room, wet), bars * self.beats_per_bar * self.seconds_per_beat)

    def _channel(self, instrument, pan):
        if instrument == Instrument.DRUMS:
            return DRUM_CHANNEL
        if (instrument, pan) not in self._channels:
            channel = [number for number in range(16) if number != DRUM_CHANNEL][len(self._channels)]
            self._channels[instrument, pan] = channel
            self._events.append((-1, bytes([0xC0 | channel, instrument])))
            self._events.append((-1, bytes([0xB0 | channel, 10, round(64 + 63 * pan)])))
        return self._channels[instrument, pan]

    def _note(self, channel, pitch, beat, length, velocity):
        # No player strikes two notes alike; a little unevenness keeps a line from sounding mechanical.
        velocity = max(1, min(127, velocity + self._touch.randint(-4, 4)))
        self._events.append((self._tick(beat), bytes([0x90 | channel, pitch, velocity])))
        self._events.append((self._tick(beat + length) - 1, bytes([0x80 | channel, pitch, 0])))

    def _tick(self, beat):
        return round(beat * self.seconds_per_beat * TICKS_PER_SECOND)

    def _midi(self):
        track, now, held = bytearray(), 0, {}
        for tick, message in sorted(self._events, key=lambda event: event[0]):
            # A key struck again while it rings is released only by the last of its notes.
            kind, note = message[0] & 0xF0, (message[0] & 0x0F, message[1])
            held[note] = held.get(note, 0) + {0x90: 1, 0x80: -1}.get(kind, 0)
            if kind != 0x80 or held[note] == 0:
                track += _variable_length(max(tick, 0) - now) + message
                now = max(tick, 0)
        track += _variable_length(RING_OUT_SECONDS * TICKS_PER_SECOND) + b"\xff\x2f\x00"
        # A file that sets no tempo plays two quarter notes a second.
        header = struct.pack(">4sIHHH", b"MThd", 6, 0, 1, TICKS_PER_SECOND // 2)
        return header + struct.pack(">4sI", b"MTrk", len(track)) + track


def _variable_length(number):
    groups = [number & 0x7F]
    while number := number >> 7:
        groups.insert(0, number & 0x7F | 0x80)
    return bytes(groups)
