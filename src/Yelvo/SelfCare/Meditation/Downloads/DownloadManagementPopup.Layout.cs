/*
 * Builds the downloads dialog with both notes and an empty scrolling column. FormatForEchoStones
 * later fills the column, with a StoneTitle above each stone's rows, and chooses which note shows.
 */
namespace Yelvo.SelfCare.Meditation.Downloads;

public sealed partial class DownloadManagementPopup
{
    Node entryParent = null!, emptyNote = null!, packagedNote = null!;

    Node Layout() => Ui.Dialog(
    [
        Ui.Landscape("meditation/shore"),
        Ui.Heading("Downloads"),
        packagedNote = Ui.Caption("These meditations came with the game, so they are always ready, even offline."),
        emptyNote = Ui.Body("There is nothing to download just now."),
        Ui.Scroll(entryParent = Ui.Column([], Space.Small)),
    ], Ui.CloseButton());

    static Row StoneTitle(EchoStone stone) =>
        Ui.Row([new Image(stone.Image).Sized(Sizes.Control), Ui.Strong(stone.Name).LeftAligned()], Space.Small)
            .Margined(new Insets(Top: Space.Small))
            .FillWidth();
}
