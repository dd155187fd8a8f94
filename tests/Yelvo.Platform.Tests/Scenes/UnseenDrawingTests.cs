/*
 * Checks the queue of nodes that Stage.DrawUnseen fills and Engine.DrawUnseen empties, one node a
 * call, once a normal frame has been drawn. Counted records how often it is painted, which shows
 * both the order and that no piece is painted twice.
 */
using SkiaSharp;

namespace Yelvo.Platform.Tests.Scenes;

public sealed class UnseenDrawingTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo((int)Stage.Width, (int)Stage.Height));

    public void Dispose()
    {
        surface.Dispose();
        engine.Dispose();
    }

    [Fact]
    public void Pieces_wait_for_the_first_frame_and_are_then_drawn_once_each_a_frame_and_let_go()
    {
        var (first, second) = (new Counted(), new Counted());
        Stage.Current.DrawUnseen(first);
        Stage.Current.DrawUnseen(second);

        DrawUnseen();
        Assert.Equal((0, 0), (first.Paints, second.Paints));

        engine.Engine.Draw(surface.Canvas, (int)Stage.Width, (int)Stage.Height);
        DrawUnseen();
        Assert.Equal((1, 0, true), (first.Paints, second.Paints, first.IsDestroyed));

        // The first of these calls paints the second piece and the other finds the queue empty, so
        // both counts stay at 1.
        DrawUnseen();
        DrawUnseen();
        Assert.Equal((1, 1, false), (first.Paints, second.Paints, Stage.Current.HasUnseenPieces));
        Assert.DoesNotContain(first, Stage.Current.Root.Descendants<Counted>());
    }

    void DrawUnseen() => engine.Engine.DrawUnseen(surface.Canvas, (int)Stage.Width, (int)Stage.Height);

    sealed class Counted : Node
    {
        public int Paints { get; private set; }

        protected override void Paint(Painter painter) => Paints++;
    }
}
