using Yelvo.Core.Audio;
using Yelvo.Platform.Audio;

namespace Yelvo.World.Locations;

/// <summary>Loops the ambience of the place it is in, under the player's environment volume.</summary>
public sealed class LocationSounds : Node
{
    readonly AudioSource ambienceSource = new() { Loop = true };
    readonly LocationScenery scenery;

    public LocationSounds(LocationScenery scenery)
    {
        this.scenery = scenery;
        this.With(ambienceSource, new EnvSoundGroupSetter(ambienceSource), new EnvironmentAudio(ambienceSource));
    }

    /// <summary>Lets the place fall quiet as the screen darkens for a journey, rather than stop short when it goes.</summary>
    public void FadeAway(float seconds) => ambienceSource.FadeTo(0, seconds);

    protected override void Start()
    {
        ambienceSource.Clip = LoadSounds();
        ambienceSource.Play();
    }

    AudioClip? LoadSounds() => AudioClip.Exists(scenery.Ambience) ? AudioClip.Load(scenery.Ambience) : null;
}
