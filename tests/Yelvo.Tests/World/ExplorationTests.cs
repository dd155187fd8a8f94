/*
 * Checks what a trip pays, when it is settled and which trips may start, mostly by driving a
 * running game through its screens while the clock is moved. The first test works on ExploreRules
 * alone; the others start a game with WithBeads, send the pet off by SetOff or the Explore dialog,
 * and pass the time with SkipTo or Restart. They then compare beads, energy and the save's
 * ExploreData with what the trip should leave behind. Where no start time is given, the expected
 * times fit a start at 10:00, so a 30-minute trip is due at 10:30.
 */
using Yelvo.Core.Events;
using Yelvo.Core.Saving;
using Yelvo.Pet.Needs;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Input;
using Yelvo.Services.Notifications;
using Yelvo.World.Collection;
using Yelvo.World.Exploration;
using Yelvo.World.Locations;
using static Yelvo.Tests.World.WorldSteps;

namespace Yelvo.Tests.World;

public class ExplorationTests
{
    /// <summary>
    /// Beads are whole quarter hours times rate times 10: 30 minutes at rate 3 give 2 * 3 * 10 =
    /// 60, and 14 minutes give 0. At rate 1, 120 minutes pay for five quarters and not eight, and
    /// at rate 4, 75 minutes stay at 150 beads instead of 200. The food chance has no such cap and
    /// fits 0.11 for each whole five minutes, so 14 minutes give 0.22 and 120 give 2.64.
    /// </summary>
    [Theory]
    [InlineData(3, 14, 0, 0, 0.22f)]
    [InlineData(3, 30, 60, 120, 0.66f)]
    [InlineData(3, 75, 150, 300, 1.65f)]
    [InlineData(1, 120, 50, 100, 2.64f)]
    [InlineData(4, 75, 150, 300, 1.65f)]
    public void A_trip_pays_for_whole_quarter_hours_up_to_its_caps(
        int rate, int minutes, int beads, int points, float food)
    {
        var rules = new ExploreRules(rate, BeadsPerEnergy: 10, CollectionPointsPerEnergy: 20, TripMinutes: []);

        Assert.Equal((beads, points), (rules.Beads(minutes), rules.CollectionPoints(minutes)));
        Assert.Equal(food, ExploreRules.FoodChance(TimeSpan.FromMinutes(minutes)), 0.001f);
    }

    [Fact]
    public void A_long_trip_that_ends_while_the_game_is_closed_is_paid_once_even_if_the_process_is_killed()
    {
        using var game = WithBeads(0).SetOff(120);
        Assert.Equal((PetMood.Questing, 0), (game.Pet.Mood, game.Pet.Energy.EnergyLevel));

        game.Restart(at: "13:00", kill: true).Play().WaitFor("x150");
        Assert.Single(game.All<ExploreReturnPopup>());

        // The second kill comes after the payment was seen, so a payment or a cleared trip that
        // had not reached the disk would bring the popup back or change the totals.
        game.Restart(at: "13:05", kill: true).Play().Wait(2);
        Assert.False(game.Has<ExploreReturnPopup>());
        Assert.Equal((150, 150, 15), (Beads, Places.CurrentCollectionScore, game.Pet.Energy.EnergyLevel));
    }

    [Fact]
    public void A_confirmation_left_open_keeps_its_return_time_true()
    {
        // The 45 minutes are counted from the present moment, not from when the dialog opened:
        // 10:45 at first, 12:25 once the clock stands at 11:40.
        using var game = WithBeads(0).Tap("Explore").Tap("45 min").Tap("Explore");
        Assert.True(game.Shows("10:45am"));
        Assert.True(game.SkipTo("11:40").Shows("12:25pm"));
    }

    /// <summary>
    /// The trip ends at 11:30 with the screen already open, so the screen has to refresh itself. In
    /// the collection the total grows along with the count, from 2 to 3.
    /// </summary>
    [Theory]
    [InlineData("Shop", "x0", "x150")]
    [InlineData("Collection", "0 of 2", "1 of 3")]
    public void A_screen_left_open_shows_what_he_brings_home(string screen, string before, string after)
    {
        using var game = WithBeads(0).SetOff(90).Open(screen);
        Assert.Equal((true, false), (game.Shows(before), game.Shows(after)));
        Assert.True(game.SkipTo("11:31").Tap("Welcome home").Shows(after));
    }

    [Fact]
    public void No_save_written_while_a_trip_is_settled_holds_it_done_but_unpaid()
    {
        using var game = WithBeads(0).SetOff(30);
        var written = new List<(bool Done, int Beads)>();
        // Samples the state just before a save is written, which is what a crash straight
        // afterwards would leave on disk.
        SaveDataManager.BeforeDataSaved += () =>
            written.Add((game.Save.ExploreData.LastExploringCompleted != default, Beads));

        game.SkipTo("10:31");

        // Proves that a save did take place after the settlement; without it the next check would
        // also pass if nothing had been written.
        Assert.Contains((true, 60), written);
        Assert.DoesNotContain((true, 0), written);
    }

