namespace Yelvo.Theme;

/// <summary>Every colour of the screens, by role.</summary>
public static class Palette
{
    public static readonly Color Paper = Color.Hex("#FFF8EA");
    public static readonly Color Inset = Color.Hex("#EADBC0");
    public static readonly Color Ink = Color.Hex("#4A3428");
    public static readonly Color SoftInk = Color.Hex("#7A6450");
    public static readonly Color Night = Color.Hex("#26343F");

    public static readonly Color Primary = Color.Hex("#2F847E");

    /// <summary>Primary deepened a little, so that white or paper text on it reads at 4.5:1.</summary>
    public static readonly Color PrimaryFace = Primary.Darker(0.06f);
    public static readonly Color Warmth = Color.Hex("#E07A55");
    public static readonly Color Play = Color.Hex("#8A6BBE");
    public static readonly Color Bond = Color.Hex("#E0606E");
    public static readonly Color Aura = Color.Hex("#E2AE45");

    /// <summary>Trips and travel.</summary>
    public static readonly Color Sky = Color.Hex("#4C8FC0");

    public static readonly Color Leaf = Color.Hex("#5C9E63");
    public static readonly Color Water = Color.Hex("#4C8FE0");

    /// <summary>Between paper and inset: a panel on a card, light enough for soft ink.</summary>
    public static readonly Color Cream = Color.Hex("#F7EDD9");

    /// <summary>The back of a shelf.</summary>
    public static readonly Color Wood = Color.Hex("#A87448");

    /// <summary>Warnings, and buttons that destroy something.</summary>
    public static readonly Color Danger = Color.Hex("#B5443C");

    /// <summary>Stands out on the night panel.</summary>
    public static readonly Color Highlight = Color.Hex("#D7C89C");

    /// <summary>Dims what is behind a dialog.</summary>
    public static readonly Color Scrim = Night.WithAlpha(0.52f);

    /// <summary>The evening skies of the loading screen.</summary>
    public static readonly IReadOnlyList<Color> Dusks =
        [Color.Hex("#2F6470"), Color.Hex("#554A86"), Color.Hex("#7A4A66"), Color.Hex("#35598A"), Color.Hex("#3A6B58")];

    public static readonly Shadow SoftShadow = new(Night.WithAlpha(0.22f), Blur: 10, Drop: 4);
}
