/*
 * Lays out the FAQ screen, with a report button that appears only if the service settings have
 * issue reports. The list starts out empty and is kept in entryParent, so Layout must run before
 * FormatPopup can add the entries to it.
 */
using Yelvo.Core;
using Yelvo.Guidance.SpiritGuide;

namespace Yelvo.Guidance.Help;

public sealed partial class FAQsPopup
{
    Node entryParent = null!;

    Node Layout() => Ui.Screen(SpiritGuideBackdrop.Build(), Ui.Heading("FAQ"),
    [
        Ui.NightPanel(
        [
            Ui.Row(
            [
                Ui.Picture("guide/portrait", Sizes.Thumbnail),
                Ui.Body("No question is too small. These are the ones I am asked most often.").OnNight().LeftAligned(),
            ]).FillWidth(),
        ]).Padded(Space.Medium),
        Ui.Card(
        [
            Ui.Scroll(entryParent = Ui.Column([], Space.Small)),
            Ui.PrimaryButton("Report an Issue", On_IssueReport_Clicked, "bug")
                .Margined(Space.Small)
                .ShownIf(ServiceSettings.HasIssueReports),
        ], 0).Padded(Space.Small),
    ], close: Ui.CloseButton(On_X_Clicked));
}