    [Fact]
    public void A_trip_that_ends_on_the_title_screen_waits_for_the_pet_and_keeps_its_refill()
    {
        using var game = WithBeads(0).SetOff(90);
        VirtualPetState.Instance.ReturnToLoginState();

        // The trip was due at 11:30, yet nothing is paid until Play brings the pet screen back.
        game.Settle().SkipTo("12:00");
        Assert.Equal(0, Beads);

        game.Play().WaitFor("Yelvo is back!");
        Assert.Equal((150, 15), (Beads, game.Pet.Energy.EnergyLevel));
    }

    [Fact]
    public void A_trip_running_into_the_night_cannot_be_replaced()
    {
        using var game = WithBeads(0, at: "22:00").SetOff(120).SkipTo("23:30");
        var running = game.Save.ExploreData.CurrentExploration;

        // The expected error is announced before the call that logs it. The running trip lasts
        // until midnight, and the refused one must leave the very same object in the save.
        game.ExpectError("Trying to explore for longer than available time");
        game.Planner.StartExploration(TimeSpan.FromMinutes(90), LocationIndex.Grove, LocationVariant.Original);

        Assert.Same(running, game.Save.ExploreData.CurrentExploration);
    }

    [Fact]
    public void A_trip_that_ended_before_the_last_settlement_is_dropped_unpaid()
    {
        using var game = WithBeads(0).SetOff(15);
        // Puts the last settlement at 11:00, later than this trip's end at 10:15, so the trip is
        // cleared without beads or popup.
        game.Save.ExploreData.LastExploringCompleted = game.Clock.GetLocalNow().AddHours(1);

        game.SkipTo("10:20").Wait(1);

        Assert.Null(game.Save.ExploreData.CurrentExploration);
        Assert.Equal((0, false), (Beads, game.Has<ExploreReturnPopup>()));
    }

    [Fact]
    public void Only_lengths_he_has_the_energy_or_a_nap_for_can_be_chosen()
    {
        using var game = WithBeads(0, at: "19:40");
        game.Pet.DebugSetEnergy(9);

        game.Tap("Explore");
        // With 9 energy, 45 minutes can be chosen and 60 cannot, while 90 is open again because a
        // nap covers it.
        Assert.Equal((true, false, true), (game.CanTap("45 min"), game.CanTap("60 min"), game.CanTap("90 min")));
        Assert.Equal(0, game.Planner.EnergyLeftAfter(TimeSpan.FromMinutes(120)));
        // A second tap on the chosen length clears the choice, which leaves nothing to confirm.
        Assert.False(game.Tap("45 min").Tap("45 min").CanTap("Explore"));

        game.Tap("45 min").Tap("Explore").Tap("Tell me when he is back");
        Assert.True(game.Shows("8:25pm"));
        Assert.False(game.Shows("He will nap") || MobileNotifications.TypeIsEnabled(NotificationType.ExploreReturn));

        game.Tap("Set Off").Press(Key.Escape).WaitFor("Back in 45:00");
    }

    [Fact]
    public void Maps_bought_during_a_trip_come_home_after_its_own_finds_and_escape_closes_the_return()
    {
        using var game = WithBeads(1000).SetOff(60);
        game.Open("Shop").Tap("Rarities").Buy("Tea-Ringed Scroll").Buy("Root-Stained Map").Tap("Close");
        game.Planner.QueueBurnJournalForUnlock(true);
        // The id -1 must yield no find and must not block the queue: three finds are reported and
        // the pending count still returns to 0.
        game.Save.ExploreData.PendingCollectibleUnlocks.Add(-1);
        var closed = new List<ExploreResult>();
        FenwaVillageEventSystem.ExploreReturnClosed += closed.Add;

        game.SkipTo("11:05").WaitFor("Yelvo is back!").Settle();
        Assert.Equal(6, game.Find<SnapPager>().PageCount);
        game.Press(Key.Escape).Settle();

        var found = Assert.Single(closed).NewCollectibles;
        // The order matters here: the trip's own find comes first, then those of the two maps in
        // the order they were bought.
        Assert.Equal(["Four-Leaf Clover", "Sunrise Teapot", "Golden Acorn"], found.Select(each => each.Name));
        Assert.All(found, each => Assert.True(CollectionManager.GetCollectible(each.ID)!.Unlocked));
        Assert.Equal((true, 0), (game.Save.BurnJournalUnlocked, game.Planner.PendingUnlocks));
    }
}
