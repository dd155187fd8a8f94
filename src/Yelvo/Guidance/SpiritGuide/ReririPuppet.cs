using Yelvo.Platform.Animation;

namespace Yelvo.Guidance.SpiritGuide;

/// <summary>Reriri, the spirit guide: a moth of moonlight who hovers, blinks and holds her diamond.</summary>
public sealed class ReririPuppet : Puppet
{
    readonly AnimationClipSet clips = AnimationClipSet.Load("guide/clips");

    public ReririPuppet() : base("guide/reriri")
    {
        Player.UsesUnscaledTime = true;
        Strike("idle");
    }

    /// <summary>Changes to "idle", "talk", "listen" or "glad". Her wingbeat goes on unbroken.</summary>
    public void Strike(string pose)
    {
        var beat = Player.ClipTime;
        Player.Play(clips[pose]);
        Player.ClipTime = beat;
    }
}
