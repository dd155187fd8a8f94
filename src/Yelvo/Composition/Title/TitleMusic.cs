/*
 * Fades the title theme in on the logo's fade-in event and again on entering LoginState, and out
 * over 1.2 seconds when that state is left.
 */
using Yelvo.Core.Audio;
using Yelvo.Core.Events;
using Yelvo.Core.States;
using Yelvo.Platform.Audio;

namespace Yelvo.Composition.Title;

/// <summary>The title's theme, from the logo until the player leaves, at the player's environment volume.</summary>
public sealed class TitleMusic : Component
{
    const float FadeTime = 1.2f;

    readonly EnvironmentLoop music = new();

    protected override void OnCreate()
    {
        Node.AddComponent(music);
        Node.AddComponent(new UIEventListener(LogoState.FADE_IN_UI_EVENT, FadeIn));
    }

    protected override void SubToEvents(bool subscribe)
    {
        // Removing the handler first keeps a repeated subscription from running it twice.
        FenwaVillageEventSystem.GameStateTransitioned -= On_GameState_Transitioned;
        if (subscribe)
            FenwaVillageEventSystem.GameStateTransitioned += On_GameState_Transitioned;
    }

    void On_GameState_Transitioned(AGameState from, AGameState to)
    {
        // Entry is tested first, so a switch from LoginState to itself would keep the music.
        if (to is LoginState)
            FadeIn();
        else if (from is LoginState)
            music.FadeOut(FadeTime);
    }

    void FadeIn() => music.FadeIn(AudioClip.Load("music/title"), FadeTime);
}
