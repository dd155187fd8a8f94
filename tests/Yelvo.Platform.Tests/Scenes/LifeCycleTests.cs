/*
 * Checks the order in which components are created, enabled, started, updated, disabled and
 * destroyed. Probe writes each of these calls to the shared list `calls`, which a test compares as
 * a whole, so a repeated or early call fails it. Tests about later stages step once and clear the
 * list first, to leave out the calls of the setup.
 */
namespace Yelvo.Platform.Tests.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly List<string> calls = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Everything_in_a_scene_is_created_before_anything_in_it_starts()
    {
        var scene = new Scene().With(new Probe("a", calls)).Holding(
            new Node().With(new Probe("b", calls)), new Node().Hidden().With(new Probe("hidden", calls)));

        Stage.Current.Load(1, scene);
        engine.Step();

        // The calls go through the scene stage by stage, not node by node, so a component can find
        // the others created when it starts. The hidden node is created but goes no further.
        Assert.Equal(
            [
                "a create", "b create", "hidden create", "a enable", "b enable",
                "a start", "b start", "a update", "b update",
            ],
            calls);
    }

    [Fact]
    public void Hiding_a_parent_disables_its_children_and_showing_it_does_not_start_them_again()
    {
        var parent = engine.Add(new Node(new Node().With(new Probe("child", calls))));
        engine.Step();
        calls.Clear();

        parent.Active = false;
        engine.Step();
        parent.Active = true;
        engine.Step();

        // The step while hidden brings no update, and the return brings "enable" without a second
        // "start".
        Assert.Equal(["child disable", "child enable", "child update"], calls);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_happens_once()
    {
        var child = new Node().With(new Probe("child", calls));
        var parent = engine.Add(new Node(child));
        engine.Step();
        calls.Clear();

        parent.Destroy();
        // Marks the child twice, by itself and through its parent, to show that it is still
        // destroyed once.
        child.Destroy();
        Assert.Empty(calls);
        // The first step updates the child a last time before removing it, and the second would
        // reveal a repeated call.
        engine.Step(2);

        Assert.Equal(["child update", "child disable", "child destroy"], calls);
        Assert.Empty(Stage.Current.Overlay.Children);
    }

    [Fact]
    public void A_computer_that_slept_does_not_count_the_gap_as_play()
    {
        engine.Engine.Advance(elapsedSeconds: 3600);

        // An hour passes in one frame, but game time moves by a quarter of a second at most. The
        // lower bound shows that the frame is not dropped altogether.
        Assert.InRange(Time.Now, 0.01, 0.25);
    }

    /// <summary>
    /// Overrides the life cycle methods to record them under its name, and does nothing else that
    /// could affect the order.
    /// </summary>
    sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void Start() => calls.Add($"{name} start");

        protected override void Update() => calls.Add($"{name} update");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
