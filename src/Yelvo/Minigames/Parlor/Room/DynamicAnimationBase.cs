using System.Collections;
using Yelvo.Core;
using Yelvo.Platform.Animation;
using Yelvo.Platform.Assets;

namespace Yelvo.Minigames.Parlor.Room;

/// <summary>Directs a puppet with clips that are loaded when they are needed. A missing clip is skipped.</summary>
public abstract class DynamicAnimationBase(Puppet puppet) : Component
{
    AssetReference<AnimationClipSet>? loaded;
    Vector2 trackedPosition;

    public void SetPosition(Vector2 pos) => puppet.Position = trackedPosition = pos;

    // Nothing in the game calls this yet; it is one of a parlor puppet's moves.
    public void MoveTowards(Vector2 pos, float maxDistanceDelta)
    {
        var way = pos - trackedPosition;
        var isInReach = way.Length() <= maxDistanceDelta;
        SetPosition(isInReach ? pos : trackedPosition + Vector2.Normalize(way) * maxDistanceDelta);
    }

    /// <summary>Drops whatever is playing, and a frame later puts the puppet where it was last set.</summary>
    // Nothing in the game calls this yet; it is one of a parlor puppet's operations.
    public IEnumerator ResetAnimationPlayer()
    {
        puppet.Player.Stop();
        yield return null;
        SetPosition(trackedPosition);
    }

    protected static void UnloadAnimations(AssetReference<AnimationClipSet> clipSetAsset) =>
        clipSetAsset.ReleaseAsset();

    protected override void Start()
    {
        puppet.Player.Stop();
        OnStart();
    }

    protected virtual void OnStart()
    {
    }

    protected IEnumerator LoadAnimations(AssetReference<AnimationClipSet> clipSetAsset)
    {
        yield return Utilities.LoadAssetAsyncIfValid(clipSetAsset);
        loaded = clipSetAsset;
    }

    /// <summary>Plays the clip, or lets it go on, and gives its length in seconds.</summary>
    protected float PlayClip(string name)
    {
        if (loaded?.Asset?.GetClip(name) is not { } clip)
            return 0;

        puppet.Player.Play(clip);
        return clip.Length;
    }

    /// <summary>Plays the clip, for a routine to wait until its last frame begins.</summary>
    protected Wait WaitForLastFrame(string name) => Wait.Seconds(PlayClip(name) - Engine.StepLength);
}
