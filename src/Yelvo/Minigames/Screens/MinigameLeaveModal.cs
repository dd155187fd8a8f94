/*
 * Puts a quit question into the shared TwoOptionPopup and wires up its answers. Pop supplies the
 * standard wording, and ShowPopup does the work for both.
 */
using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.Screens;

/// <summary>Asks before leaving a minigame, and then fades back to the pet screen.</summary>
public static class MinigameLeaveModal
{
    public static void Pop(View? parent, Action? onStay = null) =>
        ShowPopup(parent, "Quit game?", "Are you sure you want to quit?", "Quit", "Cancel", onStay);

    /// <param name="parent">Hidden if the player leaves.</param>
    public static void ShowPopup(
        View? parent, string message, string submessage, string yesButtonText, string noButtonText,
        Action? onStay = null)
    {
        var popup = Popup.Fetch<TwoOptionPopup>(TwoOptionModal.POPUP_NAME);
        // TwoOptionPopup's slot 0 is the body text and slot 1 the heading, so the submessage goes
        // first.
        popup.SetLabels(submessage, message);
        popup.SetButtonLabels(noButtonText, yesButtonText);
        // The left button, index 0, is the no here, so the back key bound to it below means
        // staying.
        popup.SetButtonCallbacks(popup.ThenHide(AnswerNo), popup.ThenHide(AnswerYes));
        popup.Buttons[0].Button.IsBackButton = true;
        popup.Show();

        void AnswerNo() => onStay?.Invoke();

        void AnswerYes()
        {
            MinigameState.LeaveMinigame(fade: true);
            parent?.Hide();
        }
    }
}
