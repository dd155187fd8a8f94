/*
 * Measures and draws labels to check wrapping, shrinking, balanced centring, the typewriter effect
 * and allocation. Sizes are compared with those of the same sentence measured on one line, so the
 * tests hold no font metrics of their own. Where drawing matters, the label is added to the engine
 * and its pixels or allocated bytes are counted.
 */
using SkiaSharp;
using Yelvo.Platform.Text;

namespace Yelvo.Platform.Tests.Text;

public sealed class LabelTests : IDisposable
{
    const string Sentence = "A small winged companion <b>naps</b> in the sun";

    static readonly TextStyle Style = new(20, Color.White);

    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Text_wraps_is_cut_short_or_shrinks_to_the_width_on_offer()
    {
        var line = new Label(Sentence, Style).PreferredSize();
        // Three quarters of the full width is too narrow for one line but enough for two.
        var width = line.X * 0.75f;

        Assert.Equal(2 * line.Y, new Label(Sentence, Style).PreferredSize(width).Y, 0.1);
        Assert.Equal(line.Y, new Label(Sentence, Style) { MaxLines = 1 }.PreferredSize(width).Y);

        var shrinking = new Label(Sentence, Style) { ShrinkToFit = true };
        Assert.InRange(shrinking.PreferredSize(width).X, width * 0.95f, width + 1);
        Assert.Equal(line.Y * 13 / 20, shrinking.PreferredSize(60).Y, 0.1);
        Assert.Equal(line, shrinking.PreferredSize(1000));
    }

    [Fact]
    public void Centred_text_evens_out_its_lines_rather_than_leave_one_word_alone()
    {
        // Ten units short of the full line pushes just the end of the sentence to a second line.
        // Centring must keep two lines but make the wider one 50 to 70 percent of the width.
        var width = new Label(Sentence, Style).PreferredSize().X - 10;
        var ragged = new Label(Sentence, Style).PreferredSize(width);
        var centred = new Label(Sentence, Style) { Align = TextAlign.Center };
        var even = centred.PreferredSize(width);

        Assert.Equal(ragged.Y, even.Y);
        Assert.InRange(even.X, width * 0.5f, width * 0.7f);
        // Measuring again at the width just returned must not wrap the text differently.
        Assert.Equal(even, centred.PreferredSize(even.X));
    }

    [Fact]
    public void The_typewriter_shows_more_with_each_character_and_moves_nothing()
    {
        var label = engine.Add(new Label("a<i>b</i>c", Style));
        var size = label.CanvasBounds;

        var ink = Enumerable.Range(0, label.CharacterCount + 1).Select(count =>
        {
            label.VisibleCharacters = count;
            using var image = engine.Screenshot();
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.Pixels.Count(pixel => pixel.Red > 0);
        }).ToList();

        Assert.Equal(0, ink[0]);
        // Equality with the distinct, sorted counts means that each further character adds ink.
        Assert.Equal(ink.Distinct().Order(), ink);
        Assert.Equal(size, label.CanvasBounds);
    }

    [Fact]
    public void Drawing_fading_and_recolouring_allocate_nothing()
    {
        var label = engine.Add(new Label($"<u>{Sentence}</u>", Style) { VisibleCharacters = 3 }.Wide(150));
        engine.Add(new Label(Sentence, Style) { ShrinkToFit = true, MaxSize = new(350) });
        engine.Add(new TextField(Style) { Text = Sentence }).BeginEditing();
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var canvas = surface.Canvas;
        // The step and two draws come before the measurement, so what they allocate while setting
        // up is not counted.
        engine.Step().Engine.Draw(canvas, 540, 960);
        engine.Engine.Draw(canvas, 540, 960);

        // The counter covers the current thread alone, so work on other threads does not disturb
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        (label.Alpha, label.Color, label.VisibleCharacters) = (0.5f, Color.Black, 12);
        engine.Engine.Draw(canvas, 540, 960);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
