/*
 * Checks the badges that mark something new and lead the player to it from control to control. The
 * constructor puts all stored badges out, so whatever is lit later comes from the test's own
 * change. A test makes that change, then Follow walks the trail by pressing one lit control after
 * another. The states live in the save, which is why some trails are followed only after a
 * restart.
 */
using Yelvo.Core.Stats;
using Yelvo.Guidance.Badges;
using Yelvo.Pet.Looks;
using Yelvo.World.BeadShop;
using Yelvo.World.Collection;
using Yelvo.World.Exploration;
using Yelvo.World.Gallery;
using Yelvo.World.Locations;

namespace Yelvo.Tests.Guidance.Badges;

public sealed class BadgeTests : IDisposable
{
    readonly TestGame game = TestGame.OnPetScreen();

    public BadgeTests()
    {
        // The keys are copied first because SetActive writes to the dictionary being walked.
        foreach (var key in game.Save.newIndicatorStates.Keys.ToArray())
            NewIndicatorManager.SetActive(key, false);
    }

    /// <summary>The lit badges whose controls the player could press now.</summary>
    NewIndicatorButton[] Lit =>
        [.. game.Settle().All<NewIndicatorButton>().Where(badge => badge.State && IsInFront(badge))];

    /// <summary>
    /// Reads the save and not the screen, so it also finds badges whose controls are hidden or
    /// covered.
    /// </summary>
    IEnumerable<string> LitKeys => game.Save.newIndicatorStates.Where(badge => badge.Value).Select(badge => badge.Key);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_collectible_lights_the_way_to_it_across_a_restart_until_it_has_been_looked_at()
    {
        // A new place lights a trail of its own to travel, which would leave Follow with two
        // badges at the first step.
        Quietly(() => LocationManager.Instance.UnlockLocation(LocationIndex.Beach));
        var find = game.Find<CollectionManager>()
            .GetCollectibles(CollectibleType.Artifacts, CollectibleLocation.Beach)[0].Data;
        game.Find<CollectionManager>().UnlockCollectible(find);
        game.Restart().Play();

        Follow(
            "Button - World", "Button - Collection", "CollectibleLocation_Beach_Original",
            "CollectibleSection_Artifacts_Beach_Original", $"CollectibleButton_{find.Name}");

        game.WaitFor(find.Description).Restart().Play();
        // The second restart shows that the badges put out on the way stay out.
        Assert.DoesNotContain(true, game.Save.newIndicatorStates.Values);
    }

    [Fact]
    public void A_picture_leads_to_its_offer_when_unlocked_and_to_the_gallery_when_solved()
    {
        var picture = GalleryUnlockManager.GalleryListing["Lighthouse"];
        picture.SetAvailableForPurchase(true);
        Follow("Button - World", "Button - Store", "ShopTab_Puzzles", "ShopButton_Lighthouse");
        // Closes the offer and then the shop, to start the next trail from the pet screen.
        game.Tap("Close").Tap("Close");

        picture.SetCompleted(true);
        Follow("Button - World", "Button - Gallery");
    }

    [Fact]
    public void A_new_place_leads_to_travel()
    {
        LocationManager.Instance.UnlockLocation(LocationIndex.Woods);

        Follow("Button - World", "Button - Travel");
    }

    [Fact]
    public void A_lesson_bought_in_the_shop_lights_its_whole_trail_and_one_bought_elsewhere_only_itself()
    {
        PlayerStatsManager.Stats.Beads = 5000;
        var offers = ShopStock.Instance.EchoStonePurchases.Where(offer => offer.ShowInShop).ToArray();

        // Bought with the shop closed, the lesson lights its own button but neither the category
        // nor the self-care badge.
        offers[0].DoTransaction();
        Assert.Equal(
            [BadgeKeys.LessonButton(offers[0].Name)],
            LitKeys.Where(key => key.Contains("Lesson") || key == BadgeKeys.SelfCare));
        NewIndicatorManager.SetActive(BadgeKeys.LessonButton(offers[0].Name), false);

        // The same kind of purchase made with the shop open lights the whole trail.
        game.Tap("Bag").Tap("Shop");
        offers[1].DoTransaction();
        game.Tap("Close");
        // Follow accepts one lit badge at a time, so the one on World is put out first.
        NewIndicatorManager.SetActive(BadgeKeys.World, false);
        Follow(
            "Button - Self-care", "Button - Lessons", $"EchoStoneLessonCategory_{offers[1].EchoStone.Category}",
            $"EchoStoneLessonButton_{offers[1].Name}");
    }

