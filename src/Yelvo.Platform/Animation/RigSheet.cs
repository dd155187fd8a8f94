using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Yelvo.Platform.Animation;

/// <summary>A rig's pieces side by side on one sheet, so that a whole puppet is drawn from a single texture.</summary>
sealed partial class RigSheet
{
    const float Width = 720;

    // How far from its joint a piece may lie.
    const float Reach = 1000;

    // A clear border, so that smoothing never picks up a neighbour.
    const float Gutter = 2;

    // Turned pieces blur at one pixel to one, and sparkle beyond about two to one.
    const float Oversampling = 1.4f;
    const float MostShrink = 2.2f;
    const int MostKept = 2;

    static readonly string[] Unpainted = ["#000", "#000", "#000"];
    static readonly string[] Primaries = ["#F00", "#0F0", "#00F"];

    readonly List<SheetPixels> recent = [];
    readonly XNamespace svgNamespace;
    readonly Dictionary<string, XElement> definitions;
    readonly (SKPicture Plain, SKPicture Keyed)[] pictures;

    public RigSheet(XElement svg, List<List<XElement>> pieces)
    {
        svgNamespace = svg.Name.Namespace;
        definitions = svg.Descendants()
            .Where(element => element.Attribute("id") is not null)
            .ToDictionary(element => (string)element.Attribute("id")!);
        pictures = [.. pieces.Select(RecordBoth)];
        Bounds = Array.ConvertAll(pictures, it => BoundsOf(it.Plain));
        Places = new Rect[Bounds.Length];
        Size = Pack();
    }

    public Vector2 Size { get; }

    /// <summary>Where each piece lies in its joint.</summary>
    public Rect[] Bounds { get; }

    /// <summary>Where each piece lies on the sheet.</summary>
    public Rect[] Places { get; }

    /// <summary>Whether pixels made at one scale will do for a puppet drawn at another.</summary>
    public static bool Suits(float scale, float pixelScale) => scale >= pixelScale && scale <= pixelScale * MostShrink;

    /// <summary>
    /// The sheet in pixels that suit a puppet drawn at this scale. Slow, unless some were made lately.
    /// </summary>
    public SheetPixels PixelsFor(float pixelScale)
    {
        lock (recent)
        {
            var pixels = recent.Find(made => Suits(made.Scale, pixelScale)) ?? Render(pixelScale * Oversampling);
            recent.Remove(pixels);
            recent.Add(pixels);
            if (recent.Count > MostKept)
                recent.RemoveAt(0);
            return pixels;
        }
    }

    [GeneratedRegex(@"^(?:url\()?#([\w-]+)")]
    private static partial Regex Reference();

    // A picture's own bounds ignore its clips, so it is drawn small to see what it really covers.
    static Rect BoundsOf(SKPicture picture)
    {
        const int grain = 4;
        const int side = (int)(2 * Reach / grain);

        using var sketch = new SKBitmap(new SKImageInfo(side, side, SKColorType.Alpha8));
        using var canvas = new SKCanvas(sketch);
        canvas.Clear();
        canvas.Scale(1f / grain);
        canvas.DrawPicture(picture);

        var (least, most) = (new Vector2(side), Vector2.Zero);
        for (var y = 0; y < side; y++)
        {
            var row = sketch.GetPixelSpan().Slice(y * sketch.RowBytes, side);
            if (row.IndexOfAnyExcept((byte)0) is not (>= 0 and var first))
                continue;

            least = Vector2.Min(least, new Vector2(first, y));
            most = Vector2.Max(most, new Vector2(row.LastIndexOfAnyExcept((byte)0) + 1, y + 1));
        }

        var size = Vector2.Max(most - least, Vector2.Zero);
        return new Rect(least * grain - new Vector2(Reach), size * grain).Inflate(Gutter);
    }

    SheetPixels Render(float scale)
    {
        var info = new SKImageInfo((int)(Size.X * scale) + 1, (int)(Size.Y * scale) + 1, SKColorType.Rgba8888);
        var keyed = pictures.Any(it => it.Keyed != it.Plain) ? Task.Run(() => Render(info, scale, keyed: true)) : null;
        var plain = Render(info, scale, keyed: false);
        return new SheetPixels(scale, info, plain, keyed?.Result ?? plain);
    }

    uint[] Render(SKImageInfo info, float scale, bool keyed)
    {
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(scale);
        for (var i = 0; i < pictures.Length; i++)
        {
            var corner = Places[i].TopLeft - Bounds[i].TopLeft - new Vector2(Reach);
            surface.Canvas.Save();
            surface.Canvas.ClipRect(Places[i].ToSkia());
            surface.Canvas.DrawPicture(keyed ? pictures[i].Keyed : pictures[i].Plain, corner.X, corner.Y);
            surface.Canvas.Restore();
        }

        using var image = surface.Snapshot();
        return SheetPixels.Read(image);
    }

    (SKPicture Plain, SKPicture Keyed) RecordBoth(List<XElement> piece)
    {
        var document = new XElement(svgNamespace + "svg",
            new XAttribute("viewBox", $"0 0 {2 * Reach} {2 * Reach}"),
            new XElement(svgNamespace + "defs", piece.SelectMany(DefinitionsUsedBy).Distinct()),
            new XElement(svgNamespace + "g", new XAttribute("transform", $"translate({Reach} {Reach})"), piece));
        var tinted = document.Descendants().Where(it => it.Attribute("data-tint") is not null).ToList();
        var plain = Record(Unpainted);
        return (plain, tinted.Count == 0 ? plain : Record(Primaries));

        SKPicture Record(string[] fills)
        {
            tinted.ForEach(shape => shape.SetAttributeValue("fill", fills[(int)shape.Attribute("data-tint")! - 1]));
            return Rasterizer.Record(document.ToString());
        }
    }

    IEnumerable<XElement> DefinitionsUsedBy(XElement element) =>
        from attribute in element.DescendantsAndSelf().Attributes()
        let used = definitions.GetValueOrDefault(Reference().Match(attribute.Value).Groups[1].Value)
        where used is not null
        from definition in DefinitionsUsedBy(used).Append(used)
        select definition;

    // In rows, tallest first.
    Vector2 Pack()
    {
        var (next, size) = (Vector2.Zero, Vector2.Zero);
        foreach (var (i, bounds) in Bounds.Index().OrderByDescending(piece => piece.Item.Height))
        {
            if (next.X + bounds.Width > Width)
                next = new Vector2(0, size.Y);

            Places[i] = new Rect(next, bounds.Size);
            size = Vector2.Max(size, next + bounds.Size);
            next.X += bounds.Width;
        }

        return size;
    }
}
