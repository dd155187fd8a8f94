/*
 * Draws one entry of the gallery grid, either a category or a picture, and passes clicks on to the
 * callback it was given. The constructor builds every part once, and Format then sets the picture
 * and name and decides which marks are visible. SetBeadCount adds a price and has to come after
 * Format, which hides it.
 */
using Yelvo.Guidance.Badges;
using Yelvo.Platform.Text;

namespace Yelvo.World.Gallery;

/// <summary>A frame on the gallery's wall, with a name plate beneath it.</summary>
public sealed class GalleryCell : Node
{
    const float AfterClickBufferTime = 2.5f;
    const float PictureWidth = 192;

    readonly Action onClick;
    readonly Image image;
    readonly Label label, beadsCount;
    readonly Node questionMark, newImage, starImage, beadsListing;
    /// <summary>
    /// Negative infinity makes the time since the last click infinite, so the first click passes
    /// the buffer whatever the clock reads.
    /// </summary>
    double lastClicked = double.NegativeInfinity;

    public GalleryCell(Action onClick)
    {
        this.onClick = onClick;
        var mount = Mount().Holding(
            image = new Image().Sized(PictureWidth, PictureWidth * 1.5f),
            questionMark = new Image("gallery/sketch").Holding(new Image("gallery/question-mark")),
            beadsListing = Ui.Pill([Ui.Picture("currency/bead", Sizes.Icon), beadsCount = Ui.Strong()])
                .At(Anchor.Bottom, Space.Small));

        Add(Ui.Tappable(Ui.Column(
        [
            Ui.Stack(
            [
                Frame().Margined(Space.Small).Holding(mount),
                starImage = Ui.Medallion("star", Palette.Play, Sizes.LargeIcon).At(Anchor.TopLeft),
                newImage = NewIndicatorButton.Mark(Sizes.LargeIcon).At(Anchor.TopRight),
            ]),
            Ui.Pill([label = Ui.Tag().OneLine()]),
        ], Space.Tight), On_Clicked));
    }

    public bool ShowsNew => newImage.Active;

    /// <summary>Without a picture it shows a question mark, and neither badge nor star.</summary>
    public GalleryCell Format(Sprite? sprite, string name, bool showNew, bool showStar)
    {
        (image.Sprite, label.Text) = (sprite, name);
        questionMark.Active = sprite is null;
        // A caller may ask for the badge without checking for a picture, as the gallery does for
        // unsolved ones; it is dropped here.
        newImage.Active = showNew && sprite is not null;
        starImage.Active = showStar && sprite is not null;
        beadsListing.Active = false;
        return this;
    }

    public void SetBeadCount(int beads) => (beadsListing.Active, beadsCount.Text) = (true, $"{beads}");

    static Box Mount() =>
        new Box(Palette.Inset) { BorderColor = Palette.Paper, BorderWidth = Space.Tight }.Padded(Space.Tight);

    static Box Frame() => new Box(Palette.Aura, Space.Small)
    {
        BorderColor = Palette.Aura.Darker(0.25f),
        BorderWidth = Space.Tight / 2,
        Shadow = Palette.SoftShadow,
    }.Padded(Space.Small);

    void On_Clicked()
    {
        // Dropped clicks do not restart the wait: after one accepted at 10.0 s, a click at 12.5 s
        // is ignored and one at 12.6 s goes through. The wait belongs to this cell, so a rebuilt
        // grid starts without it.
        if (Time.UnscaledNow - lastClicked <= AfterClickBufferTime)
            return;

        lastClicked = Time.UnscaledNow;
        onClick();
    }
}
