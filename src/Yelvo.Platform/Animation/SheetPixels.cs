using System.Runtime.InteropServices;
using SkiaSharp;

namespace Yelvo.Platform.Animation;

/// <summary>
/// A rig's sheet at one scale, ready to be dyed. It is held twice: plain, with the three tinted regions black, and
/// keyed, with them red, green and blue. The difference is how much of each region shows through the light and shade
/// painted over it, so dyeing is one sum for each pixel and the shading suits any colour.
/// </summary>
sealed class SheetPixels(float scale, SKImageInfo info, uint[] plain, uint[] keyed)
{
    public float Scale => scale;

    /// <summary>The pixels of a picture as premultiplied RGBA, red in the lowest byte.</summary>
    public static uint[] Read(SKImage image)
    {
        using var pixels = image.PeekPixels();
        return MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()).ToArray();
    }

    public SKImage Dyed(Dyes dyes)
    {
        var first = DyeTile.Of(dyes.First, scale);
        var second = DyeTile.Of(dyes.Second, scale);
        var third = DyeTile.Of(dyes.Third, scale);
        using var bitmap = new SKBitmap(info);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        plain.CopyTo(pixels);
        for (var i = 0; i < pixels.Length; i++)
        {
            if (keyed[i] == plain[i])
                continue;

            var (y, x) = Math.DivRem(i, info.Width);
            var drawing = Unpack(plain[i]);
            var share = Vector3.Max(Unpack(keyed[i]) - drawing, Vector3.Zero);
            var color = drawing + share.X * first.At(x, y) + share.Y * second.At(x, y) + share.Z * third.At(x, y);
            pixels[i] = Pack(color, alpha: plain[i] >> 24);
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    static Vector3 Unpack(uint pixel) => new(pixel & 0xFF, pixel >> 8 & 0xFF, pixel >> 16 & 0xFF);

    static uint Pack(Vector3 color, uint alpha)
    {
        color = Vector3.Clamp(color + new Vector3(0.5f), Vector3.Zero, new Vector3(alpha));
        return (uint)color.X | (uint)color.Y << 8 | (uint)color.Z << 16 | alpha << 24;
    }

    /// <summary>A dye as a tile of colours.</summary>
    readonly record struct DyeTile(Vector3[] Colors, int Width, int Height)
    {
        public static DyeTile Of(Dye dye, float scale)
        {
            var (ground, marking) = (Rgb(dye.Ground), Rgb(dye.Marking));
            if (dye.Pattern is null)
                return new DyeTile([ground], 1, 1);

            using var tile = Rasterizer.Render(dye.Pattern, Vector2.Round(dye.Pattern.Size * scale / dye.Tiling));
            var colors = Array.ConvertAll(Read(tile), pixel => Vector3.Lerp(ground, marking, (pixel >> 24) / 255f));
            return new DyeTile(colors, tile.Width, tile.Height);
        }

        public Vector3 At(int x, int y) => Colors is [var only] ? only : Colors[y % Height * Width + x % Width];

        static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
    }
}
