"""Composes, shapes and writes the game's sounds. See tools/audio/README.md."""

from .output import ASSETS, Bed, Level, loudness, rms, save, save_bed, write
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
