using System.Globalization;

namespace Yelvo.Pet.Levels;

/// <summary>The line that names a bond or aura level.</summary>
static class LevelLine
{
    const int TopLevel = 5;

    // The top level brings a space of its own, so the one in the format must not double it.
    public static string Format(string format, int level, string name) =>
        string.Format(CultureInfo.CurrentCulture, format, level < TopLevel ? level : " MAX", name).Replace("  ", " ");
}
