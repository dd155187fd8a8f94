/*
 * Tests views and the widgets built on them: a popup's life cycle, show timing, navigation between
 * views, the pager and the wheel picker. Lifecycle hooks and events append words to the shared
 * calls list, whose order is then compared. Settle, Step and Wait let engine time pass, so what is
 * asserted before such a call must have happened at once.
 */
using SkiaSharp;
using Yelvo.Platform.Input;
using Yelvo.Platform.Text;

namespace Yelvo.Platform.Tests.UI;

public sealed class ViewTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly List<string> calls = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_fetched_popup_is_created_at_once_starts_after_its_caller_and_then_hears_of_the_show()
    {
        Popup.Register("Probe", () => new Probe(calls));

        // Fetch runs OnCreate before it returns, but Start and the show hooks wait for the engine
        // to run. The caller can therefore still set the popup up after fetching it, and Start
        // sees the result.
        var popup = Popup.Fetch<Probe>("Probe");
        popup.Show();
        calls.Add("caller returns");
        engine.Settle();
        popup.Hide();
        engine.Settle();

        Assert.Equal(["create", "caller returns", "start", "showing", "shown", "hiding", "hidden"], calls);
        Assert.True(popup.IsDestroyed);
    }

    [Fact]
    public void A_popup_shown_again_while_it_hides_stays()
    {
        var popup = Popup.Instantiate(new Probe(calls));
        popup.Show();
        engine.Settle();

        popup.Hide();
        // Three steps leave the hide unfinished. Showing the popup again must cancel it, because a
        // finished hide would destroy the popup, and a second of waiting gives a leftover hide
        // time to do so.
        engine.Step(3);
        popup.Show();
        engine.Wait(1);

        Assert.Equal((Visibility.Visible, false), (popup.Visibility, popup.IsDestroyed));
        Assert.DoesNotContain("hidden", calls);
    }

    // A step is a twelfth of the show. Headless, the time of a slow frame counts as ever; drawn, only one step of it.
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 7)]
    public void A_show_counts_its_time_from_the_first_frame_drawn_with_it(bool drawn, int stepsAfterSlowFrame)
    {
        using var surface = SKSurface.Create(new SKImageInfo(54, 96));
        var moved = new Node().Sized(20).With(ViewMotion.Rise());
        var view = engine.Add(new View(moved));
        view.ShowStarted += () => calls.Add("showing");
        view.ShowFinished += () => calls.Add("shown");
        engine.Step();

        // Advances the engine by the time given and, in the drawn case, draws a frame, as a window
        // would.
        void Turn(double seconds)
        {
            engine.Engine.Advance(seconds);
            if (drawn)
                engine.Engine.Draw(surface.Canvas, 54, 96);
        }

        Turn(0);
        view.Show();
        Turn(Engine.StepLength);
        var (firstProgress, firstPose) = (view.ShowProgress, moved.Position.Y);
        // The slow frame is worth six whole steps. Added to the one already taken, that makes 7
        // headless, while a drawn show moves on by one step and stands at 2.
        Turn(0.105);

        var step = Engine.StepLength / view.ShowDuration;
        Assert.Equal(step, firstProgress, 1e-3f);
        // Rise begins at an offset of 40, and after one step the node must still be within the
        // first 30 percent of its way, so the start of the motion is seen.
        Assert.InRange(firstPose, 40 * 0.7f, 40);
        Assert.Equal(stepsAfterSlowFrame * step, view.ShowProgress, 1e-3f);

        // The cap of 20 turns ends the loop even if the show never finishes; the assertion then
        // fails instead of the test hanging.
        for (var turns = 0; turns < 20 && view.Visibility == Visibility.Showing; turns++)
            Turn(Engine.StepLength);
        Assert.Equal(["showing", "shown"], calls);
    }

    [Fact]
    public void A_graph_follows_named_events_before_the_send_returns_and_the_back_key_afterwards()
    {
        var (home, menu) = (new View(), new View());
        var graph = new NavigationGraph(
            new("Home", home), new("Menu", menu) { EnteredOn = ["OpenMenu"], Back = "Home" });
        engine.Add(new Node(home, menu).Fill().With(graph));
        engine.Settle();

        // No step runs between the send and the assertion, so the graph must switch inside Send
        // itself.
        UIEvents.Send("OpenMenu");
        Assert.Equal(("Menu", false, true), (graph.ActiveNode.Name, home.IsShown, menu.IsShown));

        engine.Settle().Press(Key.Escape);
        Assert.Equal(("Home", true, false), (graph.ActiveNode.Name, home.IsShown, menu.IsShown));
    }

    /// <summary>
    /// Pages are 300 wide and the drag starts on page 1. Moving 30 slowly springs back, moving 200
    /// turns to page 2, and moving 500 the other way passes a whole page but still stops at page 0.
    /// </summary>
    [Theory]
    [InlineData(-30, 1)]
    [InlineData(-200, 2)]
    [InlineData(500, 0)]
    public void A_pager_follows_a_drag_by_at_most_one_page(float distance, int expected)
    {
        var pager = engine.Add(new SnapPager(Enumerable.Range(0, 4).Select(_ => new Node())).Sized(300));
        pager.GoToPage(1, instant: true);

        engine.Drag(Stage.Size / 2, Stage.Size / 2 + new Vector2(distance, 0), seconds: 1).Wait(1);

        Assert.Equal((expected, expected * 300f), (pager.CurrentPage, pager.Offset));
    }

    [Fact]
    public void A_wheel_picker_turns_by_the_wheel_and_by_a_click_on_a_neighbour()
    {
        var picker = engine.Add(new WheelPicker(["a", "b", "c", "d"], new TextStyle(18, Color.Black), 40).Wide(100));

        // One notch of the wheel goes from "a" to "b". The click 80 below the centre is two rows
        // of 40 further down, which gives "d".
        engine.Scroll(Stage.Size / 2, 1).Wait(1).Tap(Stage.Size / 2 + new Vector2(0, 80));

        Assert.Equal("d", picker.SelectedItem);
    }

    /// <summary>
    /// Writes a word for each lifecycle hook into the list it is given, so a test can mix in its
    /// own entries and compare the whole order.
    /// </summary>
    sealed class Probe(List<string> calls) : Popup
    {
        protected override void OnCreate() => calls.Add("create");

        protected override void Start() => calls.Add("start");

        protected override void OnShowStarted() => calls.Add("showing");

        protected override void OnShowFinished() => calls.Add("shown");

        protected override void OnHideStarted() => calls.Add("hiding");

        protected override void OnHideFinished() => calls.Add("hidden");
    }
}
