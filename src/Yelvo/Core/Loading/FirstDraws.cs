using SkiaSharp;
using Yelvo.Pet.Animation;

namespace Yelvo.Core.Loading;

/// <summary>
/// One of each kind of thing that screens are made of, drawn unseen while the logo is up. Software OpenGL makes a
/// piece of machine code for each new combination of shader and drawing state the first time it meets it, on the
/// thread that draws; without these, the first screen to show a card, a faded picture or a shrunken one would wait
/// for that.
/// </summary>
public static class FirstDraws
{
    // A picture's sides, each a power of two or not, make four kinds of texture to the driver.
    static readonly (int Width, int Height)[] TextureShapes = [(64, 64), (64, 48), (48, 64), (48, 48)];

    /// <summary>Hands the pieces to the stage, which draws one a frame.</summary>
    public static void Begin()
    {
        foreach (var piece in Pieces())
            Stage.Current.DrawUnseen(piece);
    }

    static IEnumerable<Node> Pieces()
    {
        yield return Dialog();

        // As a show or hide animation has them: faded, grown or shrunk, and tilted.
        yield return Dialog().Faded(0.5f).Set(dialog => dialog.Scale = new Vector2(0.8f));
        yield return Dialog().Rotated(3).Set(dialog => dialog.Scale = new Vector2(1.1f));
        yield return Screen();
        yield return Screen().Faded(0.5f);

        // Yelvo himself, from his sheet of parts, as the pet screen and the dye house show him.
        yield return new Node(
            new YelvoPuppet("happy-2-idle").Placed(270, 336),
            new YelvoPuppet("happy-2-idle").Placed(270, 336).Scaled(0.76f).Faded(0.5f)).Fill();

        // A tilted card with rounded corners is cut out along a path, which is drawn in a way of its own.
        yield return Ui.Row([Postcard().Rotated(-2), Postcard().Rotated(2)]).At(Anchor.Center).Fill();

        // At full size, and then smaller, once the driver holds them: a picture that has been drawn at its size
        // needs its smaller levels made when it is first drawn smaller.
        var bitmaps = TextureShapes.Select(shape => Sprite.Of(Blank(shape.Width, shape.Height))).ToList();
        yield return Pictures(bitmaps, scale: 1);
        yield return Pictures(bitmaps, scale: 0.4f);
        yield return Pictures(bitmaps, scale: 0.4f).Faded(0.5f).Rotated(5);
    }

    static Node Dialog() => new Node(
        Ui.Scrim(),
        Ui.Card(
        [
            Ui.Picture("title/wreath"),
            Ui.Heading("Yelvo"),
            Ui.Flourish(),
            Ui.Scroll(Ui.Body(string.Join(' ', Enumerable.Repeat("Breathe in, and out again.", 40)))).Sized(
                Length.Fill, 160),
            Ui.Row([Ui.Medallion("close", Palette.Sky), Ui.Icon("close"), Ui.Bar(Palette.Sky), Ui.Caption("Fine")]),
            Ui.Row([Ui.QuietButton("No"), Ui.PrimaryButton("Yes")]).FillWidth(),
            Ui.LinkButton("Later"),
            Ui.Switch("Sound"),
        ]).Margined(Space.Medium).At(Anchor.Center)).Fill();

    static Node Screen() => Ui.Screen(
        Ui.Landscape("title/wreath").Fill(),
        Ui.Heading("Yelvo"),
        [Ui.Pill([Ui.Strong("Yelvo")]), Ui.Landscape("title/logo"), Ui.Display("Yelvo"), Ui.Tag("Yelvo")],
        Ui.CloseButton());

    static Node Postcard() => Ui.Raised(
        Ui.Column([Ui.Landscape("title/wreath"), Ui.Strong("Yelvo")]).Padded(Space.Small).FillWidth(),
        Palette.Paper,
        Sizes.Corner).Wide(224);

    static Node Pictures(List<Sprite> bitmaps, float scale) =>
        Ui.Row([.. bitmaps.Select(bitmap => new Image(bitmap).Sized(bitmap.Size.X * scale, bitmap.Size.Y * scale))]).At(Anchor.Center).Fill();

    static SKImage Blank(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.White);
        return SKImage.FromBitmap(bitmap);
    }
}
