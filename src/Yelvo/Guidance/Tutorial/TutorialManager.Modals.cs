using Yelvo.Core.States;
using Yelvo.Pet.Settings;
using Yelvo.Services.Referrals;
using static Yelvo.Guidance.Tutorial.TutorialPopupOpener;

namespace Yelvo.Guidance.Tutorial;

// The dialogs between checkpoints, and the two ways out of the tutorial.
public sealed partial class TutorialManager
{
    const string CheckpointTitle = "Tutorial Checkpoint!";

    /// <summary>Leaves the saved checkpoint as it is.</summary>
    public static void SkipTutorial()
    {
        GameManager.IsInTutorial = false;
        instance?.LiftRailroad();
        instance?.ShowNeedMoreInfoMessage();
    }

    static void ShowCheckpointModals(TutorialCheckPoint point, Action onComplete)
    {
        var (first, second) = (point.CheckpointReviewMessage, point.CheckpointReviewMessage2);
        if (first == "")
            ShowMessage();
        else if (second == "")
            ShowLastReview(first);
        else
            ShowDialog(CheckpointTitle, first, "Next", () => ShowLastReview(second));

        void ShowLastReview(string text) => ShowDialog(CheckpointTitle, text, "Got it!", ShowMessage);

        void ShowMessage() => ShowCheckpointMessage(point, onComplete);
    }

    static void ShowCheckpointMessage(TutorialCheckPoint point, Action onComplete)
    {
        if (point.CheckpointMessage == "")
        {
            onComplete();
            return;
        }

        Action? onSkip = point.IsFinal ? null : () => ConfirmMidTutorialSkip(point, onComplete);
        ShowDialog(CheckpointTitle, point.CheckpointMessage, "Let's keep going!", onComplete, onSkip);
    }

    static void ConfirmMidTutorialSkip(TutorialCheckPoint point, Action onComplete) =>
        ConfirmSkip(onGoBack: () => ShowCheckpointMessage(point, onComplete));

    // The tutorial is over from here on, even for a player who leaves the game before the last dialog.
    void EndRailroad(TutorialCheckPoint point)
    {
        (GameManager.TutorialCompletion, GameManager.IsInTutorial) = (int.MaxValue, false);
        LiftRailroad();
        ShowCheckpointModals(point, () => ShowDialog(
            "All Set!",
            "Congrats on finishing the tutorial and welcome to Yelvo! \n\nIf you have more questions or need to "
            + "report an issue, look at the FAQ by tapping the diamond in the bottom right!",
            "FINISH", ShowNeedMoreInfoMessage));
    }

    void ShowNeedMoreInfoMessage() => ShowDialog(
        "Welcome!", "You'll now be sent to the title screen so we can gather one last bit of information.",
        "OKAY", () =>
        {
            SetFinalOverrides();
            TimeSettingsSectionUI.ReturnToTitleTimeSettings(isInitialTimeSettings: true);
        });

    // The last checkpoint leaves the first bond level, and with it the first chapter, one cuddle away.
    void SetFinalOverrides()
    {
        TutorialPoints[^1].SaveOverrides.Apply();
        ReferralReward.NewPlayersBeads = 0;
        pet.Calm();
    }
}
