using System.Diagnostics;
using SkiaSharp;
using Yelvo.SelfCare.Journal.Book;

namespace Yelvo.Tools.Bench;

/// <summary>
/// Opens the list of months and then the newest month, with a ten-year save and with a one-month save.
/// </summary>
static class JournalProbe
{
    const int Rounds = 15;
    const int FramesToSettle = 20;

    public static Figure[] Measure() =>
        [Figure.Of("journal-open-month", TimeFor(days: 30)), Figure.Of("journal-open", TimeFor(LongPlayed.TenYears))];

    static TimeSpan TimeFor(int days)
    {
        var entries = LongPlayed.Save(days).GratitudeJournal;
        using var game = TestGame.OnPetScreen(arrange: save => save.GratitudeJournal = entries);
        using var surface = SKSurface.Create(new SKImageInfo((int)Stage.Width, (int)Stage.Height));
        game.Tap("Self-care").Tap("Journal").Tap("Open");

        var times = new List<TimeSpan>();
        for (var round = 0; round < Rounds; round++)
        {
            times.Add(Open(game.Reach("Past Entries")) + Open(game.All<PastEntryMonthButton>().First()));
            game.Tap("Back").Tap("Back");
        }

        return Figure.Median(times);

        // From the click until the page has settled and been drawn once.
        TimeSpan Open(Node button)
        {
            var point = button.CanvasBounds.Center;
            var start = Stopwatch.GetTimestamp();
            game.Click(point).Step(FramesToSettle).Engine.Draw(surface.Canvas, (int)Stage.Width, (int)Stage.Height);
            return Stopwatch.GetElapsedTime(start);
        }
    }
}
