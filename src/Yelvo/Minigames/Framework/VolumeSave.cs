using Yelvo.Core.Saving;

namespace Yelvo.Minigames.Framework;

/// <summary>A minigame's mixer levels in one place, in decibels; -80 is silence.</summary>
public sealed class VolumeSave
{
    [Saved] public float MusicVolume { get; set; } = 1;
    [Saved] public float AmbientVolume { get; set; } = -80;
    [Saved] public float SFXVolume { get; set; } = 1;
}
