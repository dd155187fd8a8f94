/*
 * Checks where rows, columns and transformed nodes end up on a canvas 540 wide and 960 high. Trees
 * are added to the engine and their canvas bounds or positions are read at once, with no step
 * between. A change to a node therefore has to show in the next reading.
 */
namespace Yelvo.Platform.Tests.Scenes;

public sealed class LayoutTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Filling_children_share_what_the_others_leave_and_hidden_ones_take_nothing()
    {
        Node[] parts = [new Node().Sized(100, 40), new Node().Fill(), new Node().Sized(Length.Share(3), 20)];
        engine.Add(new Row(parts) { Spacing = 10 }.Padded(10).FillWidth().At(Anchor.Top));

        // Of 540, the padding takes 20, the gaps 20 and the fixed part 100. The remaining 400 is
        // shared 1 to 3, giving 100 and 300. The last part is 20 high in a row of 40, so it sits
        // 10 lower.
        Assert.Equal(
            [new(10, 10, 100, 40), new(120, 10, 100, 40), new(230, 20, 300, 20)],
            parts.Select(p => p.CanvasBounds));

        parts[0].Active = false;
        // The hidden part gives up its gap along with its width.
        Assert.Equal(10, parts[1].CanvasBounds.X);
    }

    [Fact]
    public void A_column_with_more_in_it_than_fits_still_has_a_place()
    {
        var first = new Node().Sized(600);
        engine.Add(new Column(first, new Node().Sized(600)).At(Anchor.Top));

        // The two need 1200 of 960, and the surplus must run off the bottom, not push the first
        // above the top.
        Assert.Equal(0, first.CanvasBounds.Y);
    }

    [Theory]
    [InlineData(100, 160)]
    [InlineData(5000, 960)]
    public void A_column_with_a_list_in_it_grows_with_the_list_but_stays_on_the_canvas(float content, float expected)
    {
        var column = engine.Add(
            new Column(new ScrollView(new Node().Sized(200, content)).Fill(), new Node().Sized(60)));

        // The list wants its content's height and the node below adds 60: 100 + 60 = 160. With
        // 5000 the canvas height is the limit.
        Assert.Equal(expected, column.CanvasBounds.Height);
    }

    [Fact]
    public void Canvas_positions_pass_through_a_turned_and_scaled_parent()
    {
        var child = new Node().Sized(10).Placed(50, 0);
        engine.Add(new Node(child).Placed(100, 100).Scaled(2).Rotated(90));
        // Scale comes first, then the turn, then the parent's place: (50, 0) becomes (100, 0), (0,
        // 100) and (100, 200).
        Assert.Equal(new Vector2(100, 200), Vector2.Round(child.CanvasPosition));

        child.CanvasPosition = new Vector2(80, 100);
        // Setting runs the same steps backwards: (-20, 0) from the parent, turned back to (0, 20)
        // and halved. Rounding removes the error of the rotation.
        Assert.Equal(new Vector2(0, 10), Vector2.Round(child.Position));
    }
}
