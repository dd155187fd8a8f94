/*
 * Drives the layout components on a bare engine: the ring selector, swiped pages, draggable items
 * in a scroll view and the collapsing panel. Each test adds its component, sends input or calls it
 * directly, lets frames pass and then reads the settled state. The steps before a tap or drag give
 * the layout a frame to place its nodes.
 */
using Yelvo.Core.Layouts;
using Yelvo.Platform.Input;
using Yelvo.Theme;

namespace Yelvo.Tests.Core.Layouts;

public sealed class LayoutComponentTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Four entries lie 90 degrees apart, and index 0 rests at 270. Asking for 5 wraps to 1 and
    /// turns to 180; asking for -1 wraps to 3 and turns a quarter the other way, to 360, which
    /// reads as 0.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 180)]
    [InlineData(-1, 3, 0)]
    public void The_ring_wraps_an_index_and_turns_the_short_way_to_it(int asked, int selected, float angle)
    {
        var ring = Ring();

        ring.SelectIndex(asked);
        engine.Wait(0.9f);

        Assert.Equal((selected, angle), (ring.SelectedIndex, ring.StartAngle));
    }

    [Fact]
    public void The_first_tap_on_an_entry_brings_it_round_and_the_second_takes_it()
    {
        var taken = 0;
        // Entry 1 is not the selected one at the start, so its first tap can only turn the ring.
        var entry = (RadialLayoutEntry)Ring().Children[1];
        entry.OnTapped += () => taken++;

        engine.Step().Tap(entry).Wait(1);
        Assert.Equal((0, 0.5f), (taken, entry.Scale.X));

        engine.Tap(entry);
        Assert.Equal(1, taken);
    }

    [Fact]
    public void New_pages_start_at_the_first_and_the_last_pages_button_comes_when_that_is_reached()
    {
        var (pages, done) = (new PageSwipeRect((title, _) => Ui.Body(title)), new Node());
        // The index ^1 counts from the end, so it means the last page for three pages as well as
        // for two.
        engine.Add(Ui.Column([pages, done]).FillWidth().With(new SwipeRectButtonActivator(pages, done, ^1)));
        pages.SetContent("Old", [("1", ""), ("2", ""), ("3", "")]);
        // Leaving the old content on its last page makes a position carried over to the new pages
        // visible.
        pages.ScrollToPage(2);

        pages.SetContent("New", [("1", ""), ("2", "")]);
        pages.SwipeRight();
        engine.Wait(1);
        Assert.Equal((0, false), (pages.CurrentPage, done.Active));

        engine.Tap("Next Page").Wait(1);
        Assert.Equal((1, true), (pages.CurrentPage, done.Active));
    }

    /// <summary>
    /// At (-90, -30) the drag is mostly sideways and the list scrolls. At (-60, -60) neither
    /// direction leads, and the item gets the drag.
    /// </summary>
    [Theory]
    [InlineData(-90, -30, false)]
    [InlineData(-60, -60, true)]
    public void Only_a_sideways_drag_on_an_item_goes_to_its_list(float x, float y, bool expectPulled)
    {
        var item = new Pullable();
        var list = engine.Add(new ScrollView(item.Sized(2000, 100).With(new DraggableInScrollRect()), Axis.Horizontal));

        engine.Step().Drag(Stage.Size / 2, Stage.Size / 2 + new Vector2(x, y));

        Assert.Equal((expectPulled, !expectPulled), (item.WasPulled, list.Offset > 0));
    }

    [Fact]
    public void A_collapsed_panel_opens_eight_pixels_a_frame()
    {
        var panel = engine.Add(new MaskedDropdownController(new Node().Sized(100)));
        engine.Step();

        panel.Show(instant: false);

        // Five frames of eight pixels make 40. Twenty more would reach 200, but the height stops
        // at the content's 100.
        Assert.Equal(40, engine.Step(5).Find<MaskedDropdownController>().Size.Y);
        Assert.Equal(100, engine.Step(20).Find<MaskedDropdownController>().Size.Y);
    }

    RadialLayoutSelector Ring() => engine.Add(
        new RadialLayoutSelector(150, [.. Enumerable.Range(0, 4).Select(_ => new RadialLayoutEntry().Sized(200))]));

    sealed class Pullable : Node, IDraggedFromScrollRect
    {
        public bool WasPulled { get; private set; }

        public void OnBeginDrag(PointerEvent pointer)
        {
        }

        public void OnDrag(PointerEvent pointer)
        {
        }

        /// <summary>
        /// Set at the end of the drag, so a drag that was begun and then taken away does not count
        /// as a pull.
        /// </summary>
        public void OnEndDrag(PointerEvent pointer) => WasPulled = true;
    }
}
