/*
 * Checks how places are unlocked, visited and remembered, and how collection points turn into
 * finds. Some tests travel through the Travel and Shop screens and listen to LocationVisited;
 * others call the location manager directly through Places. Ambience tells which place can be
 * heard, so that picture, save and sound can be compared after a journey or a restart.
 */
using Yelvo.Core.Modals;
using Yelvo.Platform.Audio;
using Yelvo.World.Collection;
using Yelvo.World.Locations;
using static Yelvo.Tests.World.WorldSteps;

namespace Yelvo.Tests.World;

public class LocationTests
{
    [Fact]
    public void A_compass_opens_the_beach_and_the_game_starts_there_after_the_journey()
    {
        using var game = WithBeads(3000);
        // Neither the locked beach nor the grove, where the pet already is, may ask for a journey.
        Assert.False(game.Open("Travel").Tap("Seaglass Beach").Tap("Fenwa Grove").Has<ChoiceModal>());

        game.Tap("Close").Open("Shop").Tap("Rarities").Buy("Seaglass Compass");
        Assert.True(game.Shows("Sold Out") && Places.IsNew(LocationIndex.Beach, LocationVariant.Original));

        var visits = new List<(LocationIndex, bool)>();
        LocationManager.LocationVisited += (index, _, travelled) => visits.Add((index, travelled));
        game.Tap("Close").Open("Travel").Tap("Seaglass Beach").Tap("Cancel");

        // The place falls quiet with the screen, and is not cut off while it can still be heard.
        var grove = game.Find<LocationSounds>().Node.GetComponent<AudioSource>()!;
        // Starts at full volume so that the check below fails if the event is never raised. The
        // handler then records how loud the grove still is at the moment of arrival.
        var left = 1f;
        LocationManager.LocationVisited += (_, _, _) => left = grove.Volume;
        game.Tap("Seaglass Beach").Tap("Confirm").Wait(2);
        Assert.Equal(0, left, 0.02);
        // The journey cancelled earlier adds no visit, as the list was already listening at that
        // point.
        Assert.Equal([(LocationIndex.Beach, true)], visits);
        Assert.Equal(["places/beach"], Ambience(game));
        Assert.True(game.CanTap("Bag"));

        game.Restart().Play().Wait(2);
        // The compass took 1000 of the 3000 beads, and both the purchase and the new place must
        // come back from the save.
        Assert.Equal((LocationIndex.Beach, 2000), (game.All<Location>().Single().LocationIndex, Beads));
        Assert.Equal(["places/beach"], Ambience(game));
    }

    [Fact]
    public void A_double_click_on_a_postcard_asks_once()
    {
        using var game = WithBeads(0).Open("Travel");
        var postcard = game.Reach("Winter Grove").CanvasBounds.Center;

        game.Click(postcard).Click(postcard, clickCount: 2).Settle();

        Assert.Single(game.All<ChoiceModal>());
    }

    [Fact]
    public void A_save_that_names_a_look_the_game_lacks_starts_at_home()
    {
        // The save is altered before the game starts, and names a place together with a look it
        // does not have.
        using var game = TestGame.OnPetScreen(arrange: save =>
            (save.Locations.PreviousLocation, save.Locations.PreviousLocationVariant) =
            (LocationIndex.Canyon, LocationVariant.Winter));

        Assert.Equal("Fenwa Grove", Places.CurrentLocation.Data.Name);
    }

    [Fact]
    public void Home_cannot_be_locked_and_a_locked_place_is_neither_visited_nor_new()
    {
        using var game = WithBeads(0);
        // Marking a locked place as visited must have no effect; it has to be unlocked first.
        Places.SetHasBeenVisited(true, LocationIndex.Woods, LocationVariant.Original);
        Places.SetLocationLocked(true, LocationIndex.Grove, LocationVariant.Original);

        Assert.True(Places.HasBeenVisited(LocationIndex.Grove, LocationVariant.Original));
        // The other looks of home are open from the start and count as new until they are visited.
        Assert.True(Places.IsNew(LocationIndex.Grove, LocationVariant.Spooky));
        Assert.False(Places.HasBeenVisited(LocationIndex.Woods, LocationVariant.Original));
        Assert.False(Places.IsNew(LocationIndex.Woods, LocationVariant.Original));
    }

    /// <summary>
    /// The score goes from the first value to the sum of both: 250 + 350 = 600 passes two
    /// thresholds. Completion is reported for the increase that brings it about, so 1050 + 550 =
    /// 1600 reports it and a further 100 does not. An increase far beyond the last threshold still
    /// unlocks just what is left.
    /// </summary>
    [Theory]
    [InlineData(0, 89, 0, false)]
    [InlineData(250, 350, 2, false)]
    [InlineData(1050, 550, 1, true)]
    [InlineData(1600, 100, 0, false)]
    [InlineData(1600, 9000, 1, true)]
    public void Points_unlock_the_thresholds_they_pass_just_as_foreseen(int from, int points, int count, bool completes)
    {
        using var game = WithBeads(0);
        Places.DebugSetCollectionScore(LocationIndex.Woods, from);

        var foreseen = Places.SimulateCPIncrease(LocationIndex.Woods, points, out var completed);
        Assert.Equal((count, completes), (foreseen.Length, completed));
        // The simulation must leave the collection untouched, which can be checked just before the
        // real increase.
        Assert.DoesNotContain(foreseen, each => IsFound(each.ID));

        Assert.Equal(foreseen, Places.IncrementCollectionScore(LocationIndex.Woods, points));
        Assert.All(foreseen, each => Assert.True(IsFound(each.ID) && each.Location == CollectibleLocation.Woods));
    }

    /// <summary>
    /// Leaves out voices with a gain of 0.1 or less, so a place that has all but faded out no
    /// longer counts as heard.
    /// </summary>
    static IEnumerable<string> Ambience(TestGame game) => game.Audio.Voices
        .Where(voice => voice.Gain > 0.1f && voice.Clip.Name.StartsWith("places/", StringComparison.Ordinal))
        .Select(voice => voice.Clip.Name);
}
