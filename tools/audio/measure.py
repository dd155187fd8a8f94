"""Measures sounds as a listener would judge them: how long, how loud, how clean the loop, how soon anything repeats.

    /usr/bin/python3 tools/audio/measure.py                      every bed: music, meditation, minigames, places
    /usr/bin/python3 tools/audio/measure.py places/grove music/title
    /usr/bin/python3 tools/audio/measure.py --raw out.raw --parts parts.txt    a capture of the game's output
    /usr/bin/python3 tools/audio/measure.py --pace                the guided voices' words a minute

A bed is measured as it is heard, looped for three minutes. "repeat" is the strongest likeness between the onsets of
any stretch of it and those of a later one, from 0 (nothing comes back) to 1 (the same notes at the same gaps), and
the lag at which it comes back. A 40-second loop of calls scores near 1 at 40 s; a bed that never repeats stays low.
"""

import argparse
import re
from pathlib import Path

import numpy as np

from kit import ASSETS, RATE, read
from kit.output import join, peak, rms

BEDS = [
    "music/*.ogg",
    "meditation/music.ogg",
    "minigames/loading.ogg",
    "minigames/*/music.ogg",
    "minigames/*/ambience.ogg",
    "places/*.ogg",
]
LISTENING = 180
HOP = 0.02
SHORTEST_LAG = 1.5


def onsets(sound):
    """How much new sound begins in each 20 ms, in six bands, on a log scale: the rhythm of calls, notes and waves."""
    hop = round(HOP * RATE)
    count = len(sound) // hop
    mono = sound[: count * hop].mean(axis=1).reshape(count, hop)
    spectrum = np.abs(np.fft.rfft(mono * np.hanning(hop), axis=1))
    edges = np.geomspace(2, spectrum.shape[1], 7).astype(int)
    bands = np.log1p(np.stack([spectrum[:, lo:hi].sum(axis=1) for lo, hi in zip(edges, edges[1:])], axis=1) * 50)
    return np.maximum(np.diff(bands, axis=0), 0).sum(axis=1)


def repeat(sound, seconds=LISTENING, looped=True):
    """The strongest normalised likeness of the onsets to themselves a lag later, and that lag in seconds. A loop is
    heard round and round; anything else, as it is, with a quarter of a minute at least to compare."""
    if looped:
        heard = np.tile(sound, (int(np.ceil((seconds + 30) * RATE / len(sound))), 1))[: round((seconds + 30) * RATE)]
    else:
        heard, seconds = sound, min(seconds, len(sound) / RATE - 15)
    flux = onsets(heard)
    flux = flux - np.convolve(flux, np.ones(50) / 50, mode="same")  # only what stands out of the last second
    size = 1 << (2 * len(flux)).bit_length()
    spectrum = np.fft.rfft(flux, size)
    likeness = np.fft.irfft(spectrum * np.conj(spectrum), size)[: len(flux)]
    energy = np.concatenate([[0], np.cumsum(flux**2)])
    lag = np.arange(len(flux))
    likeness = likeness / np.sqrt(np.maximum(energy[len(flux) - lag] * (energy[-1] - energy[lag]), 1e-12))
    lags = np.arange(round(SHORTEST_LAG / HOP), round(seconds / HOP))
    # The first lag that comes near the strongest, so a loop is named by its length, not a multiple of it.
    best = lags[np.flatnonzero(likeness[lags] >= 0.95 * likeness[lags].max())[0]]
    return likeness[best], best * HOP


def describe(name, sound, loop=True, native=None):
    line = f"{name:36} {len(sound) / RATE:7.1f} s  rms {rms(sound):6.1f} dB  peak {peak(sound):5.1f} dB"
    if loop:
        line += f"  join {join(sound if native is None else native):4.2f}"
    score, lag = repeat(sound) if loop else repeat_within(sound)
    return line + f"  repeat {score:4.2f} at {lag:5.1f} s"


def repeat_within(sound):
    return repeat(sound, looped=False) if len(sound) > 20 * RATE else (0, 0)


def beds(names):
    if names:
        return [ASSETS / "audio" / f"{name}.ogg" for name in names]
    return sorted(path for pattern in BEDS for path in (ASSETS / "audio").glob(pattern))


