/*
 * Checks the order in which FeedbackQueue gives out celebrations, toasts and plain steps. Queue
 * reads the static Current, so it belongs to the game that the test instance has just built. One
 * test queues behind an open screen and follows what appears on return; the other records step
 * names in a list.
 */
using Yelvo.Pet.Feedback;
using Yelvo.Pet.Levels;

namespace Yelvo.Tests.Pet.Feedback;

public sealed class FeedbackQueueTests : IDisposable
{
    readonly TestGame game = TestGame.OnPetScreen().Wait(4);
    readonly List<string> steps = [];

    static FeedbackQueue Queue => FeedbackQueue.Current!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 2)]
    public void What_is_queued_behind_another_screen_gives_one_celebration_on_return_and_then_the_toast(
        int first, int second)
    {
        game.Tap("Bond");
        Queue.QueueNotification("Well done");
        // Both orders of levels 2 and 3 must end in the same single celebration, which shows 2 and
        // then 3.
        Queue.QueueBondLevelUp(first);
        Queue.QueueBondLevelUp(second);
        Assert.False(game.Wait(2).Has<BondLevelIncreasedPopup>());

        game.Tap("Close").WaitFor("Level 2").Tap("Continue").WaitFor("Level 3").Wait(3);
        Assert.False(game.Shows("Well done"));

        game.Find<BondLevelIncreasedPopup>().Hide();
        Assert.False(game.WaitFor("Well done").Settle().Has<BondLevelIncreasedPopup>());
    }

    [Fact]
    public void Steps_run_by_priority_then_in_order_and_late_ones_join_the_run_even_after_a_fault()
    {
        game.ExpectError("boom");
        // The delay holds the run up but does not reorder it: the third step has no delay and
        // still waits behind this one.
        Queue.QueueGeneric(() => steps.Add("second"), delay: 1, priority: 40);
        Queue.QueueGeneric(() => throw new InvalidOperationException("boom"), delay: 0, priority: 40);
        Queue.QueueGeneric(() => steps.Add("third"), delay: 0, priority: 40);
        Queue.QueueGeneric(() => steps.Add("first"), delay: 0, priority: 5);
        game.Wait(0.5f);

        // Priority 1 would sort ahead of the others, but the run has already begun, so this step
        // comes after them.
        Queue.QueueGeneric(() => steps.Add("late"), delay: 0, priority: 1);
        game.Wait(2);

        Assert.Equal(["first", "second", "third", "late"], steps);
    }
}
