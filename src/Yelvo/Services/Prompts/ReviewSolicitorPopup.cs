/*
 * Asks whether the player enjoys the game and leads a yes to the store page and a no to the issue
 * report. TryOpen decides whether the question may be put at all. Both answers go through
 * FollowUp, which asks a second question if there is somewhere to send the player and otherwise
 * just thanks them. Answered paths end in NeverAskAgain, which stores the choice and hides the
 * popup.
 */
using Yelvo.Core;
using Yelvo.Core.Modals;
using Yelvo.Core.Toasts;
using Yelvo.Core.Widgets;
using Yelvo.Pet.Animation;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Storage;
using Yelvo.Services.Reports;

namespace Yelvo.Services.Prompts;

/// <summary>Asks a player who has bonded with Yelvo whether they enjoy the game. Any answer ends it for good.</summary>
public sealed class ReviewSolicitorPopup : Popup
{
    public const string POPUP_NAME = "ReviewSolicitor";
    public const string NEVER_ASK_KEY = "NeverAskForReview";

    const int LeastBondLevel = 2;

    readonly URLOpener storeListing = new(ServiceSettings.StoreAddress);

    /// <summary>
    /// The close button is not tied to NeverAskAgain, so closing records nothing and the question
    /// can come up again.
    /// </summary>
    public ReviewSolicitorPopup() => Add(Ui.Dialog(
    [
        Ui.Stack([new Image("title/meadow").FillWidth().At(Anchor.Bottom), new YelvoPuppet().Tall(Sizes.Picture)])
            .FillWidth(),
        Ui.Heading("Are you enjoying Yelvo?"),
        Ui.Row(
        [
            Answer("services/thumbs-down", "Not really", On_ThumbsDown_Pressed),
            Answer("services/thumbs-up", "I am!", On_ThumbsUp_Pressed),
        ]).FillWidth(),
        Ui.LinkButton("Never ask again", NeverAskAgain),
    ], close: Ui.CloseButton()));

    /// <summary>
    /// Gives null when the question is not to be asked, so callers must not count on a popup.
    /// </summary>
    public static ReviewSolicitorPopup? TryOpen()
    {
        // The pattern also fails when there is no main pet, which then counts as not bonded.
        var hasBonded = VirtualPetState.Instance.MainPet is { Bond.Level: >= LeastBondLevel };
        if (!hasBonded || Preferences.GetInt(NEVER_ASK_KEY) == 1)
            return null;

        var popup = Fetch<ReviewSolicitorPopup>(POPUP_NAME);
        popup.Show();
        return popup;
    }

    static ButtonWrapper Answer(string picture, string text, Action onClick) => Ui.Raised(
        Ui.Column([Ui.Picture(picture, Sizes.Thumbnail), Ui.Strong(text)], Space.Tight).Padded(Space.Medium),
        Palette.Cream, Sizes.Corner, onClick).FillWidth();

    /// <summary>
    /// A missing or empty store name gives the wording without one. The listing's address decides
    /// separately whether a yes has somewhere to go.
    /// </summary>
    void On_ThumbsUp_Pressed() => FollowUp(
        "We're so glad you're enjoying Yelvo!",
        ServiceSettings.StoreName is { Length: > 0 } store
            ? $"Would you please leave us a review on {store}? They really help!"
            : "Would you please leave us a review? They really help!",
        storeListing.HasAddress ? storeListing.OpenURL : null);

    /// <summary>
    /// With issue reports unavailable, null is passed and the player is only thanked.
    /// </summary>
    void On_ThumbsDown_Pressed() => FollowUp(
        "It seems you're not enjoying Yelvo.",
        "Would you be willing to give us some feedback so we can improve the app?",
        ServiceSettings.HasIssueReports ? static () => IssueReportPopupUI.ShowPopup() : null);

    /// <param name="onYes">None where a yes could lead nowhere; the question is then not asked.</param>
    void FollowUp(string title, string question, Action? onYes)
    {
        if (onYes is not null)
        {
            // "No" only records the answer. "Yes" runs its two actions in order, so the page or
            // report opens before the answer is recorded and this popup hides.
            ChoiceModal.Open(title, question, "No", "Yes", NeverAskAgain, onYes + NeverAskAgain);
            return;
        }

        PopupNotifier.ShowAnswer("Thank you for your answer.");
        NeverAskAgain();
    }

    /// <summary>
    /// Stores the 1 that TryOpen looks for, so the question stays away for as long as that
    /// preference is kept.
    /// </summary>
    void NeverAskAgain()
    {
        Preferences.SetInt(NEVER_ASK_KEY, 1);
        Hide();
    }
}
