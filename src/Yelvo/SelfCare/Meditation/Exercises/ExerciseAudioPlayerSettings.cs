/*
 * Holds the saved sound and subtitle choices, which ExerciseAudioPlayer applies in LoadSettings
 * and updates in SaveSettings.
 */
using Yelvo.Core.Saving;

namespace Yelvo.SelfCare.Meditation.Exercises;

public sealed class ExerciseAudioPlayerSettings
{
    [Saved] public float MusicVolume { get; set; } = 1;
    [Saved] public float ExerciseVolumeMult { get; set; } = 1;
    [Saved] public bool SubtitlesEnabled { get; set; } = true;
    [Saved] public bool WordHighlightingEnabled { get; set; }
    [Saved] public bool HapticsEnabled { get; set; }
}
