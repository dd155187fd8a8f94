/*
 * Drives simulated drags, taps, keys and wheel turns through the engine and checks which nodes
 * react, and in what order. Handlers write to the shared list `heard`: Spy notes hover, drop and
 * long press, and Button notes clicks. A test then compares that list with the expected sequence,
 * so an extra event fails it just as a missing one does.
 */
using Yelvo.Platform.Input;

namespace Yelvo.Platform.Tests.Input;

public sealed class InputTests : IDisposable
{
    static readonly Vector2 Middle = Stage.Size / 2;

    readonly TestEngine engine = new();
    readonly List<string> heard = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_drag_enters_and_leaves_what_it_crosses_and_drops_before_it_ends()
    {
        engine.Add(new Node().Sized(40).Placed(200, 100).With(new Spy("passed", heard)));
        engine.Add(new Node().Sized(40).Placed(300, 100).With(new Spy("target", heard)));
        engine.Add(new Node().Sized(40).Placed(100, 100).With(new Gestures
        {
            Tapped = _ => heard.Add("tap"),
            PanEnded = _ => heard.Add("end"),
        }));

        engine.Drag(new Vector2(100, 100), new Vector2(300, 100));

        // The target gets no exit, since the pointer is let go over it, and its drop comes before
        // the dragged node hears of the end. A "tap" here would mean that the drag had also
        // counted as a press.
        Assert.Equal(["passed enter", "passed exit", "target enter", "target drop", "end"], heard);
    }

    [Fact]
    public void A_list_takes_a_drag_from_its_buttons_and_coasts_but_never_past_its_end()
    {
        var list = engine.Add(new ScrollView(Button().Sized(300, 1500)).Fill());

        engine.Drag(Middle, Middle - new Vector2(0, 200));
        var atRelease = list.Offset;
        engine.Wait(2);
        // At least 50 further than at release, which shows that the list kept moving by itself.
        Assert.InRange(list.Offset, atRelease + 50, list.MaxOffset);

        engine.Drag(Middle, Middle - new Vector2(0, 450), seconds: 0.1f).Wait(2);
        Assert.Equal(list.MaxOffset, list.Offset);
        // Both drags began on the button that fills the list, yet neither clicked it.
        Assert.Empty(heard);
    }

    [Theory]
    [InlineData("nothing", 3)]
    [InlineData("blocker", 0)]
    [InlineData("layer", 0)]
    public void What_stops_the_pointer_stops_the_wheel_and_the_keys(string obstacle, int expected)
    {
        var list = engine.Add(new ScrollView(new Node().Sized(300, 2000)) { Layer = 7 }.Fill());
        // Makes Escape click this button too, so the key can be counted in the same way as the
        // tap.
        list.Add(Button().Sized(100).Placed(Middle).Set(button => button.IsBackButton = true));
        // The box is invisible but still covers the list.
        if (obstacle == "blocker")
            engine.Add(new Box(Color.Clear).Fill());
        // The list is on layer 7, which this mask leaves out.
        if (obstacle == "layer")
            Stage.Current.LayerMask = 1;

        engine.Tap(Middle).Press(Key.Escape).Scroll(Middle, 2).Wait(1);

        // Unhindered, the tap and Escape give a click each and the wheel moves the list: 2 + 1 =
        // 3.
        Assert.Equal(expected, heard.Count + (list.Offset > 0 ? 1 : 0));
    }

    [Fact]
    public void A_press_is_no_click_when_it_ends_elsewhere_is_held_long_or_loses_the_window()
    {
        engine.Add(Button().Sized(100).With(new Spy("button", heard)));

        // Three presses follow: one released off the button, one held for a second and one cut
        // short by the loss of focus before its release.
        engine.Drag(Middle, Vector2.One);
        engine.Drag(Middle, Middle, seconds: 1);
        engine.Drag(Middle, Middle, release: false).Engine.SetFocus(false);
        engine.Release();

        // The third press adds no second "enter", because the pointer never left the button after
        // the long press.
        Assert.Equal(["button enter", "button exit", "button enter", "button long"], heard);
    }

    FrameworkButton Button() => new FrameworkButton().Set(button => button.Clicked += () => heard.Add("click"));

    sealed class Spy(string name, List<string> heard) : Component, IHoverHandler, IDropHandler, ILongPressHandler
    {
        public void OnPointerEnter(PointerEvent pointer) => heard.Add($"{name} enter");

        public void OnPointerExit(PointerEvent pointer) => heard.Add($"{name} exit");

        public void OnDrop(PointerEvent pointer) => heard.Add($"{name} drop");

        public void OnLongPress(PointerEvent pointer) => heard.Add($"{name} long");
    }
}
