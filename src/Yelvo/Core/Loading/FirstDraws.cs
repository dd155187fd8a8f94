using SkiaSharp;

namespace Yelvo.Core.Loading;

/// <summary>
/// One of each kind of thing that screens are made of, drawn unseen while the logo is up. Software OpenGL makes a
/// piece of machine code for each new combination of shader and drawing state the first time it meets it, on the
/// thread that draws; without these, the first screen to show a card, a faded picture or a shrunken one would wait
/// for that.
/// </summary>
public static class FirstDraws
{
    // A picture's sides, each a power of two or not, make four kinds of texture to the driver. Each smaller level is
    // made from the one before it in one of four ways, by whether each of that level's sides is odd: the last shape
    // meets the odd sides one at a time.
    static readonly (int Width, int Height)[] TextureShapes = [(64, 64), (64, 48), (48, 64), (48, 48), (48, 40)];

    /// <summary>Hands the pieces to the stage, which draws one a frame.</summary>
    public static void Begin()
    {
        foreach (var piece in Pieces())
            Stage.Current.DrawUnseen(piece);
    }

    static IEnumerable<Node> Pieces()
    {
        // Half faded and a little shrunk, as a show animation has it.
        yield return Dialog().Faded(0.5f).Set(dialog => dialog.Scale = new Vector2(0.9f));
        yield return Screen();

        // A tilted card with rounded corners is cut out along a path, which is drawn in a way of its own; fading in,
        // as a screen of them opens, what is cut out is coloured in another.
        yield return Ui.Row([Postcard().Rotated(-2), Postcard().Rotated(2)]).At(Anchor.Center).Fill();
        yield return Ui.Row([Postcard(), Postcard().Rotated(2)]).At(Anchor.Center).Fill().Faded(0.5f);

        // At full size, and then smaller, once the driver holds them: a picture that has been drawn at its size
        // needs its smaller levels made when it is first drawn smaller.
        var bitmaps = TextureShapes.Select(shape => Sprite.Of(Blank(shape.Width, shape.Height))).ToList();
        yield return Pictures(bitmaps, scale: 1);
        yield return Pictures(bitmaps, scale: 0.4f);
        yield return Pictures(bitmaps, scale: 0.4f).Faded(0.5f).Rotated(5);

        // Tinted, and fading in as a screen opens: each is a way of its own of colouring a picture.
        foreach (var scale in (float[])[1, 0.4f])
        {
            yield return Pictures(bitmaps, scale).Faded(0.5f);
            yield return Pictures(bitmaps, scale, Palette.Sky);
            yield return Pictures(bitmaps, scale, Palette.Sky).Faded(0.5f);
        }

        // Cut to rounded corners, a tinted picture is coloured in yet another way, as a pattern's sample is.
        yield return Pictures(bitmaps, scale: 1, Palette.Sky, Sizes.Corner);
        yield return Pictures(bitmaps, scale: 1, Palette.Sky, Sizes.Corner).Faded(0.5f);

        // Upright and whole, a card's shadow is cut from a small blurred corner, stretched along its sides.
        yield return Dialog();
    }

    static Node Dialog() => new Node(
        Ui.Scrim(),
        Ui.Card(
        [
            Ui.Picture("title/wreath", 64),
            Ui.Heading("Yelvo"),
            Ui.Flourish(),
            Ui.Scroll(Ui.Body(string.Join(' ', Enumerable.Repeat("Breathe in, and out again.", 40)))).Sized(
                Length.Fill, 160),
            Ui.Row(
            [
                Ui.Medallion("close", Palette.Sky), Ui.Icon("close"), Ui.Bar(Palette.Sky), Ui.Caption("Fine"), Ring(),
            ]),
            Ui.Row([Ui.QuietButton("No"), Ui.PrimaryButton("Yes")]).FillWidth(),
            Ui.LinkButton("Later"),
            Ui.Switch("Sound"),
        ]).Margined(Space.Medium).At(Anchor.Center)).Fill();

    // The pieces' pictures are small, as the driver cares for their kind, not their size.
    static Node Screen() => Ui.Screen(
        Ui.Picture("title/wreath", 64).At(Anchor.Center),
        Ui.Heading("Yelvo"),
        [Ui.Pill([Ui.Strong("Yelvo")]), Ui.Landscape("title/logo").Wide(96), Ui.Display("Yelvo"), Ui.Tag("Yelvo")],
        Ui.CloseButton());

    // A circle with a border, as a colour's swatch has.
    static Box Ring() => new Box(Palette.Paper, Box.Round) { BorderColor = Palette.SoftInk, BorderWidth = 2 }.Sized(24);

    static Node Postcard() => Ui.Raised(
        Ui.Column([Ui.Landscape("title/wreath"), Ui.Strong("Yelvo")]).Padded(Space.Small).FillWidth(),
        Palette.Paper,
        Sizes.Corner).Wide(96);

    static Node Pictures(List<Sprite> bitmaps, float scale, Color? tint = null, float corner = 0) => Ui.Row(
    [
        .. bitmaps.Select(bitmap => new Image(bitmap) { Color = tint ?? Color.White, CornerRadius = corner }
            .Sized(bitmap.Size.X * scale, bitmap.Size.Y * scale)),
    ]).At(Anchor.Center).Fill();

    static SKImage Blank(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.White);
        return SKImage.FromBitmap(bitmap);
    }
}
