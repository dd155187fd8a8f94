"""Sounds are float arrays of shape (frames, 2). Times are in seconds, pitches in hertz, gains in decibels."""

import subprocess

import numpy as np

RATE = 44100


def frames(seconds):
    return round(seconds * RATE)


def silence(seconds):
    return np.zeros((frames(seconds), 2))


def read(path, *effects, rate=RATE):
    """Decodes a sound file at the given rate, through the given sox effects if there are any."""
    resampled = ["-r", str(rate)] if rate else []
    command = ["sox", "-V1", str(path), "-t", "f32", "-c", "2", *resampled, "-", *map(str, effects)]
    samples = subprocess.run(command, check=True, stdout=subprocess.PIPE).stdout
    return np.frombuffer(samples, np.float32).reshape(-1, 2).astype(float)


def tone(seconds, *pitches, overtones=(1,)):
    """A sine that glides through the pitches. `overtones` holds the strength of each harmonic."""
    along = np.linspace(0, len(pitches) - 1, frames(seconds))
    phase = 2 * np.pi * np.cumsum(np.exp(np.interp(along, range(len(pitches)), np.log(pitches)))) / RATE
    wave = sum(strength * np.sin(phase * (index + 1)) for index, strength in enumerate(overtones))
    return np.column_stack([wave, wave]) / sum(overtones) / 2


def noise(seconds, slope=1, seed=0):
    """White (slope 0), pink (1) or brown (2) noise. It loops as it is, and still does after `band` and `drift`."""
    count = frames(seconds)
    spectrum = np.fft.rfft(np.random.default_rng(seed).standard_normal((count, 2)), axis=0)
    pitch = np.fft.rfftfreq(count, 1 / RATE)[:, None]
    shaped = np.fft.irfft(spectrum * (pitch > 20) / np.maximum(pitch, 20) ** (slope / 2), count, axis=0)
    return shaped / shaped.std() / 8


def band(sound, low=0, high=None):
    """Keeps what lies between two pitches, with gentle slopes. The ends wrap, so filter before shaping."""
    pitch = np.maximum(np.fft.rfftfreq(len(sound), 1 / RATE), 1e-3)[:, None]
    response = 1 / np.sqrt((1 + (low / pitch) ** 6) * (1 + (pitch / (high or np.inf)) ** 6))
    return np.fft.irfft(np.fft.rfft(sound, axis=0) * response, len(sound), axis=0)


def drift(sound, swells, depth=0.6, seed=0):
    """Lets the loudness wander like wind, with up to `swells` rises in all. It ends where it began."""
    rng = np.random.default_rng(seed)
    turn = np.linspace(0, 2 * np.pi, len(sound), endpoint=False)
    curve = sum(np.sin(turn * cycles + rng.uniform(0, 2 * np.pi)) for cycles in range(1, swells + 1))
    return sound * (1 - depth * (curve - curve.min()) / np.ptp(curve))[:, None]


def envelope(sound, *points):
    """Shapes the loudness along (seconds, factor) points."""
    times, factors = zip(*points)
    return sound * np.interp(np.arange(len(sound)) / RATE, times, factors)[:, None]


def strike(sound, decay, attack=0.004):
    """A quick rise, then a fall to a third in every `decay` seconds, as of something tapped or plucked."""
    time = np.arange(len(sound))[:, None] / RATE
    return fade(sound * np.exp(-time / decay), attack, min(decay, len(sound) / RATE / 4))


def fade(sound, rise=0.0, fall=0.0):
    end = len(sound) / RATE
    return envelope(envelope(sound, (-1e-9, 0), (rise, 1)), (end - fall - 1e-9, 1), (end, 0))


def gain(sound, decibels):
    return sound * 10 ** (decibels / 20)


def pan(sound, position):
    """Places a sound between left (-1) and right (1)."""
    angle = (position + 1) * np.pi / 4
    return sound * np.sqrt(2) * np.array([np.cos(angle), np.sin(angle)])


def mix(*layers):
    """Adds sounds together. A layer is a sound, or (start, sound)."""
    placed = [(frames(layer[0]), layer[1]) if isinstance(layer, tuple) else (0, layer) for layer in layers]
    total = np.zeros((max(start + len(sound) for start, sound in placed), 2))
    for start, sound in placed:
        total[start : start + len(sound)] += sound
    return total


def reverb(sound, seconds=1.8, wet=0.3):
    """Puts a sound in a soft room. The result is `seconds` longer."""
    room = strike(band(noise(seconds, slope=0.5, seed=1), 150, 4500), seconds / 7, attack=0.02)
    room /= np.sqrt((room**2).sum(axis=0))
    count = len(sound) + len(room)
    size = 1 << count.bit_length()
    echo = np.fft.irfft(np.fft.rfft(sound, size, axis=0) * np.fft.rfft(room, size, axis=0), size, axis=0)
    return mix(sound, echo[:count] * wet)


def fold_tail(sound, seconds):
    """Makes a loop of exactly this length: whatever rings on past the end is heard over the beginning."""
    count = frames(seconds)
    return np.pad(sound, ((0, -len(sound) % count), (0, 0))).reshape(-1, count, 2).sum(axis=0)


def seamless(sound, overlap=2.0):
    """Makes a loop of a steady texture by cross-fading its end into its beginning."""
    count = frames(overlap)
    angle = np.linspace(0, np.pi / 2, count)[:, None]
    return np.concatenate([sound[:count] * np.sin(angle) + sound[-count:] * np.cos(angle), sound[count:-count]])
