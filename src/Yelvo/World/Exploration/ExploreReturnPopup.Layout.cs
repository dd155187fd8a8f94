/*
 * Builds the return dialog around a pager that is still empty; FormatForResult adds the pages
 * afterwards.
 */
using Yelvo.World.Rewards;

namespace Yelvo.World.Exploration;

public sealed partial class ExploreReturnPopup
{
    const float PageHeight = 304;

    SnapPager rewards = null!;

    static Node BeadsPage(string count) =>
        RewardUI.Page(Ui.Picture("world/bead-pouch"), Ui.Strong("Yelvo gathered some beads!"), Ui.Heading(count));

    static Node BurnJournalPage() => RewardUI.Page(
        Ui.Picture("journal/burn-cover"),
        Ui.Strong("Yelvo found the Burn Journal!"),
        Ui.Body("It is waiting with your other journals."));

    /// <summary>
    /// The close button and the main button share one handler, so listeners hear of the closing
    /// whichever of the two is pressed.
    /// </summary>
    Node Layout() => Ui.Dialog(
    [
        Ui.Heading("Yelvo is back!"),
        rewards = new SnapPager().Sized(Length.Fill, PageHeight),
        Ui.PagerControls(rewards),
        Ui.PrimaryButton("Welcome home", On_Close_Button),
    ], Ui.CloseButton(On_Close_Button));
}
