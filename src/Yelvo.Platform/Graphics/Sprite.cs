using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Yelvo.Platform.Assets;

namespace Yelvo.Platform.Graphics;

/// <summary>A picture: as a rule an SVG of the art folder, turned into pixels at whatever size it is drawn.</summary>
public sealed partial class Sprite
{
    [ProcessWide]
    static readonly Dictionary<string, Sprite> Known = [];

    readonly SKImage? bitmap;
    Vector2? size;

    Sprite(string name, SKImage? bitmap = null) => (Name, this.bitmap) = (name, bitmap);

    /// <summary>Its path in the art folder, without the ending: "foods/apple".</summary>
    public string Name { get; }

    public bool Exists => bitmap is not null || File.Exists(Path);

    /// <summary>The size it was drawn at, in canvas pixels.</summary>
    public Vector2 Size => size ??= bitmap is null ? ReadViewBox() : new Vector2(bitmap.Width, bitmap.Height);

    internal string Path => AssetFolder.PathOf($"art/{Name}.svg");

    /// <summary>The one sprite of that name. Nothing is read until it is measured or drawn.</summary>
    public static Sprite Named(string name)
    {
        lock (Known)
            return Known.TryGetValue(name, out var sprite) ? sprite : Known[name] = new Sprite(name);
    }

    public static Sprite Of(SKImage image) => new("bitmap", image);

    /// <summary>A sprite from PNG or JPEG bytes, or null if they are not a picture.</summary>
    public static Sprite? Decode(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var lazy = SKImage.FromEncodedData(data);
        return lazy?.ToRasterImage(ensurePixelData: true) is { } image ? new Sprite("bitmap", image) : null;
    }

    /// <summary>Has the pixels made ahead of time, for a sprite about to be drawn at this size.</summary>
    public void Prepare(Vector2 drawnSize)
    {
        if (bitmap is null && !Engine.Current.Host.IsHeadless)
            Rasterizer.Get(this, drawnSize * Stage.Current.PixelScale);
    }

    /// <summary>Has the pixels made for its own size. A routine yields it to wait until they are there.</summary>
    public Wait Prepared()
    {
        Prepare(Size);
        return Wait.Until(static () => Rasterizer.IsIdle);
    }

    /// <summary>Renders it now, at a multiple of its size. Slow: not for a frame's path.</summary>
    public byte[] EncodePng(float scale)
    {
        using var rendered = bitmap is null ? Rasterizer.Render(this, Size * scale) : null;
        using var data = (bitmap ?? rendered!).Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>The best pixels there are for this size on screen; null until the first have been made.</summary>
    public SKImage? RasterFor(Vector2 pixels) => bitmap ?? Rasterizer.Get(this, pixels);

    public override string ToString() => Name;

    [GeneratedRegex("""viewBox="\S+ \S+ (\S+) (\S+?)["]""")]
    private static partial Regex ViewBox();

    Vector2 ReadViewBox()
    {
        var match = Exists
            ? File.ReadLines(Path).Select(line => ViewBox().Match(line)).FirstOrDefault(m => m.Success)
            : null;
        if (match is not null)
            return new Vector2(Number(1), Number(2));

        Log.Error($"The picture \"{Name}\" is missing or has no viewBox.");
        return Vector2.Zero;

        float Number(int group) => float.Parse(match.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
    }
}
