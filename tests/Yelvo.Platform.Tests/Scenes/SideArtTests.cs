/*
 * Draws a window wider than the canvas and checks what appears in the room at its sides. A test
 * adds nodes to its TestEngine, calls Show to run steps and draw them onto the 1280 by 800
 * surface, and compares the few pixels Show hands back. Steps and fades carry over from one Show
 * to the next within a test, so the order of those calls matters.
 */
using SkiaSharp;

namespace Yelvo.Platform.Tests.Scenes;

public sealed class SideArtTests : IDisposable
{
    static readonly Color Meadow = new(0.2f, 0.8f, 0.3f);
    static readonly Color Dusk = new(0.3f, 0.2f, 0.9f);

    readonly TestEngine engine = new();
    readonly SKSurface window = SKSurface.Create(new SKImageInfo(1280, 800));

    public void Dispose()
    {
        window.Dispose();
        engine.Dispose();
    }

    [Fact]
    public void A_wide_window_shows_the_backdrop_beside_the_canvas_softened_and_nothing_that_lies_on_it()
    {
        var backdrop = engine.Add(new Box(Meadow).Fill().With(new CanvasCover()).Holding(
        [
            new Box(Color.White).Sized(60, 960).At(Anchor.Left),
        ]));
        engine.Add(new Box(Color.Black).Sized(40, 960).At(Anchor.Left));

        // Meadow is 204 green and 51 red at full strength. Green under 200 shows it softened, and
        // green above twice red rules out the white strip showing through, since white would lift
        // red as well.
        var shown = Show(0.7f);
        foreach (var beside in new[] { shown[200, 400], shown[380, 400] })
            Assert.True(beside.Green is > 100 and < 200 && beside.Green > 2 * beside.Red, $"{beside}");

        // After 0.1 seconds the old green must still show. A further second brings Dusk, whose
        // blue is 4.5 times its green.
        backdrop.Color = Dusk;
        Assert.True(Show(0.1f)[200, 400].Green > 100, "It waits for the backdrop to settle, and fades.");
        var dusk = Show(1)[200, 400];
        Assert.True(dusk.Blue > 2 * dusk.Green, $"{dusk}");
    }

    [Fact]
    public void A_scrim_over_the_canvas_dims_the_room_beside_it_as_much_and_no_more()
    {
        engine.Add(new Box(Meadow).Fill().With(new CanvasCover()));
        var bright = Show(0.7f)[200, 400];
        var scrim = engine.Add(new Box(Color.Black.WithAlpha(0.5f)) { ShadesBeside = true }.Fill());

        var dimmed = Show(0.1f);
        // Half-transparent black halves a channel, so Meadow's 204 becomes about 102; the margin
        // of 2 takes up rounding.
        Assert.InRange(dimmed[200, 400].Green, bright.Green / 2 - 2, bright.Green / 2 + 2);
        Assert.InRange(dimmed[640, 400].Green, Meadow.ToSkia().Green / 2 - 2, Meadow.ToSkia().Green / 2 + 2);

        scrim.Alpha = 0;
        Assert.Equal(bright, Show(0.1f)[200, 400]);
    }

    [Fact]
    public void The_canvas_and_what_a_click_on_it_reaches_stay_as_they_are()
    {
        engine.Add(new Box(Meadow).Fill().With(new CanvasCover()));
        var popup = engine.Add(new Box(Dusk).Sized(200, 200).At(Anchor.Center));

        var pixels = Show(0.5f);

        Assert.Equal(Dusk.ToSkia(), pixels[640, 400]);
        Assert.Equal(Meadow.ToSkia(), pixels[640, 100]);
        Assert.Equal(Stage.Size / 2, engine.Engine.Stage.FromPixels(new Vector2(640, 400)));
        Assert.True(popup.Contains(popup.ToLocal(engine.Engine.Stage.FromPixels(new Vector2(640, 400)))));
    }

    // Draws frames for the time given, as a window does between steps.
    SKColor[,] Show(float seconds)
    {
        // A fraction of a step rounds up to a whole frame. Each step is drawn, but the pixels come
        // from the last frame alone.
        for (var frame = 0; frame < seconds / Engine.StepLength; frame++)
        {
            engine.StepOnce();
            engine.Engine.Draw(window.Canvas, 1280, 800);
        }

        using var image = window.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        var pixels = new SKColor[bitmap.Width, bitmap.Height];
        // Points not listed here keep the default colour, so an assertion on a new point needs it
        // added to this list.
        foreach (var (x, y) in new[] { (200, 400), (380, 400), (640, 400), (640, 100) })
            pixels[x, y] = bitmap.GetPixel(x, y);
        return pixels;
    }
}
