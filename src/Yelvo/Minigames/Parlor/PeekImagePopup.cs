/*
 * Shows the finished picture in a dialog over the puzzle, with ShowPopup as the way in: it fetches
 * the popup by name, hangs the picture in the mount and then shows it.
 */
using Yelvo.Minigames.Parlor.Tiles;

namespace Yelvo.Minigames.Parlor;

/// <summary>The picture as it should be.</summary>
public sealed class PeekImagePopup : Popup
{
    public const string POPUP_NAME = "PeekSolution";

    const float PictureWidth = 380;

    /// <summary>
    /// The constructor lays it out empty, since the picture is known only when ShowPopup calls
    /// Format.
    /// </summary>
    readonly Node mount = new Box(Palette.Aura, Space.Small).Padded(Space.Small);

    public PeekImagePopup() => Add(Ui.Dialog(
    [
        Ui.Heading("Just a little peek"),
        mount,
        Ui.PrimaryButton("Back to the Puzzle", HidePopup),
    ], Ui.CloseButton()));

    public static PeekImagePopup ShowPopup(PicturePiece picture)
    {
        var popup = Fetch<PeekImagePopup>(POPUP_NAME);
        popup.Format(picture);
        popup.Show();
        return popup;
    }

    public void HidePopup() => Hide();

    void Format(PicturePiece picture) => mount.Add(picture.ToImage().Wide(PictureWidth));
}
