using System.Globalization;

namespace Yelvo.Tools;

/// <summary>How much a new player must do, and for how long, before Yelvo is theirs to look after.</summary>
static class FirstHourCommand
{
    public static int Run()
    {
        using var game = new TestGame { HasSeenPolicies = false };
        var (presses, minutes) = game.PlayFirstHour();
        Console.WriteLine($"first-hour-presses {presses}");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first-hour-minutes {minutes:0.0}"));
        return 0;
    }
}
