using Yelvo.Core.Audio;
using Yelvo.Platform.Audio;

namespace Yelvo.Minigames.Framework;

public static class MinigameSounds
{
    /// <summary>Plays a clip of the minigames' folder ("whack/bonk") over whatever else is sounding.</summary>
    public static void Play(string name) =>
        SoundPlayer.Play(AudioClip.Load($"minigames/{name}"), AudioManager.MinigameSfxGroup);
}
