/*
 * Builds cairns in the rock stacking game with simulated physics, and checks heights, scores,
 * tools, saved records and the ways a game ends. Each test case opens its own game at the start
 * screen, and StartCairn must choose a mode before rocks can be taken. Stack places whole rocks,
 * while TakeRock, CarryTo and Release or SetDown do it in steps; LetSettle or a wait then gives
 * the physics time before anything is measured. The short properties read the current state from
 * the manager at every use, so they stay right after a replay.
 */
using Yelvo.Core.Audio;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.RockStacking;
using Yelvo.Minigames.RockStacking.Rocks;
using Yelvo.Minigames.RockStacking.Screens;
using Yelvo.Platform.Input;
using Yelvo.World.Locations;

namespace Yelvo.Tests.Minigames;

public sealed class RockStackingTests : IDisposable
{
    readonly TestGame game = TestGame.OnPetScreen().OpenMinigame(MinigameIndex.ZivededIzaded);

    RockMinigameManager Cairns => game.Cairns;
    RocksController Rocks => Cairns.RocksController;
    /// <summary>
    /// Builds a new list at every call, so callers see which buttons are active at that moment.
    /// </summary>
    List<RockButton> Left => [.. game.All<RockButton>().Where(button => button.Active)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Twenty_careful_rocks_stand_dead_still_and_a_knock_topples_them_and_lowers_the_bar()
    {
        string[] kinds = ["Slab", "Loaf Stone", "River Stone", "Block", "River Stone"];
        game.StartCairn(CairnsGameMode.Goalless).Hold("Zoom Out", 2);
        game.Stack(Enumerable.Range(0, 20).Select(i => kinds[i % kinds.Length])).LetSettle().Wait(10);

        var poses = Rocks.GameRocks.Select(rock => (rock.Position, rock.Rotation)).ToList();
        game.Wait(5);
        // GameRocks was read before the wait and RockPile is read after it. Equality therefore
        // shows both that no rock moved at all and that all twenty count as part of the pile, in
        // the same order.
        Assert.Equal(poses, Rocks.RockPile.Select(rock => (rock.Position, rock.Rotation)));
        Assert.InRange(Cairns.CairnHeight, 9.8f, 10.1f);
        Assert.Equal(Cairns.CairnHeight, Cairns.GameUI.HeightBar.BarHeight);

        // One more shakes it out of the count, but the bar must not sink for that.
        var height = Cairns.CairnHeight;
        game.Stack("Pebble").Wait(0.5f);
        Assert.True(Cairns.CairnHeight < height && Cairns.GameUI.HeightBar.BarHeight >= height);

        // The slab is first carried out to the left and then swept across to the right within a
        // second, so that it strikes the cairn. Going straight to the far side would not give a
        // controlled blow.
        game.TakeRock("Slab").CarryTo(game.FieldPoint(-400, -400)).CarryTo(game.FieldPoint(300, -400), 1).Release();
        game.Wait(5).LetSettle().Wait(9);
        // After a real collapse the height bar comes down, while the record bar keeps the old
        // height.
        Assert.InRange(Cairns.GameUI.HeightBar.BarHeight, 0, 6);
        Assert.InRange(Cairns.GameUI.RecordBar.BarHeight, 9.8f, 10.5f);
        // Twenty rocks, the pebble and the slab used for the blow make 22.
        Assert.Equal(22, Cairns.SaveData.MostStones);
    }

    [Fact]
    public void A_cairn_of_three_point_four_with_two_eggs_and_three_kinds_scores_4500_and_is_swatted_first()
    {
        game.StartCairn(CairnsGameMode.TimeAttack).Stack("Slab");
        Assert.True(game.Shows("00:5"));
        // The eggs are set down at either side of the middle, so the rest of the cairn has two
        // supports on the first slab.
        game.TakeRock("Egg").SetDown(-40).TakeRock("Egg").SetDown(40);
        game.Stack("Slab", "Loaf Stone", "Loaf Stone", "River Stone");
        var yelvo = Cairns.EndingAnimationController;
        var seat = yelvo.Position;

        // The swat has to begin before the score appears. At that moment the bottom rock must be
        // 30 to 80 pixels to the right of Yelvo, within reach of the blow.
        game.WaitUntil(() => yelvo.Player.IsPlaying(yelvo.PlaceHolder), seconds: 70);
        Assert.InRange(Rocks.GetBottomRockInfo().Pos.X - yelvo.X, 30, 80);
        Assert.False(game.Shows("Final Score"));

        // At 1000 points a metre, 3.4 m gives 3400; the bonuses listed below bring the other 1100.
        game.WaitFor("Final Score: 4500");
        Assert.All(["3.4m", "2 eggs", "3+ Types", "Base: Platform"], text => Assert.True(game.Shows(text), text));
        // The result screen stops time, and Yelvo is back at the seat noted before the animation.
        // Replay must set the time scale to 1 again, or the next game would stand still.
        Assert.Equal((0, seat, 3.4f), (Time.Scale, yelvo.Position, Cairns.SaveData.TallestCairn));

        game.Tap("Replay").WaitUntil(() => Cairns.IsPlaying);
        Assert.Equal((1, 0, 0), (Time.Scale, Rocks.GameRocks.Count, Cairns.CairnHeight));
        Assert.False(game.Shows("Time's up!"));
    }

    [Fact]
    public void Tallest_twenty_takes_a_rock_back_and_ends_only_when_all_are_used_and_still()
    {
        game.StartCairn(CairnsGameMode.TallestTwenty).Stack("Slab");
        ThrowAwayUntil(used: 19);

        // Letting go of a rock over the strip gives it back: the count of used rocks stays at 19
        // and one button remains active.
        game.TakeRock("Egg").CarryTo(Cairns.GameUI.StripBounds.Center).Release().Wait(3);
        Assert.Equal((true, 19, 1), (Cairns.IsRunning, Rocks.RocksUsedThisGame, Left.Count));

        game.TakeRock("Egg").Wait(3);
        // A rock counts as used from the moment it is taken, so the twentieth is counted while
        // still in the hand. The game must wait for it to be set down.
        Assert.Equal((true, 20), (Cairns.IsRunning, Rocks.RocksUsedThisGame));
        game.SetDown().WaitFor("Final Score: 1900");
    }

    [Fact]
    public void After_time_is_up_a_held_rock_delays_the_end_and_only_the_hammer_works()
    {
        game.StartCairn(CairnsGameMode.TimeAttack).Stack("Slab", "Block").Tap("Hook").TakeRock("Egg");
        game.WaitFor("Time's up!", seconds: 62).Wait(2);
        // Time is up, but the egg still in the hand keeps the game running.
        Assert.True(Cairns.IsRunning);

        var block = Rocks.GameRocks[1];
        game.CarryTo(game.FieldPoint(-230, -600)).Release();
        // The hook was chosen before time ran out, yet pulling at the block must select nothing
        // now.
        game.Drag(block.CanvasPosition, block.CanvasPosition - new Vector2(0, 200), 0.05f, release: false);
        Assert.Null(Rocks.RockSelected);

        game.Release().Click(game.Reach("Hammer").CanvasBounds.Center).Click(block.CanvasPosition);
        // The hammer still works: with the block gone, the slab alone measures 0.9 m, which gives
        // the 900 points.
        Assert.Equal(0.9f, Cairns.CairnHeight);
        game.WaitFor("Final Score: 900");
    }

    [Fact]
    public void A_cairn_that_sinks_a_hair_without_stirring_takes_the_bar_with_it_and_the_game_still_ends()
    {
        game.StartCairn(CairnsGameMode.TallestTwenty).Stack("Block", "Pebble").LetSettle().Wait(3);
        Assert.Equal(1.6f, Cairns.GameUI.HeightBar.BarHeight);

        var top = Rocks.GameRocks[1].PolyCollider;
        // Y grows downwards, so raising small values to -13 cuts the top off the rock without
        // moving it.
        top.Path = [.. top.Path.Select(corner => corner with { Y = Math.Max(corner.Y, -13) })];
        // The body is put to sleep after the change of shape, so that the height falls while no
        // rock stirs. A bar that followed only moving rocks would stay at 1.6 and not reach the
        // 1.5 that is scored.
        top.Body.IsSleeping = true;

        ThrowAwayUntil(used: 20);
        game.WaitFor("Final Score: 1500");
    }

    [Fact]
    public void The_pinwheel_turns_a_rock_that_is_held_over_it_and_leaves_the_cairn_alone()
    {
        var hub = game.StartCairn(CairnsGameMode.Goalless).Find<RockRotator>().CanvasPosition;
        var rock = game.TakeRock("Pebble").CarryTo(hub).Cairns.RocksController.RockSelected!;
        var before = rock.Rotation;
        game.Wait(1);
        // One second over the hub turns the held rock by about a quarter turn.
        Assert.Equal(before + 90, rock.Rotation, tolerance: 5);

        game.Release().Wait(2).TakeRock("Slab").SetDown(108).TakeRock("Slab").SetDown(108).LetSettle();
        // The two slabs stand off to the side and both count, while the pebble that was dropped at
        // the pinwheel does not.
        Assert.Equal(2, Rocks.RockPile.Count);
    }

    [Fact]
    public void Sleeping_rocks_fall_when_their_support_is_broken()
    {
        game.StartCairn(CairnsGameMode.Goalless, cairnBase: 1).Stack("Block", "Slab").LetSettle().Wait(1);
        Assert.All(Rocks.GameRocks, rock => Assert.True(rock.Body.IsSleeping));
        Assert.Equal(2.1f, Cairns.CairnHeight);

        // Breaking the lower block takes 0.6 m away, from 2.1 to 1.5. The sleeping slab has to
        // wake and fall for that; otherwise it would hang in the air at its old height.
        game.Tap("Hammer").Tap(Rocks.GameRocks[0].CanvasPosition).Wait(1).LetSettle();
        Assert.Equal(1.5f, Cairns.CairnHeight);
        game.Tap(Rocks.GameRocks[0].CanvasPosition);
        // The best height survives the loss of the last rock.
        Assert.Equal((0, 2.1f), (Cairns.CairnHeight, Cairns.SaveData.TallestCairn));
    }

    [Fact]
    public void A_held_rock_keeps_up_with_the_pointer_turns_by_wheel_and_keys_and_never_counts()
    {
        game.StartCairn(CairnsGameMode.Goalless).TakeRock("Slab").Hover(new Vector2(400, 500)).Step(7);
        var rock = Rocks.RockSelected!;
        Assert.InRange(Vector2.Distance(rock.CanvasPosition, new Vector2(400, 500)), 0, 4);

        game.Scroll(new Vector2(400, 500), 6).Wait(0.5f);
        // Six notches turn the rock by 30 degrees, 5 for each.
        Assert.Equal(30, rock.Rotation, tolerance: 0.5);
        // A bare key-down keeps Q held through the wait, and that turns the 30 degrees back.
        game.Engine.Input.KeyDown(new KeyEvent(Key.Q));
        game.Wait(0.375f).Press(Key.Q).Wait(0.5f);
        Assert.Equal(0, rock.Rotation, tolerance: 2);

        game.CarryTo(game.FieldPoint(0, -40)).Wait(2);
        // The rock is held where a stacked one would lie, yet it joins the pile only after its
        // release.
        Assert.Empty(Rocks.RockPile);
        game.Release().LetSettle();
        Assert.Equal(0.9f, Cairns.CairnHeight);
    }

    [Fact]
    public void The_hook_takes_hold_after_a_short_pull_and_then_keeps_its_distance()
    {
        game.StartCairn(CairnsGameMode.Goalless).Stack("Block").Tap("Hook");
        var rock = Rocks.GameRocks[0];
        var start = rock.CanvasPosition;

        game.Drag(start, start - new Vector2(0, 50), release: false).Wait(0.3f);
        Assert.InRange(Vector2.Distance(rock.CanvasPosition, start), 0, 0.5f);
        game.Hover(start - new Vector2(0, 60)).CarryTo(start - new Vector2(0, 260));
        // The hook takes hold between 50 and 60 pixels of pull. The pointer ends 260 pixels up, so
        // the rock ends 260 - 60 = 200 up: the distance at the moment of the grip is kept.
        Assert.InRange(Vector2.Distance(rock.CanvasPosition, start - new Vector2(0, 200)), 0, 2);
    }

    [Fact]
    public void The_quick_strip_replaces_each_rock_with_another_kind()
    {
        game.StartCairn(CairnsGameMode.TimeAttackB);
        var button = game.All<RockButton>().First();
        for (var i = 0; i < 8; i++)
        {
            // The number must be noted before the rock is taken, because taking it already puts
            // another kind on the button.
            var offered = button.RockNumber;
            game.TakeRock(button.Name);
            Assert.Equal(offered, Rocks.RockSelected!.RockNumber);
            Assert.NotEqual(offered, button.RockNumber);
            game.Release();
        }
    }

    [Fact]
    public void Quitting_at_the_start_screen_leaves_the_other_games_audible()
    {
        Assert.Equal(MathF.Pow(10, 1 / 20f), AudioManager.MinigameMusicGroup.Gain, tolerance: 0.001f);
        game.LeaveMinigame();
        Assert.Equal((1, 1), (AudioManager.MinigameMusicGroup.Gain, AudioManager.MinigameSfxGroup.Gain));
    }

    [Fact]
    public void Goalless_keeps_its_settings_shows_a_warning_raised_behind_them_and_can_be_left()
    {
        game.StartCairn(CairnsGameMode.Goalless).Tap("Settings").Tap("Show heights and records").Tap("Music Volume");
        // The warning is raised while the settings cover the screen, so it has to wait and appear
        // once they are closed.
        Cairns.ShowEnergyWarning();
        game.Tap("Close");
        Assert.True(game.Shows("Yelvo is out of energy"));
        Assert.False(game.Shows("STONES USED"));

        game.LeaveMinigame().Restart().Play().OpenMinigame(MinigameIndex.ZivededIzaded);
        game.StartCairn(CairnsGameMode.Goalless);
        Assert.False(game.Shows("STONES USED"));
        Assert.Equal(0.5f, AudioManager.MinigameMusicGroup.Gain, tolerance: 0.01f);
    }

    [Fact]
    public void Every_place_draws_every_rock_around_its_outline_and_a_second_load_keeps_the_numbers()
    {
        var (tuning, places) = (CairnsTuning.Instance, CairnsLocations.Instance.Locations);
        Assert.Equal(RockMinigameManager.RockAllowance, tuning.LimitedStrip.Count);
        Assert.Equal(Enum.GetValues<LocationIndex>(), places.Select(place => place.Location));
        foreach (var place in places)
        {
            var loading = Cairns.StartRoutine(place.LoadRocks());
            game.WaitUntil(() => !loading.IsRunning);
            Assert.True(place.View.Exists && place.Ground.Exists);
            foreach (var (index, rock) in tuning.Rocks.Index())
            {
                var reach = rock.Outline.Select(Vector2.Abs).Aggregate(Vector2.Max);
                // Index counts from 0 and rock numbers from 1, hence the + 1. The margin is half
                // the sprite less the outline's furthest corner on each axis: a sprite 86 pixels
                // wide around an outline reaching 40 leaves 43 - 40 = 3.
                var margin = place.TryGetRockSprite(index + 1)!.Size / 2 - reach;
                Assert.All([margin.X, margin.Y], pixels => Assert.InRange(pixels, 1, 4));
            }
        }
    }

    [Fact]
    public void The_pieces_that_the_scene_leaves_out_pick_a_base_pause_a_rock_and_end_a_test_game()
    {
        game.StartCairn(CairnsGameMode.Goalless);
        var picker = game.Add(new BaseSelectorController(Rocks));
        picker.SpawnBaseUIPages();
        picker.Pager.GoToPage(1, instant: true);
        Assert.Equal("Pillar", picker.SpawnBaseInGame().BaseName);
        picker.Destroy();

        Cairns.Field.GameArea.Add(new BadRockPileGround(Cairns, new Rect(-500, -200, 1000, 20)));
        game.Step().TakeRock("Pebble").Release().Wait(0.2f);
        // Pausing the pebble in the air keeps it from reaching the added ground, so the game goes
        // on for these three seconds. Once it is released it falls, and the game ends.
        Rocks.GameRocks[0].Pause(true);
        Assert.True(game.Wait(3).Cairns.IsRunning);
        Rocks.GameRocks[0].Pause(false);
        game.WaitFor("Final Score");
    }

    /// <summary>
    /// Drops rocks beside the cairn until the total reaches the given number. Rocks already stacked
    /// are included: with one slab placed, a target of 19 means 18 throws. An active button must be
    /// left for every throw, or Left[0] fails.
    /// </summary>
    void ThrowAwayUntil(int used)
    {
        while (Rocks.RocksUsedThisGame < used)
            game.TakeRock(Left[0].Name).CarryTo(game.FieldPoint(-230, -300), 0.1f).Release().Wait(1);
    }
}
