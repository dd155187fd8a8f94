/*
 * Follows the gem that a met goal brings, from its appearance until it lies in the amulet, and
 * checks what it holds up meanwhile. A waiting gem blocks the pet screen's buttons and the turn of
 * the day, and both resume once it is in its socket. The gem count, the gem dictionary and the
 * goal slots are static, so they are read only after a TestGame has started.
 */
using Yelvo.Core.Events;
using Yelvo.Core.Stats;
using Yelvo.Pet.Feedback;
using Yelvo.Pet.Needs;
using Yelvo.SelfCare.Goals;
using static Yelvo.SelfCare.Goals.GoalRewardGem;

namespace Yelvo.Tests.SelfCare.Goals;

public class AmuletTests
{
    /// <summary>
    /// The drop target, in the same canvas coordinates as the gems' CanvasPosition.
    /// </summary>
    static readonly Vector2 Amulet = new(270, 64);

    [Fact]
    public void Petting_earns_the_blue_gem_which_springs_back_until_it_is_dropped_on_the_amulet()
    {
        using var game = TestGame.OnPetScreen();
        var back = game.Wait(3).Find<PetPetter>().Node.CanvasBounds.Center;
        game.Drag(back, back + new Vector2(40, 0), seconds: 5, release: false);

        var spot = game.Release().WaitUntil(() => CurrentlyDraggingGems == 1).Reach("Blue Gem").CanvasPosition;
        // Dropped away from the amulet, the gem returns to where it was but keeps the Dragging
        // state, as it still waits to be placed.
        game.Drag(spot, new(100, 800)).Wait(1);
        Assert.Equal((spot, GemState.Dragging), (Gem(GoalGem.Blue).CanvasPosition, Gem(GoalGem.Blue).CurrentState));
        Assert.False(game.CanTap("Eat"));

        game.Drag(spot, Amulet).Wait(1.2f);
        Assert.Equal(GemState.Complete, Gem(GoalGem.Blue).CurrentState);
        Assert.True(game.CanTap("Eat"));
    }

    [Fact]
    public void Three_goals_logged_at_once_bring_three_gems_a_streak_of_one_and_four_aura()
    {
        using var game = TestGame.OnPetScreen().Tap("Amulet");
        // Answering No must leave the goal open, or the second Log Complete could not be tapped.
        game.Tap("Log Complete").Tap("No").Tap("Log Complete").Tap("Yes");
        Assert.True(game.Shows("Done for today") && !game.CanTap("Log Complete"));
        game.Tap("Blue Gem").Tap("Log Complete").Tap("Yes").Tap("Yellow Gem")
            .Tap("Log Complete").Tap("Yes").Tap("Close");

        game.WaitUntil(() => CurrentlyDraggingGems == 3);
        foreach (var gem in Enum.GetValues<GoalGem>())
            game.Drag(game.Reach($"{gem} Gem").CanvasPosition, Amulet);

        // Each check also clicks the middle of the stage, which moves the messages along until the
        // streak shows.
        game.WaitFor("Your aura is brighter").WaitUntil(() => game.Click(Stage.Size / 2).Shows("x1"), seconds: 30);
        Assert.Equal(4, PlayerStatsManager.Stats.Aura);
        Assert.All(DailyGoalGemsUI.GoalGemDict!.Values, gem => Assert.Equal(GemState.Complete, gem.CurrentState));
    }

    [Fact]
    public void A_gem_that_reaches_its_socket_some_other_way_does_not_hold_up_the_queue()
    {
        using var game = WithAGemWaiting();

        // The refresh settles the gem in its socket without a drag, and the queue must notice that
        // it has nothing left to wait for.
        FenwaVillageEventSystem.Notify_NeedGoalsUIUpdate();

        game.WaitUntil(() => FeedbackQueue.Current!.IsIdle && game.CanTap("Eat"));
    }

    [Fact]
    public void The_day_does_not_turn_under_a_waiting_gem()
    {
        using var game = WithAGemWaiting().SkipTo("2026-06-02 09:00");
        // It is already the next morning, yet yesterday's completion stands until the gem has been
        // dropped.
        Assert.True(DailyGoalManager.GoalSlots[GoalGem.Red]!.IsFulfilled);

        game.Drag(game.Reach("Red Gem").CanvasPosition, Amulet).Wait(6);

        Assert.False(DailyGoalManager.GoalSlots[GoalGem.Red]!.IsFulfilled);
        Assert.Equal(GemState.Hidden, Gem(GoalGem.Red).CurrentState);
    }

    static GoalRewardGem Gem(GoalGem gem) => DailyGoalGemsUI.GoalGemDict![gem];

    static TestGame WithAGemWaiting()
    {
        var game = TestGame.OnPetScreen(arrange: save => save.PlayerData.Aura = 5);
        // Completes the red goal directly, and the wait below returns once its gem is out and not
        // yet dragged.
        DailyGoalManager.GoalSlots[GoalGem.Red]!.CompleteGoal();
        return game.WaitUntil(() => CurrentlyDraggingGems == 1);
    }
}