    [Fact]
    public void The_burn_journal_is_marked_from_the_trip_that_finds_it_until_it_is_opened()
    {
        PlayerStatsManager.Stats.Beads = 5000;
        // Buying the journal makes it available to be found; pausing the events keeps the purchase
        // from lighting anything itself.
        Quietly(() => Assert.True(ShopStock.Instance.BurnJournalPurchase.DoTransaction()));
        game.Find<ExplorationPlanner>().StartExploration(TimeSpan.FromMinutes(15), LocationIndex.Grove, default);
        // Skips past the end of the fifteen-minute trip, and the restart lets the find be handed
        // over on return.
        game.SkipTo("10:20").Restart().Play();
        NewIndicatorManager.SetActive(BadgeKeys.World, false);

        Follow("Button - Self-care", "Button - Journal");
        game.Tap("Previous Journal").Wait(1);
        // Turning to the burn journal is not enough to clear its badge; that takes opening it.
        Assert.Equal("BurnJournalSelector", Assert.Single(Lit).SaveName);

        game.Tap("Open").Wait(1);
        Assert.DoesNotContain("BurnJournalSelector", LitKeys);
    }

    [Fact]
    public void A_new_pattern_leads_to_the_spa()
    {
        var looks = YelvoCustomizationDatabase.MainDatabase;
        var packs = looks.TexturePacks;
        // Leaves the last pack out of one update, so that its patterns count as new when the full
        // list is put back.
        looks.TexturePacks = packs[..^1];
        looks.UpdateTextureLists();

        looks.TexturePacks = packs;
        looks.UpdateTextureLists();

        Assert.Contains($"TextureSquare_{looks.AllTextures[^1].Name}", LitKeys);
        Follow("Button - Pet", "Button - Customize");
    }

    [Fact]
    public void A_badge_starts_from_its_default_lights_its_parent_and_answers_only_to_its_latest_key()
    {
        var parent = game.Add(new NewIndicatorButton("parent") { DefaultNewState = true, OptionalUIEvent = "Seen" });
        var child = game.Add(new NewIndicatorButton());
        child.Setup("first", "parent");
        // The stored state was never set, so the true comes from DefaultNewState.
        Assert.True(game.Step().Save.newIndicatorStates["parent"]);

        UIEvents.Send("Seen");
        // The child moves to a new key with no parent, while the link from "first" to "parent"
        // remains.
        child.Setup("second");
        Assert.False(parent.State);

        NewIndicatorManager.SetActive("first", true);
        // Lighting the old key leaves the child dark but still lights the parent through that
        // link.
        Assert.Equal((false, true), (child.State, parent.State));
    }

    /// <summary>
    /// Makes a change with badge events paused, so that it lights nothing.
    /// </summary>
    static void Quietly(Action change)
    {
        NewIndicatorManager.PauseEvents();
        change();
        NewIndicatorManager.ResumeEvents();
    }

    /// <summary>
    /// The badge sits on its control, so the hit test aims at the parent's centre; a popup lying
    /// over it makes the badge count as out of reach.
    /// </summary>
    bool IsInFront(NewIndicatorButton badge) =>
        game.Engine.Input.HitTest(badge.Parent!.CanvasBounds.Center)?.IsInside(badge.Parent) == true;

    /// <summary>At each step exactly one badge must show, and pressing its control must put it out.</summary>
    void Follow(params string[] keys)
    {
        foreach (var key in keys)
        {
            // Lit settles the game first, so animations from the previous press are over before
            // the badges are counted.
            var badge = Assert.Single(Lit);
            Assert.Equal(key, badge.SaveName);
            game.Tap(badge.Parent!.CanvasBounds.Center);
            Assert.False(game.Save.newIndicatorStates[key]);
        }
    }
}
