"""Matches levels, writes Ogg Vorbis and checks what was written."""

import subprocess
import zlib
from pathlib import Path

import numpy as np

from .sound import RATE, band, fade, frames, gain, read

ASSETS = Path(__file__).resolve().parents[3] / "assets"
PEAK_LIMIT = -1.0


class Level:
    """How loud each kind of sound is at its loudest, in decibels below full scale."""

    VOICE = -16
    EFFECT = -22
    MUSIC = -21
    INTERFACE = -28
    AMBIENCE = -29


class Bed:
    """How loud a long loop is on average, in decibels RMS, so that one bed heard after another sounds as loud."""

    MUSIC = -28
    UNDER_VOICE = -31
    AMBIENCE = -33


def save(name, sound, level=Level.EFFECT, loop=False, mono=False, quality=2, rate=RATE):
    """Writes assets/audio/<name>.ogg at the given level. Refuses a sound that clips or a loop that clicks."""
    sound = gain(sound, level - loudness(sound))
    if not loop:
        sound = _trim(sound)
    _check_and_write(name, sound.mean(axis=1, keepdims=True) if mono else sound, loop, quality, rate)


def save_bed(name, sound, average, mono=False, quality=2, rate=RATE):
    """Writes a loop of music or ambience at an average level from `Bed`."""
    sound = sound.mean(axis=1, keepdims=True) if mono else sound
    _check_and_write(name, gain(sound, average - rms(sound)), True, quality, rate)


def _check_and_write(name, sound, loop, quality, rate):
    if loop and rate != RATE:
        # A resampler that takes the loop for a sound with two ends would leave a step where the ends meet.
        spectrum = np.fft.rfft(sound, axis=0)[: len(sound) * rate // RATE // 2 + 1]
        sound = np.fft.irfft(spectrum, len(sound) * rate // RATE, axis=0) * rate / RATE
    if loop and join(sound) > 1:
        raise ValueError(f"{name} clicks where it loops: use Score.loop, fold_tail or seamless")
    _report(name, write(name, sound, quality, rate, RATE if not loop else rate), loop)


def write(name, sound, quality, rate, sound_rate=RATE):
    """Encodes a sound of one or two channels, made at `sound_rate`, and returns the file's path."""
    if peak(sound) > PEAK_LIMIT:
        raise ValueError(f"{name} would peak at {peak(sound):.1f} dB: lower its level or soften its attack")

    path = ASSETS / "audio" / f"{name}.ogg"
    path.parent.mkdir(parents=True, exist_ok=True)
    # A fixed serial number makes an unchanged sound give an unchanged file.
    serial = f"-s{zlib.crc32(name.encode()) >> 1}"
    options = ["-Q", "-r", f"-C{sound.shape[1]}", f"-R{sound_rate}", f"-q{quality}", serial]
    resampling = [] if rate == sound_rate else ["--resample", str(rate)]
    samples = np.round(sound * 32767).astype("<i2").tobytes()
    subprocess.run(["oggenc", *options, *resampling, "-o", path, "-"], input=samples, check=True)
    return path


def loudness(sound):
    """The level of the loudest fifth of a second, leaving out the rumble that ears and small speakers miss."""
    window = frames(0.2)
    padded = np.pad(sound, ((window, window + -(len(sound) + 2 * window) % 65536), (0, 0)))  # a quick FFT size
    energy = np.cumsum((band(padded, low=100) ** 2).mean(axis=1))
    return 10 * np.log10((energy[window:] - energy[:-window]).max() / window)


def rms(sound):
    return 10 * np.log10(max((sound**2).mean(), 1e-12))


def peak(sound):
    return 20 * np.log10(np.abs(sound).max())


def join(sound):
    """The jump from a loop's end to its start, against the steps around it. Above 1, it is heard as a click."""
    around = np.concatenate([sound[-1000:], sound[:1000]])
    steps = np.abs(np.diff(around, axis=0)).max(axis=1)
    return steps[999] / (2 * np.delete(steps, 999).max() + 1e-3)


def brightness(sound):
    """The pitch at the middle of the sound's energy. Soft sounds stay below about 2500 Hz."""
    size = 1 << len(sound).bit_length()
    power = np.abs(np.fft.rfft(sound.mean(axis=1), size)) ** 2
    return (np.fft.rfftfreq(size, 1 / RATE) * power).sum() / power.sum()


def _trim(sound):
    size = np.abs(sound).max(axis=1)
    end = np.flatnonzero(size > size.max() / 400)[-1]
    return fade(sound[: end + frames(0.02)], rise=0.001, fall=0.02)


def _report(name, path, loop):
    written = read(path)
    line = f"{name:44} {len(written) / RATE:6.2f} s {path.stat().st_size / 1024:6.0f} KB"
    line += f"  rms {rms(written):5.1f} dB  peak {peak(written):5.1f} dB  brightness {brightness(written):5.0f} Hz"
    # Read at its own rate: a resampler would make a step of its own where the ends meet.
    print(line + (f"  join {join(read(path, rate=None)):.2f}" if loop else ""))