def pace():
    """Words a minute in each spoken phrase of three words or more: a run of words with no gap of a second between
    them. Also how long the silences are, and how closely each phrase's first cue meets its voice."""
    rates, speaking, words = [], 0, 0
    for subtitles in sorted((ASSETS / "content").glob("**/*.srt")):
        cues = re.findall(r"(\d+):(\d+):(\d+),(\d+) --> (\d+):(\d+):(\d+),(\d+)", subtitles.read_text())
        times = np.array([[int(h) * 3600 + int(m) * 60 + int(s) + int(ms) / 1000 for h, m, s, ms in (c[:4], c[4:])]
                          for c in cues])
        breaks = np.flatnonzero(np.round(times[1:, 0] - times[:-1, 1], 3) >= 1) + 1
        phrases = [phrase for phrase in np.split(times, breaks) if len(phrase) >= 3]
        spoken = sum(phrase[-1, 1] - phrase[0, 0] for phrase in phrases)
        count = sum(len(phrase) for phrase in phrases)
        rates.extend(60 * len(phrase) / (phrase[-1, 1] - phrase[0, 0]) for phrase in phrases)
        speaking, words = speaking + spoken, words + count
        gaps = times[breaks, 0] - times[breaks - 1, 1]
        recording = ASSETS / "audio/meditation/lessons" / f"{subtitles.stem}.ogg"
        late = lateness(recording, [phrase[0, 0] for phrase in phrases])
        print(f"{subtitles.stem:28} {60 * count / spoken:4.0f} words a minute  {len(phrases):3} phrases"
              f"  silences {gaps.mean():4.1f} s on average, {gaps.max():5.1f} s longest"
              f"  voice after cue {np.median(late):+.2f} s, {np.abs(late).max():.2f} s at most")
    rates = np.array(rates)
    middle = np.percentile(rates, [10, 50, 90])
    print(f"{'all':28} {60 * words / speaking:4.0f} words a minute; of {len(rates)} phrases, a tenth are under "
          f"{middle[0]:.0f}, half under {middle[1]:.0f}, nine tenths under {middle[2]:.0f}; the slowest "
          f"{rates.min():.0f}, the quickest {rates.max():.0f}")


def lateness(recording, starts):
    """How long after each cue's start the voice is first heard (negative: before), in seconds."""
    voice = read(recording)[:, 0]
    hop = round(0.01 * RATE)
    level = 20 * np.log10(np.sqrt((voice[: len(voice) // hop * hop].reshape(-1, hop) ** 2).mean(axis=1)) + 1e-9)
    heard = level > level.max() - 40
    offsets = []
    for start in starts:
        first = round((start - 0.5) / 0.01)
        onset = np.flatnonzero(heard[max(first, 0) : first + 100])
        offsets.append(onset[0] * 0.01 - 0.5 if len(onset) else np.nan)
    return np.array(offsets)


def main():
    parser = argparse.ArgumentParser()
    parser.add_argument("names", nargs="*", help="sounds under assets/audio, without .ogg")
    parser.add_argument("--raw", help="a capture of the game's output, as SDL's disk driver writes it")
    parser.add_argument("--rate", type=int, default=RATE)
    parser.add_argument("--channels", type=int, default=2)
    parser.add_argument("--float", action="store_true", help="32-bit float samples, not 16-bit integers")
    parser.add_argument("--parts", help="a file of lines 'name start unit' that say where each part begins")
    parser.add_argument("--pace", action="store_true")
    arguments = parser.parse_args()
    if arguments.pace:
        pace()
    elif arguments.raw:
        capture = read_raw(arguments.raw, arguments.rate, arguments.channels, arguments.float)
        for name, part in parts(capture, arguments.parts):
            print(describe(name, part, loop=False))
            seconds = [f"{rms(part[at : at + RATE]):4.0f}" for at in range(0, len(part) - RATE + 1, RATE)]
            print(f"{'':36} rms each second (dB): {' '.join(seconds)}")
    else:
        levels = {}
        for path in beds(arguments.names):
            sound = read(path)
            name = str(path.relative_to(ASSETS / "audio").with_suffix(""))
            levels[name] = rms(sound)
            print(describe(name, sound, native=read(path, rate=None)), flush=True)
        if len(levels) > 1:
            music = [level for name, level in levels.items() if "ambience" not in name and "places" not in name]
            ambience = [level for name, level in levels.items() if "ambience" in name or "places" in name]
            for kind, found in (("music", music), ("ambience", ambience)):
                if found:
                    spread = f"a spread of {np.ptp(found):.1f} dB"
                    print(f"{kind} rms from {min(found):.1f} to {max(found):.1f} dB: {spread}")


def parts(capture, marks):
    """The capture cut where each part began, as `listen` prints it; the whole of it without marks."""
    if not marks:
        return [("capture", capture)]
    begun = [(line.split()[0], float(line.split()[1])) for line in Path(marks).read_text().splitlines()
             if len(line.split()) == 3]
    return [(name, capture[round(start * RATE) : round(end * RATE)])
            for (name, start), (_, end) in zip(begun, begun[1:])]


def read_raw(path, rate, channels, floats):
    kind = np.float32 if floats else np.dtype("<i2")
    samples = np.fromfile(path, kind).reshape(-1, channels).astype(float) / (1 if floats else 32768)
    if channels == 1:
        samples = np.column_stack([samples, samples])
    if rate != RATE:
        along = np.arange(0, len(samples), rate / RATE)
        samples = np.column_stack([np.interp(along, np.arange(len(samples)), samples[:, c]) for c in range(2)])
    return samples


if __name__ == "__main__":
    main()
