/*
 * Plays through the developer tools as a tester would, by tapping labels, and checks both who gets
 * them and what they do to the game. Most cases start from Developing, a development build with 40
 * aura and 40 beads, and go through the Developer Tools screen to one of its tabs. Several then
 * restart the game, which shows that a change reached the save and not just memory.
 */
using Yelvo.Composition;
using Yelvo.Core.Events;
using Yelvo.Core.States;
using Yelvo.Core.Stats;
using Yelvo.DevTools;
using Yelvo.Guidance.Tutorial;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.Screens;
using Yelvo.Pet.Needs;
using Yelvo.Pet.Pantry;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Input;
using Yelvo.SelfCare.Goals;
using Yelvo.World.Collection;
using Yelvo.World.Exploration;
using Yelvo.World.Gallery;

namespace Yelvo.Tests.DevTools;

public sealed class DebugScreenTests
{
    [Fact]
    public void A_players_build_neither_shows_nor_allows_debug_mode()
    {
        using var game = TestGame.OnPetScreen();

        // Both ways in are tried, setting the flag and opening the screen directly, and neither
        // may work in a players' build.
        DebugMenuUI.SetDebugModeEnabled(true);
        game.Find<PetSceneUISpawner>().OpenDebugUI();

        Assert.False(DebugMenuUI.DebugModeEnabled);
        Assert.False(game.Settle().Has<DebugScreenUI>());
        Assert.False(game.Shows("Debug") || game.Shows(game.Device.Facts.AppVersion) || game.CanTap("Developer Tools"));
    }

    [Fact]
    public void A_development_build_starts_in_debug_mode_and_the_toggle_takes_its_controls_away_and_back()
    {
        using var game = Developing();

        // Debug mode is already on here, so the first tap switches it off.
        Assert.False(game.Tap("Debug").CanTap("Developer Tools"));
        Assert.True(game.Tap("Debug").CanTap("Developer Tools"));
    }

    /// <summary>
    /// Surrounding spaces are accepted, while letters and a number too large for an int are refused
    /// and leave the beads at their starting 40.
    /// </summary>
    [Theory]
    [InlineData(" 250 ", 250, "Beads set to 250")]
    [InlineData("12a", 40, "12a is not a valid integer")]
    [InlineData("99999999999", 40, "99999999999 is not a valid integer")]
    public void A_field_takes_only_whole_numbers(string typed, int beads, string toast)
    {
        using var game = Developing().Tap("Developer Tools").Tap("Player");

        Enter(game, "Beads", typed).Tap("Set Beads").WaitFor(toast);

        Assert.Equal(beads, PlayerStatsManager.Stats.Beads);
    }

    [Fact]
    public void Lowering_the_aura_is_a_change_and_no_gain()
    {
        using var game = Developing().Tap("Developer Tools").Tap("Player");
        var heard = new List<string>();
        FenwaVillageEventSystem.AuraGained += amount => heard.Add($"gained {amount}");
        FenwaVillageEventSystem.AuraChanged += amount => heard.Add($"changed {amount}");

        Enter(game, "Aura points", "10").Tap("Set Aura");

        // Going from 40 to 10 is announced as a change of -30, with no AuraGained beside it.
        Assert.Equal(["changed -30"], heard);
    }

    [Fact]
    public void The_pet_and_the_goals_are_set_at_once_and_stay_so()
    {
        using var game = Developing();
        // The goal is completed without events, so that no reward or announcement mixes into what
        // Reset Goals has to undo.
        DailyGoalManager.GoalSlots[GoalGem.Red]!.CompleteGoal(doEvents: false);

        game.Tap("Developer Tools").Tap("Happy").Tap("Hungry").Tap("Set Mood");
        Enter(game, "Bond points", "200").Tap("Set Bond").Tap("Player").Tap("Reset Goals");
        // Reading after a restart proves that mood, bond and goals were saved.
        game.Restart().Play();

        Assert.Equal((PetMood.Hungry, 3), (game.Pet.Mood, game.Pet.Bond.Level));
        Assert.False(DailyGoalManager.GoalSlots[GoalGem.Red]!.IsFulfilled);
    }

