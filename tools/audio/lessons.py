"""Speaks the guided meditations and writes their subtitles, one word a cue.

Renders every clip in the stones' catalogue, or only those of the scripts named on the command line. The clip
"meditation/lessons/even-tide-8" is lessons/even-tide.txt, spaced out to last eight minutes.

Each line of a script is its words, a bar, and the silence that follows:

    Let your shoulders drop. | 3      three seconds of silence
    Breathe in. | @4                  the next line begins four seconds after this one began
    Rest here. | ~~                   two shares of whatever time the lesson has to spare
    + Soften your eyes. | ~           spoken only in lessons of five minutes or more
"""

import json
import re
import subprocess
import sys
import tempfile
from dataclasses import dataclass
from pathlib import Path

import numpy as np

from kit import ASSETS, RATE, Level, fade, gain, loudness, read, reverb, write

SCRIPTS = Path(__file__).parent / "lessons"
LONG_LESSON_MINUTES = 5
OPENING_SILENCE = 2.5
SHORTEST_SHARE = 1.5
PAUSE_BETWEEN_SENTENCES = "1.1"
SPEED = 0.64  # of the voice's own, which is near 215 words a minute
PACE = (122, 148)  # words a minute that a phrase of three words or more keeps to, a little inside 120 to 150
PHRASE_BREAK = 1  # seconds of silence that end a phrase, as measure.py splits them
FITTING_ROUNDS = 6

# Festival reports words, but a cue is a token: "don't" is one token and may be several words.
FESTIVAL_PRELUDE = """
(voice_cmu_us_slt_arctic_hts)
(set! voice_params hts_engine_params)
(define (print-token token)
  (let ((words nil))
    (mapcar (lambda (word) (if (> (item.feat word "word_end") 0) (set! words (cons word words))))
            (item.daughters token))
    (format t "%f %f " (item.feat (car (last words)) "word_start") (item.feat (car words) "word_end"))))
(define (speak text file speed)
  (set! hts_engine_params (cons (list "-r" speed) voice_params))
  (let ((utterance (SynthText text)))
    (utt.save.wave utterance file 'riff)
    (set! token (utt.relation.first utterance 'Token))
    (while token (print-token token) (set! token (item.next token)))
    (format t "\\n")))
"""
SOFTEN = ["gain", -8, "highpass", 80, "bass", 2, 220, "equalizer", 3200, "1.2q", -3, "lowpass", 6500]


@dataclass
class Line:
    text: str
    pause: str
    long_only: bool
    speed: float = SPEED
    sound: np.ndarray = None
    times: np.ndarray = None  # each word's start and end within the sound

    @property
    def spoken(self):
        return self.times[-1, 1] - self.times[0, 0]

    @property
    def silence_after(self):
        """The least silence before the next line: a share of the spare time is never shorter than SHORTEST_SHARE."""
        if "~" in self.pause:
            return SHORTEST_SHARE
        return float(self.pause[1:]) - self.spoken if self.pause.startswith("@") else float(self.pause)

    @property
    def fixed_seconds(self):
        if self.pause.startswith("@"):
            return float(self.pause[1:])
        return self.spoken + (0 if "~" in self.pause else float(self.pause))


def read_script(name):
    """Festival runs sentences together, so each one becomes a line of its own."""
    for row in (SCRIPTS / f"{name}.txt").read_text().splitlines():
        text, pause = row.split(" | ")
        *leading, last = re.split(r"(?<=[.?]) ", text.removeprefix("+ "))
        yield from (Line(sentence, PAUSE_BETWEEN_SENTENCES, text.startswith("+")) for sentence in leading)
        yield Line(last, pause, text.startswith("+"))


def phrases(lines):
    """Runs of lines with less than a second of silence between them, which a listener hears as one phrase."""
    run = []
    for line in lines:
        run.append(line)
        if line.silence_after >= PHRASE_BREAK:
            yield run
            run = []
    if run:
        yield run


def pace(phrase):
    """Words a minute, from the first word's start to the last one's end; none for a phrase of one or two."""
    words = sum(len(line.times) for line in phrase)
    spoken = sum(line.spoken for line in phrase) + sum(line.silence_after for line in phrase[:-1])
    return 60 * words / spoken if words >= 3 else None


