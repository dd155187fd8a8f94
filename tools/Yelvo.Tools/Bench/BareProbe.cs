/*
 * Times a window that draws one gradient picture, as the baseline that the game's figures are
 * divided by. Run draws once for the first-frame figure, then draws paced frames and prints their
 * median and the resident memory. The printed lines are the result, since the bench parses them
 * from standard output.
 */
using System.Diagnostics;
using SDL;
using SkiaSharp;
using Yelvo.Desktop;
using Yelvo.Desktop.Windowing;

namespace Yelvo.Tools.Bench;

/// <summary>The floor: the same window and packages, drawing one full-screen picture and nothing else.</summary>
static class BareProbe
{
    const int Frames = 180;

    public static void Run(long startedAt)
    {
        NativeHeap.GiveBackLargeBlocks();
        using var window = new GameWindow(Stage.Size, verticalSync: false);
        using var picture = Paint(window.PixelSize);
        Draw(window, picture);
        Console.WriteLine(Figure.Of("bare-first-frame", Stopwatch.GetElapsedTime(startedAt)));

        var frames = new List<TimeSpan>();
        while (frames.Count < Frames)
        {
            // At the game's pace, because a processor that never rests draws faster.
            frames.Add(Draw(window, picture));
            // Sleeps for what the draw left of the step: a 16 ms step and a 5 ms draw leave 11 ms.
            // A draw that overran gives 0, as Sleep rejects negative times and takes -1 as
            // forever.
            Thread.Sleep(Math.Max((int)(Engine.StepLength * 1000 - frames[^1].TotalMilliseconds), 0));
        }

        Console.WriteLine(Figure.Of("bare-frame", Figure.Median(frames)));
        Console.WriteLine(Figure.ResidentMemory("bare-memory"));
    }

    static TimeSpan Draw(GameWindow window, SKImage picture)
    {
        // Events are pumped before the clock starts, so handling them isn't counted.
        SDL3.SDL_PumpEvents();
        var start = Stopwatch.GetTimestamp();
        var size = window.PixelSize;
        window.BeginFrame(size).DrawImage(picture, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear));
        window.Present();
        return Stopwatch.GetElapsedTime(start);
    }

    static SKImage Paint(SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        using var sky = SKShader.CreateLinearGradient(
            default, new SKPoint(0, size.Height), [SKColors.SkyBlue, SKColors.SeaGreen], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = sky };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }
}
