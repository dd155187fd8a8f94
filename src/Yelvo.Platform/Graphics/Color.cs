/*
 * Holds a colour as four floats and converts it from hex text and to Skia's bytes. Channels are
 * not limited while they are mixed; only ToSkia clamps them, through ToByte.
 */
using System.Globalization;
using SkiaSharp;

namespace Yelvo.Platform.Graphics;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>Transparent white, so that a fade from it passes through no grey.</summary>
    public static Color Clear => new(1, 1, 1, 0);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        text = text.TrimStart('#');
        // Signs, spaces and a "0x" prefix fail here, since only hex digits are allowed.
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // Six digits gain an opaque alpha byte, so both forms unpack alike: "#336699" becomes
        // 336699FF, giving 0.2, 0.4, 0.6 and 1.
        if (text.Length == 6)
            bits = bits << 8 | 0xFF;
        color = new((bits >> 24) / 255f, (bits >> 16 & 0xFF) / 255f, (bits >> 8 & 0xFF) / 255f, (bits & 0xFF) / 255f);
        return true;
    }

    /// <summary>
    /// A t outside 0 to 1 is not clamped and runs past the end colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t),
        float.Lerp(from.A, to.A, t));

    /// <summary>Equal but for rounding.</summary>
    public bool Matches(Color other) =>
        new Vector4(R - other.R, G - other.G, B - other.B, A - other.A).LengthSquared() < 1e-10f;

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha, so opacity stays put: 0.25 lifts a channel of 0.2 to 0.4.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 gives 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
