/*
 * Builds the issue form: two text fields, a notice of what is sent along, the submit button and a
 * link to the community. Layout keeps the text fields, the submit button and the loading indicator
 * in fields, for the rest of the class to reach.
 */
using Yelvo.Core;
using Yelvo.Core.Effects;
using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;

namespace Yelvo.Services.Reports;

public sealed partial class IssueReportPopupUI
{
    readonly URLOpener community = new(ServiceSettings.CommunityAddress);
    /// <summary>
    /// Layout assigns these, so it must run before anything reads them.
    /// </summary>
    TextField emailField = null!, issueField = null!;
    ButtonWrapper submitButton = null!;
    Node loadingIndicator = null!;

    /// <summary>
    /// The community link is shown only when there is an address for it, and the loading flower
    /// starts hidden.
    /// </summary>
    Node Layout() => Ui.Dialog(
    [
        Ui.Picture("services/ladybird"),
        Ui.Heading("Found a bug?"),
        Ui.Labelled("What happened?", issueField = Ui.TextArea("Tell us as much as you like").Tall(Sizes.LargePicture)),
        Ui.Labelled("Where can we answer?", emailField = Ui.Field("Your email (optional)")),
        Ui.Caption("The game's recent logs, the kind of computer you use and your account's details go with it. " +
            "Your journals never do."),
        Ui.Row(
        [
            loadingIndicator = Ui.Icon("flower", Palette.Aura, Sizes.LargeIcon)
                .With(new TransformRotation { FullRotationTime = 2 })
                .Hidden(),
            submitButton = Ui.PrimaryButton("Send Report", On_Submit_Pressed),
        ]).FillWidth(),
        Ui.LinkButton("Ask the Community", community.OpenURL).ShownIf(community.HasAddress),
    ], close: Ui.CloseButton(On_Cancel_Pressed));
}
