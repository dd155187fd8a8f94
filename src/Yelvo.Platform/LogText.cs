using System.Globalization;
using System.Runtime.CompilerServices;

namespace Yelvo.Platform;

/// <summary>
/// Writes the numbers and dates in a log message alike in every language, since logs are kept and sent.
/// </summary>
[InterpolatedStringHandler]
public ref struct LogText(int literalLength, int formattedCount)
{
    DefaultInterpolatedStringHandler text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    internal string Finish() => text.ToStringAndClear();
}
