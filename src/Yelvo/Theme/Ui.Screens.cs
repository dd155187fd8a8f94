using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;

namespace Yelvo.Theme;

public static partial class Ui
{
    /// <summary>
    /// A card in the middle of a dimmed screen, as tall as its content; a <see cref="Scroll"/> in it keeps it on the
    /// canvas. The close button, if it has one, sits on its top right corner.
    /// </summary>
    public static Node Dialog(IEnumerable<Node> children, ButtonWrapper? close = null)
    {
        var card = Card(children).Margined(Space.Medium)
            .Set(box => box.Padding = box.Padding with { Top = Space.Huge });
        var frame = Stack(close is null ? [card] : [card, close.At(Anchor.TopRight)]);
        return Scrim().Padded(0, Space.Large)
            .Holding(frame.Wide(Sizes.Dialog + 2 * Space.Medium).With(ViewMotion.Pop()))
            .With(new DialogLayer());
    }

    /// <summary>
    /// A whole screen in a setting of its own: a title and the way out along the top, and a column of content that
    /// takes the rest. <paramref name="corner"/> goes top left: a back or help button.
    /// </summary>
    public static Node Screen(
        Node backdrop, Label title, IEnumerable<Node> content, ButtonWrapper? close = null,
        Node? corner = null) => Stack(
    [
        backdrop,
        Column([Header(title, close, corner), Column(content).Fill().With(ViewMotion.Rise())])
            .Padded(Space.Medium).Fill(),
    ]).Fill();

    /// <summary>The top of a whole screen. The way out is always at its right.</summary>
    public static Node Header(Label title, ButtonWrapper? close = null, Node? corner = null) => Stack(
    [
        Pill([title.OneLine()])
            .Padded(Space.Large, Space.Small)
            .Margined(Insets.Symmetric(Sizes.Control + Space.Small, 0))
            .Set(pill => pill.Shadow = Palette.SoftShadow),
        (corner ?? new Node()).At(Anchor.Left),
        (close ?? CloseButton()).At(Anchor.Right),
    ]).FillWidth();

    /// <summary>A card that rises from the bottom edge and leaves the rest of the screen in sight.</summary>
    public static Node Drawer(IEnumerable<Node> children, float spacing = Space.Small) =>
        Card(children, spacing).Padded(Space.Medium).At(Anchor.Bottom, Space.Medium).With(ViewMotion.Rise());

    /// <summary>Dims everything behind it, the room beside the canvas in a wider window included.</summary>
    public static Box Scrim() => new Box(Palette.Scrim) { ShadesBeside = true }.Fill();

    /// <summary>A view that covers the screen with one colour, to change what is behind it unseen.</summary>
    public static View Fade(Color color, float duration = 0.4f) =>
        new(new Box(color) { ShadesBeside = true }.Fill().With(new CanvasCover()))
        {
            ShowDuration = duration,
            HideDuration = duration,
            SortOrder = Depth.Fade,
        };
}
