using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Yelvo.Platform.Animation;

/// <summary>A rig's pieces side by side on one sheet, so that a whole puppet is drawn from a single texture.</summary>
sealed partial class RigSheet
{
    const float Width = 720;
    const float Reach = 1000;

    // A clear border, so that smoothing never picks up a neighbour.
    const float Gutter = 3;

    static readonly string[] Unpainted = ["#000", "#000", "#000"];
    static readonly string[] Primaries = ["#F00", "#0F0", "#00F"];

    readonly XNamespace svgNamespace;
    readonly Dictionary<string, XElement> definitions;
    readonly (SKPicture Plain, SKPicture Keyed)[] pictures;

    public RigSheet(XElement svg, List<List<XElement>> pieces)
    {
        svgNamespace = svg.Name.Namespace;
        definitions = svg.Descendants().Where(it => it.Attribute("id") is not null).ToDictionary(it => (string)it.Attribute("id")!);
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

    /// <summary>
    /// Turns the sheet into pixels. A material is given it twice: as <c>image</c>, with the shapes marked data-tint
    /// 1, 2 and 3 in black, and as <c>tints</c>, with them in red, green and blue. The difference between the two is
    /// how much of each tint shows through whatever is drawn over it.
    /// </summary>
    public SKImage Render(float scale, Material? material)
    {
        if (material is null)
            return Render(scale, keyed: false);

        using var plain = Render(scale, keyed: false);
        using var keyed = Render(scale, keyed: true);
        return material.Bake(scale, ("image", plain), ("tints", keyed));
    }

    [GeneratedRegex(@"^(?:url\()?#([\w-]+)")]
    private static partial Regex Reference();

    static Rect BoundsOf(SKPicture picture)
    {
        // Only a recording with a tree of bounds knows how much of its area it covers.
        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(picture.CullRect, useRTree: true));
        using var measured = recorder.EndRecording();
        var box = SKRectI.Ceiling(measured.CullRect, outwards: true);
        return new Rect(box.Left - Reach, box.Top - Reach, box.Width, box.Height).Inflate(Gutter);
    }

    SKImage Render(float scale, bool keyed)
    {
        var info = new SKImageInfo((int)(Size.X * scale) + 1, (int)(Size.Y * scale) + 1, SKColorType.Rgba8888);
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

        return surface.Snapshot();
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
