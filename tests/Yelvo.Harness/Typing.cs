using SkiaSharp;
using Yelvo.Platform.Text;

namespace Yelvo.Harness;

/// <summary>Checks on text that is typed out letter by letter.</summary>
public static class Typing
{
    /// <summary>
    /// The share of a half-typed label's ink that lies exactly where the whole text puts it, from three pictures of
    /// one frame: with none, the typed part and all of the text shown. A glyph that moves, or a line that is aligned
    /// anew, puts most of it elsewhere.
    /// </summary>
    public static float InkInPlace(TestEngine game, Label label)
    {
        var typed = label.VisibleCharacters;
        var half = Pixels(game, label, typed);
        var none = Pixels(game, label, 0);
        var whole = Pixels(game, label, -1);
        label.VisibleCharacters = typed;

        var (ink, inPlace) = (0, 0);
        for (var i = 0; i < half.Length; i++)
        {
            if (half[i] == none[i])
                continue;
            ink++;
            inPlace += half[i] == whole[i] ? 1 : 0;
        }

        return ink == 0 ? throw game.Failure("The typed text left no ink.") : (float)inPlace / ink;
    }

    static SKColor[] Pixels(TestEngine game, Label label, int visible)
    {
        label.VisibleCharacters = visible;
        using var picture = game.Screenshot();
        using var bitmap = SKBitmap.FromImage(picture);
        return bitmap.Pixels;
    }
}
