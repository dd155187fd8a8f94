using System.Diagnostics;
using SDL;
using Yelvo.Desktop.Device;
using Yelvo.Desktop.Windowing;
using static SDL.SDL3;

namespace Yelvo.Desktop;

/// <summary>One turn after another: wait for input until a step is due, step, and draw.</summary>
sealed unsafe class GameLoop(GameWindow window, Engine engine, DesktopDevice device)
{
    // Out of sight the same steps run in batches, because waking up is what costs.
    const int StepsPerTurnOutOfSight = 12;

    readonly InputTranslator input = new(window, engine);
    readonly MouseCursor cursor = new();
    readonly StepClock clock = new();

    public bool IsWindowClosed { get; private set; }

    /// <summary>Returns the time that the turn spent working.</summary>
    public TimeSpan Turn()
    {
        WaitForStep();
        var start = Stopwatch.GetTimestamp();
        engine.Advance(clock.TakeDueSeconds());
        if (window.IsInSight)
            Draw();
        return Stopwatch.GetElapsedTime(start);
    }

    void WaitForStep()
    {
        SDL_Event e;
        while (!IsWindowClosed && SDL_WaitEventTimeout(&e, Math.Max(MillisecondsToWait(), 0)))
            Handle(e);
    }

    int MillisecondsToWait() => clock.MillisecondsUntil(window.IsInSight ? 1 : StepsPerTurnOutOfSight);

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsWindowClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                engine.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                device.UpdateScreenSaver();
                break;
            default:
                input.Deliver(e);
                break;
        }
    }

    void Draw()
    {
        var size = window.PixelSize;
        engine.Draw(window.BeginFrame(size), size.Width, size.Height);
        window.Present();
        cursor.Show(engine.Input.Cursor);
    }
}
