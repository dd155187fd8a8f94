/*
 * Plays a simulated player through a number of days, morning, afternoon and evening, and checks
 * what has come of it. Play moves the game from visit to visit and writes a diary line for each
 * day played; Run adds the checks and the exit code. One seeded Random serves both the schedule
 * and the player, so an added or reordered draw changes the rest of the run.
 */
using Yelvo.Core.Stats;
using Yelvo.Guidance.Story;
using Yelvo.Pet.Needs;
using Yelvo.World.BeadShop;
using Yelvo.World.Collection;

namespace Yelvo.Tools.LongRuns;

/// <summary>Weeks in the life of a <see cref="PlausiblePlayer"/>: the run that the content is tuned by.</summary>
static class DaysCommand
{
    const int WholeStory = 60;
    const int SetBackDay = 3;

    // Summer time ends in the night after the second day.
    static readonly DateTime FirstDay = new(2026, 10, 23);

    public static int Run(int days, int seed)
    {
        using var game = new TestGame { Seed = seed };
        var player = Play(game, days, seed, Console.Out);

        var checks = new Checklist();
        checks.Check(
            game.Save.GratitudeJournal.Count == player.EntriesWritten,
            $"all {player.EntriesWritten} entries are kept");
        checks.Check(player.MealsMissed == 0, $"there were always beads for food ({player.MealsMissed} meals missed)");
        // The checks below need at least 60 days; a run of 59 ends here with two checks made.
        if (days < WholeStory)
            return checks.Finish();

        checks.Check(game.Pet.Bond.Level == PetTuning.Current.BondThresholds.Length, "the bond is at its top level");
        checks.Check(PlayerStatsManager.Stats.Level == PlayerStats.Levels.Length - 1, "the aura is at its top level");
        checks.Check(
            player.ChaptersRead.Count == StoryModePopup.Chapters.Count,
            $"{player.ChaptersRead.Count} chapters opened");
        checks.Check(!player.Wishes.Exists(wish => wish is CompassPurchase), "every place is open");
        // Whole division: 60 days ask for 10 purchases, and so do 65.
        checks.Check(player.Purchases >= days / 6, $"beads bought {player.Purchases} lasting things");
        checks.Check(
            player.Wishes.Sum(wish => wish.Beads) > PlayerStatsManager.Stats.Beads,
            $"{player.Wishes.Count} things are left to save up for");
        return checks.Finish();
    }

    /// <summary>An error in the log ends the run with an exception.</summary>
    public static PlausiblePlayer Play(TestGame game, int days, int seed, TextWriter diary)
    {
        var random = new Random(seed);
        var player = new PlausiblePlayer(game, random);
        game.Clock.Zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
        player.MoveIn(At(day: 1, hour: 8, minute: 0));
        diary.WriteLine("day  bond   aura   streak  beads  spent  bought  found  chapters");
        for (var day = 1; day <= days; day++)
        {
            // Tested from left to right, so days 1 to 3 and the last day are played without
            // drawing a number here.
            var isAway = day > SetBackDay && day < days && random.Next(12) == 0;
            if (isAway)
                continue;

            // The window stays open over the night that the clocks change, and over one night in five.
            player.Arrive(At(day, hour: 8, random.Next(5, 50)), restart: day != 3 && random.Next(5) != 0);
            player.Morning();
            player.Arrive(At(day, hour: 13, random.Next(60)), restart: random.Next(2) == 0);
            player.Afternoon();
            // Days 3, 23, 43 and so on, unless the player is away.
            if (day % 20 == SetBackDay)
                SetClockBack(player, day);
            player.Arrive(At(day, hour: 22, random.Next(35, 55)), restart: random.Next(2) == 0);
            player.Evening();
            diary.WriteLine(Summary(game, player, day));
        }

        // After this restart, callers check what was loaded again, not what the last evening left
        // in memory.
        player.Arrive(At(days, hour: 23, minute: 30), restart: true);
        return player;
    }

    /// <summary>
    /// Plays another afternoon at 11:00 of the day before; the evening visit then brings the time
    /// forward again. On day 3 the clock goes back while the game runs, on later days with a
    /// restart.
    /// </summary>
    static void SetClockBack(PlausiblePlayer player, int day)
    {
        player.Arrive(At(day - 1, hour: 11, minute: 0), restart: day > SetBackDay);
        player.Afternoon();
    }

    /// <summary>
    /// Invariant, because a culture such as th-TH would write the year of another calendar. Day 3
    /// at 8:05 gives "2026-10-25 8:05".
    /// </summary>
    static string At(int day, int hour, int minute) =>
        FormattableString.Invariant($"{FirstDay.AddDays(day - 1):yyyy-MM-dd} {hour}:{minute:00}");

    static string Summary(TestGame game, PlausiblePlayer player, int day)
    {
        var (bond, stats) = (game.Pet.Bond, PlayerStatsManager.Stats);
        var found = game.Find<CollectionManager>().Collectibles.Values.Count(each => each.Unlocked);
        return $"{day,3} {bond.Value,4}/{bond.Level} {stats.Aura,4}/{stats.Level} {stats.CurrentStreak,7} "
            + $"{stats.Beads,6} {player.BeadsSpent,6} {player.Purchases,7} {found,6} {player.ChaptersRead.Count,9}";
    }
}
