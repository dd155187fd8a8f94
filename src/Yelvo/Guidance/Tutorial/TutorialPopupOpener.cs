using Yelvo.Core.Modals;
using Yelvo.Core.States;
using Yelvo.Platform.Device;

namespace Yelvo.Guidance.Tutorial;

/// <summary>The overview with which the tutorial begins, and the question before it is skipped.</summary>
public sealed class TutorialPopupOpener : Component
{
    const string TutorialOverviewText = "This tutorial will guide you through how to:\n\n"
        + "Set and complete Self-Care Goals to calm Yelvo's anxiety.\n\n"
        + "Feed and pet him to build your Bond.\n\n"
        + "Play Minigames and Explore to earn Beads and Treasures.\n\n"
        + "Spend your Beads in the Shop to Unlock new Locations and Treasures.\n";

    public static void ShowPopup() => ShowTutorialOverview();

    public static void ShowTutorialOverview()
    {
        if (GameManager.TutorialCompletion <= 1)
            ShowDialog("Tutorial Overview", TutorialOverviewText, "Let's Go!", RunTutorial, ConfirmTutorialSkip);
    }

    public static void RunTutorial()
    {
        GameManager.TutorialCompletion = TutorialManager.TutorialProgressOffset;
        if (GameManager.UseNewTutorial)
            TutorialManager.StartTutorial();
        else
            ThisDevice.OpenLink(AppSettings.Get("TutorialVideoAddress"));
    }

    public static void ConfirmTutorialSkip() => ConfirmSkip(onGoBack: ShowTutorialOverview);

    /// <summary>For a new player who has just reached the pet screen.</summary>
    public void ShowTutorialPopup() => ShowPopup();

    internal static void ConfirmSkip(Action onGoBack) => ChoiceModal.Open(
        "Wait a second!",
        "You're about to skip the tutorial! Yelvo is very different from other games you may have played. "
        + "We HIGHLY recommend going through the tutorial. Are you absolutely sure you want to skip it?",
        "Go back", "I'm very sure", onGoBack, TutorialManager.SkipTutorial, onComplete: Present);

    /// <param name="onSkip">Given, the dialog has a line that offers to skip the tutorial.</param>
    internal static void ShowDialog(string title, string text, string button, Action onDone, Action? onSkip = null) =>
        ChoiceModal.Open(title, text, button, onDone, onComplete: modal =>
        {
            Present(modal);
            if (onSkip is not null)
                modal.SetBottomText("Skip the tutorial", modal.ThenHide(onSkip));
        });

    // One dialog follows another, so the second half of a double click would dismiss the next one unread.
    static void Present(ChoiceModal modal)
    {
        modal.SetPicture(Ui.Landscape("tutorial/glade"));
        modal.SetLeftAlignedLabel(true);
        var buttons = modal.Descendants<Control>().ToList();
        buttons.ForEach(static button => button.Untouchable());
        modal.After(TutorialManager.SettlingTime, () => buttons.ForEach(static button => button.InputMode = default));
    }
}
