using Yelvo.Platform.Text;

namespace Yelvo.Theme;

/// <summary>The styled pieces that every screen is made of. This file holds arrangement and surfaces.</summary>
public static partial class Ui
{
    public static Row Row(IEnumerable<Node> children, float spacing = Space.Medium) =>
        new(children) { Spacing = spacing };

    public static Column Column(IEnumerable<Node> children, float spacing = Space.Medium) =>
        new(children) { Spacing = spacing };

    public static Grid Grid(int columns, IEnumerable<Node> children, float spacing = Space.Medium) =>
        new(columns, children) { Spacing = spacing, Width = Length.Fill };

    /// <summary>Children on top of one another, later ones in front.</summary>
    public static Node Stack(IEnumerable<Node> children) => new(children);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static Node Spacer() => new Node().Fill();

    public static Node Divider() => new Box(Palette.Inset, Box.Round).Sized(Length.Fill, 2);

    /// <summary>Scrolls its content in whatever height the column around it has left.</summary>
    public static ScrollView Scroll(Node content) =>
        new ScrollView(content.FillWidth()) { BarColor = Palette.SoftInk.WithAlpha(0.4f) }
            .Padded(Space.Small, Space.Small)
            .Fill();

    /// <summary>A sheet of paper as wide as its place, with a column of things on it.</summary>
    public static Box Card(IEnumerable<Node> children, float spacing = Space.Medium) =>
        Surface(Palette.Paper, Sizes.LargeCorner, Space.Large, children, spacing)
            .Set(box => box.Shadow = Palette.SoftShadow);

    /// <summary>A quieter area on a card.</summary>
    public static Box Panel(IEnumerable<Node> children, float spacing = Space.Small) =>
        Surface(Palette.Cream, Sizes.Corner, Space.Medium, children, spacing);

    /// <summary>Where tips, subtitles and story pages sit. Its text should be <c>OnNight()</c>.</summary>
    public static Box NightPanel(IEnumerable<Node> children, float spacing = Space.Small) =>
        Surface(Palette.Night, Sizes.LargeCorner, Space.Large, children, spacing);

    /// <summary>A small capsule as wide as its row of things: a price, a count.</summary>
    public static Box Pill(IEnumerable<Node> children, Color? color = null) =>
        new Box(color ?? Palette.Paper, Box.Round) { BlocksPointer = false }
            .Padded(Space.Medium, Space.Tight)
            .Holding(Row(children, Space.Small));

    public static Image Icon(string name, Color? color = null, float size = Sizes.Icon) =>
        new Image($"icons/{name}") { Color = color ?? Palette.Ink }.Sized(size);

    /// <summary>An icon on a coloured disc.</summary>
    public static Box Medallion(string icon, Color color, float size = Sizes.Control) =>
        new Box(color, Box.Round) { BlocksPointer = false }.Sized(size)
            .Holding(Icon(icon, Palette.Paper, size * 0.58f));

    public static Image Picture(string? sprite = null, float size = Sizes.Picture) =>
        new Image(sprite is null ? null : Sprite.Named(sprite)).Sized(size);

    /// <summary>A wide picture with rounded corners, as wide as its place.</summary>
    public static Image Landscape(Sprite? sprite = null) =>
        new Image(sprite) { CornerRadius = Sizes.Corner }.FillWidth();

    /// <inheritdoc cref="Landscape(Sprite)"/>
    public static Image Landscape(string sprite) => Landscape(Sprite.Named(sprite));

    /// <summary>A golden sprig under a heading, for a card that has no picture.</summary>
    public static Image Flourish() => new("journal/flourish");

    /// <summary>A picture that hides the whole canvas.</summary>
    public static Image Backdrop(string sprite) =>
        new Image(sprite) { Fit = ImageFit.Stretch, BlocksPointer = true }.Fill().With(new CanvasCover());

    /// <summary>A score or a count under its name.</summary>
    public static Node Figure(string name, Label amount) => Column([Fine(name), amount], 0).FillWidth();

    /// <summary>What an empty list says.</summary>
    public static Node EmptyNote(string sprite, string text) =>
        Column([Picture(sprite, Sizes.LargePicture), Body(text).Colored(Palette.SoftInk)]).Padded(Space.Large);

    static Box Surface(Color color, float corner, float padding, IEnumerable<Node> children, float spacing) =>
        new Box(color, corner).Padded(padding).FillWidth().Holding(Column(children, spacing).Fill());
}
