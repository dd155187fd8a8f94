using System.Collections;
using Yelvo.Core;
using Yelvo.Core.Saving;
using Yelvo.Core.States;
using Yelvo.Guidance.Dialogue;
using Yelvo.Platform.Audio;
using Yelvo.Platform.Dialogue;

namespace Yelvo.Guidance.SpiritGuide;

/// <summary>A new player's first minutes: a conversation with the guide, over fog and music.</summary>
public sealed class SpiritGuideState(
    DialogueRunner dialogue, SpiritGuideDialogueUI spiritGuideDialogueUI, View fogView, View whiteFadeView) : AGameState
{
    public const string OpenEvent = "SpiritGuideDialogue";
    public const string ConversationTitle = "Spirit Guide Intro";

    const float TutorialMusicFadeInTime = 3;
    const float TutorialMusicFadeOutTime = 2;

    readonly AudioSource musicSource = new() { Loop = true };
    ADialogueUI? previousDialogueUI;

    public override string GetName() => GameFlow.SpiritGuide;

    public override void Enter(AGameState? from)
    {
        (previousDialogueUI, dialogue.DialogueUI) = (dialogue.DialogueUI, spiritGuideDialogueUI);
        Utilities.SendUIEvent(OpenEvent);

        // The mixer's environment group is silent away from the pet screen, so the setting is followed directly.
        (musicSource.Clip, musicSource.Volume) = (AudioClip.Load("music/spirit-guide"), 0);
        FadeMusicTo(SaveDataManager.Save.EnvironmentVolume, TutorialMusicFadeInTime);
        musicSource.Play();
        dialogue.StartConversation(ConversationTitle);
    }

    public override void Exit(AGameState to)
    {
        dialogue.DialogueUI = previousDialogueUI ?? dialogue.DialogueUI;
        FadeMusicTo(0, TutorialMusicFadeOutTime).OnComplete(musicSource.Stop);
    }

    public void EndSpiritGuideTutorial() => StartRoutine(LeaveFor(GameFlow.IntroTutorial));

    /// <summary>Leaves straight for the pet screen, without Yelvo's entrance.</summary>
    // Nothing in the game calls this yet; it is the spirit guide's other way out.
    public IEnumerator TransitionToGameStateRoutine() => LeaveFor(GameFlow.PetScreen);

    protected override void OnCreate() => Node.AddComponent(musicSource);

    IEnumerator LeaveFor(string stateName)
    {
        whiteFadeView.Show();
        yield return Wait.Until(() => whiteFadeView.Visibility == Visibility.Visible);

        dialogue.StopConversation();
        fogView.Hide(instant: true);
        spiritGuideDialogueUI.Hide(instant: true);
        whiteFadeView.Hide();
        Utilities.SendUIEvent(GameFlow.StartGameEvent);
        GameManager.Instance.SwitchState(stateName);
    }

    Tween FadeMusicTo(float volume, float time) => NodeTweens.Of(
        this, nameof(musicSource), () => musicSource.Volume, now => musicSource.Volume = now, volume, time);
}
