namespace Yelvo.Platform.Audio;

/// <summary>How a voice begins: its clip, the second to start from, and its first gain and pitch.</summary>
public readonly record struct Playback(AudioClip Clip, float From, bool Loop, float Gain, float Pitch)
{
    /// <summary>Where in the clip the voice is, once that many of the clip's seconds have sounded.</summary>
    public float PositionAfter(double seconds) =>
        (float)(Loop && Clip.Length > 0 ? (From + seconds) % Clip.Length : Math.Min(From + seconds, Clip.Length));
}
