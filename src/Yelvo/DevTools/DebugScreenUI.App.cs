/*
 * Runs the App page's actions, which act on the whole installation: the tutorial, the login state,
 * stored preferences, the pet scene and the story. Layout hands these methods to its buttons. They
 * are static unless they need this popup or its chapter list.
 */
using Yelvo.Core.Modals;
using Yelvo.Core.States;
using Yelvo.Guidance.Story;
using Yelvo.Pet.Screen;
using Yelvo.Pet.Settings;
using Yelvo.Platform.Storage;
using Yelvo.Services.Prompts;

namespace Yelvo.DevTools;

public sealed partial class DebugScreenUI
{
    static void RestartTutorial()
    {
        GameManager.TutorialCompletion = 0;
        VirtualPetState.Instance.ReturnToLoginState();
    }

    static void OpenReviewPrompt() => ReviewSolicitorPopup.TryOpen();

    static void ForgetReviewAnswer() => Preferences.DeleteKey(ReviewSolicitorPopup.NEVER_ASK_KEY);

    static void AskToClearPreferences() => ChoiceModal.Open(
        "Clear stored preferences?",
        "This will clear out some incidental save data, such as certain one-time-only popups having shown. "
        + "It should not clear any important save data.",
        "Cancel", "Clear", null, Preferences.DeleteAll);

    /// <summary>
    /// The routine starts on VirtualPetState, not on this popup, which is hidden first.
    /// </summary>
    void ReloadPetScene()
    {
        Hide();
        VirtualPetState.Instance.StartRoutine(TimeSettingsSectionUI.PetSceneRefresh());
    }

    void PlayChapter()
    {
        // The list has a blank entry at each end; the length pattern makes the button do nothing
        // on those.
        if (chapterDropdown.Options[chapterDropdown.Value] is { Length: > 0 } chapter)
            StoryModePopup.Open(chapter, openedFromGallery: false);
    }
}
