/*
 * Parses the tests' written times and spans with the invariant culture; a time without an offset
 * counts as UTC.
 */
using System.Globalization;

namespace Yelvo.Tests.Core;

static class Moment
{
    /// <summary>"2026-06-01 09:00", in the test clock's zone.</summary>
    public static DateTimeOffset At(string time) =>
        DateTimeOffset.Parse(time, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);

    public static TimeSpan Span(string span) => TimeSpan.Parse(span, CultureInfo.InvariantCulture);
}
