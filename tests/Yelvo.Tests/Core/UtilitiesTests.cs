/*
 * Checks the time formatting helpers and the JSON form of SerializedDictionary, a list of key and
 * value pairs.
 */
using System.Text.Json;
using Yelvo.Core;

namespace Yelvo.Tests.Core;

public sealed class UtilitiesTests
{
    /// <summary>
    /// Rounding first lets 59.999 carry into the minutes, and 3599.996 into the hours, where the
    /// format gains a part.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(59.999f, "01:00")]
    [InlineData(754, "12:34")]
    [InlineData(3599.996f, "1:00:00")]
    [InlineData(3725, "1:02:05")]
    public void Lengths_of_time_are_rounded_before_they_are_floored(float seconds, string expected) =>
        Assert.Equal(expected, Utilities.ToTimeString(seconds));

    /// <summary>
    /// The fixed offset of -5 hours catches any conversion to the zone of the machine running the
    /// tests.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "12:05am")]
    [InlineData(8, 5, "8:05am")]
    [InlineData(12, 0, "12:00pm")]
    [InlineData(23, 59, "11:59pm")]
    public void Times_of_day_use_their_own_offset_and_a_twelve_hour_clock(int hour, int minute, string expected) =>
        Assert.Equal(expected, Utilities.TimeOfDayString(new(2026, 1, 1, hour, minute, 0, TimeSpan.FromHours(-5))));

    [Fact]
    public void A_stored_dictionary_keeps_the_later_of_two_entries_with_one_key()
    {
        var read = JsonSerializer.Deserialize<SerializedDictionary<int, string>>(
            """[{"Key":1,"Value":"old"},{"Key":2,"Value":"two"},{"Key":1,"Value":"new"}]""");

        // The later value replaces the earlier one, but key 1 keeps its first place in the list.
        Assert.Equal("""[{"Key":1,"Value":"new"},{"Key":2,"Value":"two"}]""", JsonSerializer.Serialize(read));
    }
}