def speak(lines):
    """Speaks every line at SPEED, then speaks again, quicker or slower, each phrase that comes out of PACE.

    Slowed, the voice draws out most what it already holds longest, a phrase's last word and the word before a
    comma, so a line of long words comes out slow and one of short words quick. How far a phrase's pace moves with
    the speed differs from one phrase to the next, so each try steers by how the last one answered."""
    speak_at(lines)
    tries = {}
    for _ in range(FITTING_ROUNDS):
        off = out_of_pace(lines)
        if not off:
            return
        for phrase, heard in off:
            tried = tries.setdefault(id(phrase[0]), [])
            tried.append((np.log(phrase[0].speed), np.log(heard)))
            # Pace follows speed at most about one for one, so a first step that assumes so never overshoots far; after
            # that, each phrase is steered by how its pace answered its last step.
            answer = 1
            if len(tried) > 1:
                (speed, before), (now, after) = tried[-2:]
                answer = np.clip((after - before) / (now - speed), 0.3, 1.5)
            aim = np.clip(heard, PACE[0] + 3, PACE[1] - 3)
            for line in phrase:
                line.speed *= (aim / heard) ** (1 / answer)
        speak_at([line for phrase, _ in off for line in phrase])
    for phrase, heard in out_of_pace(lines):
        print(f"'{phrase[0].text}' still comes out at {heard:.0f} words a minute", file=sys.stderr)


def out_of_pace(lines):
    """Each phrase of three words or more that comes out quicker or slower than PACE, with its pace."""
    return [(phrase, heard) for phrase in phrases(lines) if (heard := pace(phrase)) and not PACE[0] <= heard <= PACE[1]]


def speak_at(lines):
    with tempfile.TemporaryDirectory() as folder:
        calls = "".join(
            f'(speak "{line.text}" "{folder}/{index}.wav" {line.speed:.3f})' for index, line in enumerate(lines)
        )
        program = Path(folder, "speak.scm")
        program.write_text(FESTIVAL_PRELUDE + calls)
        output = subprocess.run(["festival", "-b", program], check=True, stdout=subprocess.PIPE, text=True).stdout
        for index, (line, times) in enumerate(zip(lines, output.splitlines(), strict=True)):
            voice = reverb(fade(read(f"{folder}/{index}.wav", *SOFTEN), 0.03, 0.03), seconds=0.8, wet=0.1)
            line.sound = gain(voice, Level.VOICE - loudness(voice)).mean(axis=1, keepdims=True)
            line.times = np.array(times.split(), float).reshape(-1, 2)


def schedule(lines, seconds):
    """Pairs each line with the time at which its sound begins."""
    spare = seconds - OPENING_SILENCE - sum(line.fixed_seconds for line in lines)
    share = spare / sum(line.pause.count("~") for line in lines)
    if share < SHORTEST_SHARE:
        raise ValueError(f"'{lines[0].text}' has too many words for {seconds} seconds")
    now = OPENING_SILENCE
    for line in lines:
        # On a whole millisecond, as the cues are written, a second of silence stays a second in the subtitles.
        yield line, round(now, 3) - line.times[0, 0]
        now += line.fixed_seconds + share * line.pause.count("~")


def timestamp(seconds):
    whole, milliseconds = divmod(round(seconds * 1000), 1000)
    return f"{whole // 3600:02}:{whole // 60 % 60:02}:{whole % 60:02},{milliseconds:03}"


def render(clip, lines):
    seconds = clip["minutes"] * 60
    lines = [line for line in lines if clip["minutes"] >= LONG_LESSON_MINUTES or not line.long_only]
    recording, cues = np.zeros((round(seconds * RATE), 1), np.float32), []
    for line, at in schedule(lines, seconds):
        first = round(at * RATE)
        recording[first : first + len(line.sound)] += line.sound
        for word, (start, end) in zip(line.text.split(), line.times + at, strict=True):
            cues.append(f"{len(cues) + 1}\n{timestamp(start)} --> {timestamp(end)}\n{word}\n")

    size = write(clip["clipReference"], recording, quality=3, rate=22050).stat().st_size
    subtitles = ASSETS / "content" / clip["subtitleFile"]
    subtitles.parent.mkdir(exist_ok=True)
    subtitles.write_text("\n".join(cues))
    print(f"{clip['clipReference']:48} {len(cues):4} words {size // 1024:5} KB", flush=True)


def clips_by_script():
    scripts = {}
    for stone in json.loads((ASSETS / "content/meditation/stones.json").read_text())["guidedStones"]:
        for level in stone["instructionLevels"]:
            for clip in level["lessonClips"]:
                scripts.setdefault(Path(clip["clipReference"]).name.rsplit("-", 1)[0], []).append(clip)
    return scripts


catalogue = clips_by_script()
if unknown := [name for name in sys.argv[1:] if name not in catalogue]:
    sys.exit(f"No clip in meditation/stones.json is read from {', '.join(unknown)}")

for script, clips in catalogue.items():
    if script in sys.argv[1:] or len(sys.argv) == 1:
        spoken_lines = list(read_script(script))
        speak(spoken_lines)
        for each in clips:
            render(each, spoken_lines)
