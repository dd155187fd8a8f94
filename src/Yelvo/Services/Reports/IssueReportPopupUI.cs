/*
 * Collects a problem description and an optional email address, and hands both to
 * ConsoleRemoteLogger. A press of submit goes straight to Submit when there is an address, and
 * otherwise through a ChoiceModal whose second button calls Submit. The reply comes back in
 * On_Report_Answered, which unlocks the form and closes it only after delivery.
 */
using Yelvo.Core;
using Yelvo.Core.Modals;
using Yelvo.Core.Toasts;
using Yelvo.Services.Accounts;

namespace Yelvo.Services.Reports;

/// <summary>The form in which the player tells us what went wrong.</summary>
public sealed partial class IssueReportPopupUI : Popup
{
    public const string POPUP_NAME = "IssueReport";

    const string DiscardQuestion = "Are you sure you'd like to discard your issue text?";

    public IssueReportPopupUI()
    {
        Add(Layout());
        AddComponent(new UnkeptWords(() => IsShown && issueField.Text != "", DiscardQuestion));
    }

    /// <summary>Shows the form with the account's address filled in.</summary>
    public static IssueReportPopupUI ShowPopup()
    {
        var popup = Fetch<IssueReportPopupUI>(POPUP_NAME);
        popup.Show();
        // Set on each opening, so an address typed earlier is replaced by the account's, or by an
        // empty one while signed out. The issue text is left as it was.
        popup.emailField.Text = FirebaseAuth.CurrentUser?.email ?? "";
        return popup;
    }

    void On_Submit_Pressed()
    {
        if (emailField.Text != "")
        {
            Submit();
            return;
        }

        ChoiceModal.Open(
            "No email provided",
            "If you would like us to respond, please go back and fill out the email field. We have NO way to contact " +
            "you without this information.",
            "BACK", "SUBMIT", null, Submit);
    }

    void Submit()
    {
        // The indicator doubles as the flag for a report under way. Submit can also be reached
        // from the modal, which the disabled submit button doesn't cover, so the check has to be
        // here.
        if (loadingIndicator.Active)
            return;

        SetAwaitingSubmit(true);
        ConsoleRemoteLogger.ManuallyFileReport(issueField.Text, emailField.Text, On_Report_Answered);
    }

    void On_Report_Answered(bool delivered)
    {
        SetAwaitingSubmit(false);
        PopupNotifier.ShowAnswer(delivered
            ? "Thank you for reporting! Your issue has been delivered to the Creators."
            : "Sorry, we couldn’t communicate with the server. Please make sure you’re online or try again " +
                $"later. If this issue persists, email {ServiceSettings.SupportEmail}");
        // After a failure the form stays open with its text, so the player can submit again
        // without retyping.
        if (delivered)
            Hide();
    }

    void SetAwaitingSubmit(bool awaiting)
    {
        submitButton.SetEnabled(!awaiting);
        loadingIndicator.Active = awaiting;
    }

    void On_Cancel_Pressed()
    {
        if (issueField.Text == "")
        {
            Hide();
            return;
        }

        UnkeptWords.Ask(DiscardQuestion, Hide);
    }
}
