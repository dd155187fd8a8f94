/*
 * Runs routines on a node and checks when they advance, wait, fail and end. Count is the usual
 * subject: it notes its name, turn and frame in `steps`, so one list shows both order and timing.
 * Frames pass only when a test steps the engine, and a new engine starts at frame 0.
 */
using System.Collections;

namespace Yelvo.Platform.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly List<string> steps = [];
    readonly Node owner;

    public RoutineTests() => owner = engine.Add(new Node());

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Routines_run_at_once_and_resume_in_the_order_they_started()
    {
        owner.StartRoutine(Count("a", 2));
        owner.StartRoutine(Count("b", 2));
        // Nothing has been stepped yet: StartRoutine itself runs a routine up to its first yield.
        Assert.Equal(["a0@0", "b0@0"], steps);

        engine.Step();
        Assert.Equal(["a0@0", "b0@0", "a1@1", "b1@1"], steps);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_routine_goes_on_in_the_frame_in_which_a_nested_one_ends(bool startedSeparately)
    {
        owner.StartRoutine(Outer());
        engine.Step(5);

        // The inner routine ends when it is resumed in frame 1, and the outer one goes on in that
        // same frame. A frame lost at each level of nesting would give "after@2".
        Assert.Equal(["inner0@0", "after@1"], steps);

        IEnumerator Outer()
        {
            yield return startedSeparately ? owner.StartRoutine(Count("inner", 1)) : Count("inner", 1);
            steps.Add($"after@{Time.Frame}");
        }
    }

    [Fact]
    public void A_fault_in_one_routine_is_logged_and_the_others_go_on()
    {
        engine.ExpectError("boom");
        // Started before "b", so it fails ahead of it in the frame and would take it along if the
        // fault were not contained.
        owner.After(0, () => throw new InvalidOperationException("boom"));
        owner.StartRoutine(Count("b", 3));

        engine.Step(3);

        Assert.True(engine.HasLogged("boom"));
        Assert.Equal(3, steps.Count);
    }

    [Fact]
    public void A_routine_dies_with_its_node_and_does_not_come_back_when_that_is_shown_again()
    {
        var other = engine.Add(new Node());
        owner.StartRoutine(Count("hidden", 9));
        other.StartRoutine(Count("destroyed", 9));

        owner.Active = false;
        owner.Active = true;
        other.Destroy();
        engine.Step(5);

        // Hiding stops a routine at once, and showing the node again does not revive it.
        // Destruction waits for the end of the frame, so the other routine gets one more turn.
        Assert.Equal(["hidden0@0", "destroyed0@0", "destroyed1@1"], steps);
    }

    [Fact]
    public void Pausing_the_game_holds_scaled_waits_only()
    {
        Time.Scale = 0;
        owner.After(1, () => steps.Add("scaled"));
        owner.FadeTo(0, 1).OnComplete(() => steps.Add("unscaled"));

        engine.Wait(2);
        Time.Scale = 1;
        // A step is 1/60 of a second, so after 59 the scaled wait is just short of its one second
        // and the next step completes it.
        engine.Step(59);
        Assert.Equal(["unscaled"], steps);

        engine.Step();
        Assert.Equal(["unscaled", "scaled"], steps);
    }

    IEnumerator Count(string name, int times)
    {
        for (var i = 0; i < times; i++)
        {
            steps.Add($"{name}{i}@{Time.Frame}");
            // Also yields after the last turn, so a count of 1 ends one frame after it started.
            yield return null;
        }
    }
}
