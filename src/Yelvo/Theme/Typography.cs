/*
 * Derives the styles from Body through with-copies, so a change to Body reaches those that don't
 * override it. Static fields are initialized from top to bottom, so a style must stand below the
 * one it copies.
 */
using Yelvo.Platform.Text;

namespace Yelvo.Theme;

/// <summary>The type sizes, in ink and centred.</summary>
public static class Typography
{
    public static readonly TextStyle Body = new(18, Palette.Ink) { Align = TextAlign.Center };
    public static readonly TextStyle Strong = Body with { Weight = FontWeight.Bold };
    public static readonly TextStyle Story = Body with { Size = 20 };
    public static readonly TextStyle Subheading = Strong with { Size = 21 };
    public static readonly TextStyle Heading = Strong with { Size = 26 };
    public static readonly TextStyle Display = Strong with { Size = 40 };
    public static readonly TextStyle Caption = Body with { Size = 15, Color = Palette.SoftInk };
    public static readonly TextStyle Tag = Strong with { Size = 15 };
    /// <summary>
    /// Built on Caption rather than Body to keep the soft ink.
    /// </summary>
    public static readonly TextStyle Fine = Caption with { Size = 13, Weight = FontWeight.SemiBold };

    /// <summary>What the player writes on ruled paper.</summary>
    public static readonly TextStyle Writing = Body with { Align = TextAlign.Left, LineHeight = 1.3f };
}
