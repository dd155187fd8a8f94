/*
 * Plays interface sounds by name through one static speaker, which is set only between the
 * component's creation and its destruction.
 */
using Yelvo.Platform.Audio;

namespace Yelvo.Theme;

/// <summary>The small sounds that every screen shares. Buttons, toggles and toasts play theirs by themselves.</summary>
public sealed class UiSounds(AudioSource source) : Component
{
    static AudioSource? speaker;

    public static void Tap() => Play("tap");

    public static void Toggle() => Play("toggle");

    public static void Close() => Play("close");

    public static void Toast() => Play("toast");

    public static void Deny() => Play("deny");

    public static void Page() => Play("page");

    public static void Sparkle() => Play("sparkle");

    public static void Reward() => Play("reward");

    public static void Purchase() => Play("purchase");

    public static void LevelUp() => Play("level-up");

    protected override void OnCreate() => speaker = Node.AddComponent(source);

    protected override void OnDestroy() => speaker = null;

    /// <summary>
    /// Before creation and after destruction the speaker is null; the null check then skips the
    /// whole call, so the clip is not loaded either.
    /// </summary>
    static void Play(string name) => speaker?.PlayOneShot(AudioClip.Load($"ui/{name}"));
}
