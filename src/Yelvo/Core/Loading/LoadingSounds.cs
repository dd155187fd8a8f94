using Yelvo.Core.Audio;
using Yelvo.Platform.Audio;

namespace Yelvo.Core.Loading;

/// <summary>
/// What the loading screen sounds like while it waits: the place that the pet screen opens on, or a quiet music box
/// before a game. It fades in and out, at the player's environment volume.
/// </summary>
/// <param name="homeAmbience">The clip of the place that the pet screen opens on, asked for each time it loads.</param>
public sealed class LoadingSounds(Func<string> homeAmbience) : Component
{
    public const string BeforeAGame = "minigames/loading";

    const float FadeInTime = 1.5f;
    const float FadeOutTime = 1.2f;

    readonly EnvironmentLoop loop = new();

    /// <summary>Fades the destination's sound in, from anywhere in it when it is a place, as a visit would.</summary>
    public void Begin(SceneIndex destination)
    {
        var name = ClipFor(destination);
        if (!AudioClip.Exists(name))
            return;

        var clip = AudioClip.Load(name);
        loop.FadeIn(clip, FadeInTime, from: destination == SceneIndex.VirtualPetScene ? Rng.Range(0, clip.Length) : 0);
    }

    public void End() => loop.FadeOut(FadeOutTime);

    protected override void OnCreate() => Node.AddComponent(loop);

    // A place's ambience for the pet screen.
    string ClipFor(SceneIndex destination) => destination == SceneIndex.VirtualPetScene ? homeAmbience() : BeforeAGame;
}
