using Yelvo.Core.Events;
using Yelvo.Core.Saving;
using Yelvo.Core.States;
using Yelvo.Platform.Audio;

namespace Yelvo.Core.Title;

/// <summary>
/// The title's theme, from the logo until the player leaves. It follows the environment volume directly, because the
/// mixer's environment group is faded out everywhere but on the pet screen.
/// </summary>
public sealed class TitleMusic : Component
{
    const float FadeTime = 1.2f;

    readonly AudioSource source = new() { Loop = true, Volume = 0 };
    float level;

    protected override void OnCreate()
    {
        Node.AddComponent(source);
        Node.AddComponent(new UIEventListener(LogoState.FADE_IN_UI_EVENT, FadeIn));
    }

    protected override void SubToEvents(bool subscribe)
    {
        FenwaVillageEventSystem.GameStateTransitioned -= On_GameState_Transitioned;
        if (subscribe)
            FenwaVillageEventSystem.GameStateTransitioned += On_GameState_Transitioned;
    }

    protected override void Update()
    {
        if (source.IsPlaying)
            source.Volume = level * SaveDataManager.Save.EnvironmentVolume;
    }

    void On_GameState_Transitioned(AGameState from, AGameState to)
    {
        if (to is LoginState)
            FadeIn();
        else if (from is LoginState)
            FadeTo(0).OnComplete(source.Stop);
    }

    void FadeIn()
    {
        source.Clip ??= AudioClip.Load("music/title");
        if (!source.IsPlaying)
            source.Play();
        FadeTo(1);
    }

    Tween FadeTo(float target) => NodeTweens.Of(this, nameof(level), () => level, now => level = now, target, FadeTime);
}
