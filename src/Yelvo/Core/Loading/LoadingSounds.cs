using Yelvo.Core.Saving;
using Yelvo.Platform.Audio;
using Yelvo.World.Locations;

namespace Yelvo.Core.Loading;

/// <summary>
/// What the loading screen sounds like while it waits: the place that the pet screen opens on, or a quiet music box
/// before a game. It fades in and out, and follows the environment volume directly, because the mixer's environment
/// group is faded out everywhere but on the pet screen.
/// </summary>
public sealed class LoadingSounds : Component
{
    public const string BeforeAGame = "minigames/loading";

    const float FadeInTime = 1.5f;
    const float FadeOutTime = 1.2f;

    readonly AudioSource source = new() { Loop = true, Volume = 0 };
    float level;

    /// <summary>The clip heard while the given scene loads: a place's ambience for the pet screen.</summary>
    public static string ClipFor(SceneIndex destination) => destination switch
    {
        SceneIndex.VirtualPetScene => PlaceToReturnTo().Scenery.Ambience,
        _ => BeforeAGame,
    };

    /// <summary>Fades the destination's sound in, from anywhere in it when it is a place, as a visit would.</summary>
    public void Begin(SceneIndex destination)
    {
        var name = ClipFor(destination);
        if (!AudioClip.Exists(name))
            return;

        source.Clip = AudioClip.Load(name);
        source.Time = destination == SceneIndex.VirtualPetScene ? Rng.Range(0, source.Clip.Length) : 0;
        source.Play();
        FadeTo(1);
    }

    public void End() => FadeTo(0).OnComplete(source.Stop);

    protected override void OnCreate() => Node.AddComponent(source);

    protected override void Update()
    {
        if (source.IsPlaying)
            source.Volume = level * SaveDataManager.Save.EnvironmentVolume;
    }

    // As the pet screen chooses: the place the save names, or home when it names none that exists.
    static LocationData PlaceToReturnTo()
    {
        var saved = SaveDataManager.Save.Locations ?? new();
        var places = LocationLoadData.Catalogue;
        return places.FirstOrDefault(
                place => place.LocationIndex == saved.PreviousLocation && place.LocVariant == saved.PreviousLocationVariant)
            ?? places.First(place => place.LocationIndex == LocationSaveData.DEFAULT_LOCATION);
    }

    Tween FadeTo(float target) =>
        NodeTweens.Of(this, nameof(level), () => level, now => level = now, target, target > level ? FadeInTime : FadeOutTime);
}