    [Fact]
    public void A_trip_begun_by_setting_the_mood_can_be_finished_or_called_off()
    {
        using var game = Developing().Tap("Developer Tools").Tap("Happy").Tap("Questing").Tap("Set Mood");

        // Finish Trip brings up the return popup, and Escape dismisses it before the mood is read.
        game.Tap("World").Tap("Finish Trip").WaitUntil(game.Has<ExploreReturnPopup>).Press(Key.Escape).Settle();
        Assert.NotEqual(PetMood.Questing, game.Pet.Mood);

        // Set Mood begins a second trip, which Quick Mood calls off; the restart checks that the
        // trip does not come back.
        game.Tap("Pet").Tap("Set Mood").Tap("Quick Mood");
        Assert.Equal(PetMood.Happy, game.Restart().Play().Pet.Mood);
    }

    [Fact]
    public void The_collection_and_the_gallery_can_be_filled_and_emptied_again()
    {
        using var game = Developing().Tap("Developer Tools").Tap("World");
        var collectibles = game.Find<CollectionManager>().Collectibles.Values;
        var images = GalleryListingData.Instance.Images;
        // Stocks the pantry first, so that finding it empty below shows that New-Game Collection
        // cleared it.
        game.Find<Pantry>().SetStartingFoods();

        game.Tap("Unlock All").Tap("Complete All");
        Assert.InRange(collectibles.Count(each => each.Unlocked), 30, int.MaxValue);
        Assert.All(images, image => Assert.True(image is { Purchased: true, Completed: true }));

        game.Tap("New-Game Collection").Tap("Reset Completed").Tap("Reset Purchased");
        Assert.DoesNotContain(collectibles, each => each.Unlocked);
        Assert.Equal(0, game.Find<Pantry>().GetTotalFoodAmount());
        // Reset Purchased goes back to the pictures owned on install, not to none.
        Assert.All(images, image => Assert.Equal(GalleryUnlockManager.OwnedOnInstall.Contains(image), image.Purchased));
    }

    [Fact]
    public void A_restarted_tutorial_gets_past_its_first_gem_whatever_was_chosen_or_left_open()
    {
        using var game = Developing();
        // Sets up an awkward save: another goal sits in the red slot, and the tutorial is marked
        // as running from its very start.
        DailyGoalManager.MoveGoal(DailyGoalManager.Goals[14], GoalGem.Red);
        (GameManager.TutorialCompletion, GameManager.IsInTutorial) = (TutorialManager.TutorialProgressOffset, true);

        game.Restart().ToTitle().Tap("Play");
        // Leaves a debug popup open over the start of the tutorial, which must not block the steps
        // that follow.
        Popup.Fetch<Popup>(NotificationDebugScreen.POPUP_INDEX).Show();
        game.Tap("Continue").FollowTutorial(until: () => TutorialManager.OffsetTutorialCompletion > 0);

        // One point of aura shows that the first gem was paid out once.
        Assert.Equal(1, PlayerStatsManager.Stats.Aura);
    }

    [Fact]
    public void Reloading_the_pet_scene_gives_a_new_one_that_can_be_played()
    {
        using var game = Developing();
        var before = game.Pet;

        // Opening the bag shows that the new scene takes input, beyond merely being another
        // object.
        game.Tap("Developer Tools").Tap("App").Tap("Reload Pet Scene").Tap("Continue").Tap("Bag");

        Assert.NotSame(before, game.Pet);
    }

    [Theory]
    [InlineData(MinigameIndex.DedavoZeza)]
    [InlineData(MinigameIndex.MemoryGame)]
    [InlineData(MinigameIndex.ZivededIzaded)]
    [InlineData(MinigameIndex.ZezeruDozore)]
    public void A_minigame_opened_by_itself_reaches_its_start_screen_and_again_after_leaving(MinigameIndex minigame)
    {
        using var game = new TestGame().Boot(() => Game.StartAlone(minigame));
        game.WaitUntil(game.Has<MinigameStartPopup>);
        var first = MinigamesManager.CurrentMinigame;

        // Leaving must start a fresh minigame, so the wait is for a different instance before Play
        // is looked for again.
        game.Tap("Close").Tap("Quit").WaitUntil(() => MinigamesManager.CurrentMinigame != first).Reach("Play");
    }

    /// <summary>
    /// The build kind is set before the game starts, because debug mode is on from the start in a
    /// development build.
    /// </summary>
    static TestGame Developing() => new TestGame { IsDevelopmentBuild = true }
        .AsReturningPlayer(arrange: save => (save.PlayerData.Aura, save.PlayerData.Beads) = (40, 40))
        .Play();

    /// <summary>
    /// Control+A selects the old content, so the typed text replaces it instead of being added to
    /// it.
    /// </summary>
    static TestGame Enter(TestGame game, string field, string text) =>
        game.Tap(field).Press(Key.A, KeyModifiers.Control).Type(text);
}
