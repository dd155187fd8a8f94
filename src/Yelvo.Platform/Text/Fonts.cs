using SkiaSharp;
using Topten.RichTextKit;

namespace Yelvo.Platform.Text;

/// <summary>The packaged faces of Open Sans, with the system's fonts behind them for emoji and other scripts.</summary>
[ProcessWide]
public static class Fonts
{
    internal const string EmojiFamily = "emoji";

    /// <summary>The height of a line of Open Sans, as a multiple of its size.</summary>
    internal const float NaturalLineHeight = 1.362f;

    static readonly Dictionary<(FontWeight, bool), SKTypeface> Faces = [];
    static readonly Dictionary<(SKTypeface, float), SKFont> SizedFaces = [];
    static readonly SystemFallback Fallback = new();

    static Fonts() => FontFallback.CharacterMatcher = Fallback;

    internal static FontMapper Mapper { get; } = new PackagedFaces();

    public static SKTypeface Face(FontWeight weight, bool italic = false)
    {
        if (Faces.TryGetValue((weight, italic), out var face))
            return face;

        // Unhinted, the family's own regular weight is too faint at body size on an ordinary display.
        var name = (weight == FontWeight.Regular ? "Medium" : $"{weight}") + (italic ? "Italic" : "");
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{name}.ttf");
        return Faces[(weight, italic)] = SKTypeface.FromFile(path) ?? throw new FileNotFoundException(null, path);
    }

    /// <summary>Unhinted and placed between pixels, so that a line is equally wide at every window scale.</summary>
    internal static SKFont Sized(SKTypeface face, float size)
    {
        if (SizedFaces.TryGetValue((face, size), out var font))
            return font;

        return SizedFaces[(face, size)] = new(face, size)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };
    }

    sealed class PackagedFaces : FontMapper
    {
        const int GrinningFace = 0x1F600;

        readonly Lazy<SKTypeface?> emoji = new(() => SKFontManager.Default.MatchCharacter(
            "Noto Color Emoji", SKFontStyle.Normal, ["und-Zsye"], GrinningFace));

        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants)
        {
            if (style.FontFamily == EmojiFamily && emoji.Value is { } face)
                return face;

            return Face(style.FontWeight switch
            {
                >= 700 => FontWeight.Bold,
                >= 600 => FontWeight.SemiBold,
                _ => FontWeight.Regular,
            }, style.FontItalic);
        }
    }

    /// <summary>Asks the system once for each character, because one answer can take milliseconds.</summary>
    sealed class SystemFallback : ICharacterMatcher
    {
        readonly Dictionary<(int Character, int Weight), SKTypeface?> answers = [];

        public SKTypeface? MatchCharacter(
            string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character)
        {
            // Controls, joiners and variation selectors belong to their neighbours, and must stay in the same font.
            if (character is < ' ' or 0x200C or 0x200D or (>= 0xFE00 and <= 0xFE0F) or >= 0xE0000 and <= 0xE01EF)
                return null;
            if (answers.TryGetValue((character, weight), out var face))
                return face;

            return answers[(character, weight)] = SKFontManager.Default.MatchCharacter(
                "sans-serif", weight, width, SKFontStyleSlant.Upright, bcp47, character);
        }
    }
}
