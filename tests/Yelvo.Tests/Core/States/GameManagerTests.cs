/*
 * Runs a GameManager with two recording states on a bare engine, and checks the order of a state
 * switch and the one-second heartbeat. The constructor attaches the manager and steps once, and
 * states, listener and test write to one shared list, so that list shows the order across them.
 */
using Yelvo.Core.Events;
using Yelvo.Core.States;

namespace Yelvo.Tests.Core.States;

public sealed class GameManagerTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly List<string> calls = [];
    readonly GameManager manager;

    public GameManagerTests()
    {
        manager = new GameManager(new State("A", calls), new State("B", calls));
        engine.Add(new Node().With(manager));
        engine.Step();
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_state_is_entered_beneath_the_old_top_and_announced_once_it_is_on_top()
    {
        engine.ExpectError("Can't find state called \"C\"");
        FenwaVillageEventSystem.GameStateTransitioned += (_, _) =>
            calls.Add($"heard with {manager.TopState?.GetName()} on top");

        manager.SwitchState("B");
        manager.SwitchState("C");

        // B is entered while A is still on top, and listeners hear of it later. The failed switch
        // to C adds no entry.
        Assert.Equal(["enter A with A on top", "exit A", "enter B with A on top", "heard with B on top"], calls);
    }

    [Fact]
    public void The_heartbeat_outlives_a_faulty_listener()
    {
        var beats = 0;
        engine.ExpectError("beat");
        // The counter rises as the exception is built, so five beats mean the listener was called
        // again after each throw.
        FenwaVillageEventSystem.OneSecondUpdate += () => throw new InvalidOperationException($"beat {++beats}");

        engine.Wait(5);

        Assert.Equal(5, beats);
    }

    sealed class State(string name, List<string> calls) : AGameState
    {
        public override string GetName() => name;

        public override void Enter(AGameState? from) =>
            calls.Add($"enter {name} with {GameManager.Instance.TopState?.GetName()} on top");

        public override void Exit(AGameState to) => calls.Add($"exit {name}");
    }
}
