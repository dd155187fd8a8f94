/*
 * Carries a measurement between processes: ToString writes the line that TryParse reads, both in
 * the invariant culture. Names and units must hold no spaces, and values are rounded to two
 * decimals on the way.
 */
using System.Globalization;

namespace Yelvo.Tools.Bench;

/// <summary>One measurement, printed as "name value unit".</summary>
sealed record Figure(string Name, double Value, string Unit)
{
    public const double Megabyte = 1 << 20;

    public static Figure Of(string name, TimeSpan time) => new(name, time.TotalMilliseconds, "ms");

    public static Figure ResidentMemory(string name) => new(name, Environment.WorkingSet / Megabyte, "MB");

    public static Figure? TryParse(string line) =>
        line.Split(' ') is [var name, var text, var unit]
        && double.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? new(name, value, unit)
            : null;

    /// <summary>
    /// An even count takes the upper middle, so four values give the third smallest; an empty
    /// collection throws.
    /// </summary>
    public static T Median<T>(IReadOnlyCollection<T> values) => values.Order().ElementAt(values.Count / 2);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name} {Value:0.##} {Unit}");
}
