"""Composes, shapes and writes the game's sounds. See tools/audio/README.md."""

from .output import ASSETS, Level, loudness, save, write
from .score import Instrument, Score, broken_chords
from .sound import (
    RATE,
    band,
    drift,
    envelope,
    fade,
    fold_tail,
    gain,
    mix,
    noise,
    pan,
    read,
    reverb,
    seamless,
    silence,
    strike,
    tone,
)
