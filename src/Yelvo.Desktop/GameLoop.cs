using System.Diagnostics;
using SDL;
using Yelvo.Desktop.Device;
using Yelvo.Desktop.Windowing;
using static SDL.SDL3;

namespace Yelvo.Desktop;

/// <summary>One turn after another: wait for input until a step is due, step, and draw.</summary>
public sealed unsafe class GameLoop
{
    // Out of sight the same steps run in batches, because waking up is what costs.
    const int StepsPerTurnOutOfSight = 12;

    readonly Engine engine;
    readonly DesktopDevice device;
    readonly QuitSignals signals;
    readonly InputTranslator input;
    readonly MouseCursor cursor = new();
    readonly StepClock clock = new();
    readonly SpareTimeCollector collector = new();
    bool isWindowLost;

    internal GameLoop(GameWindow window, Engine engine, DesktopDevice device, QuitSignals signals)
    {
        (Window, this.engine, this.device, this.signals) = (window, engine, device, signals);
        input = new(window, engine);
    }

    public GameWindow Window { get; }

    /// <summary>Destroyed from outside, or its display went away; what it last said of its place may be untrue.</summary>
    public bool WasWindowLost => isWindowLost;

    public bool IsOver => isWindowLost || signals.Received || engine.WantsToQuit;

    /// <summary>Returns the time that the turn spent working.</summary>
    public TimeSpan Turn()
    {
        WaitForStep();
        var start = Stopwatch.GetTimestamp();
        engine.Advance(clock.TakeDueSeconds());
        if (!isWindowLost && Window.IsInSight)
            Draw(start);
        else
            collector.AfterFrame(Stopwatch.GetElapsedTime(start));
        return Stopwatch.GetElapsedTime(start);
    }

    void WaitForStep()
    {
        SDL_Event e;
        while (!IsOver && SDL_WaitEventTimeout(&e, Math.Max(MillisecondsToWait(), 0)))
            Handle(e);
        isWindowLost |= Window.IsGone;
    }

    int MillisecondsToWait() => clock.MillisecondsUntil(Window.IsInSight ? 1 : StepsPerTurnOutOfSight);

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                engine.RequestClose();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_DESTROYED:
                isWindowLost = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                Window.NoteWindowedPlace();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                Window.NoteFullScreen(e.Type == SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsFullScreenKey(e.key):
                if (!e.key.repeat)
                    Window.ToggleFullScreen();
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

    // F11, or Alt and Enter, held down or not; the engine hears neither, or a held Alt and Enter would type new lines.
    internal static bool IsFullScreenKey(in SDL_KeyboardEvent key) => key.key == SDL_Keycode.SDLK_F11
        || (key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    void Draw(long start)
    {
        var size = Window.PixelSize;
        if (engine.Stage.HasUnseenPieces)
        {
            engine.DrawUnseen(Window.BeginFrame(size), size.Width, size.Height);
            Window.Flush();
        }

        // The frame's drawing is handed to the driver before the collector's turn, and the swap after it: a swap that
        // waits for the display would make every frame look busy.
        engine.Draw(Window.BeginFrame(size), size.Width, size.Height);
        Window.Flush();
        collector.AfterFrame(Stopwatch.GetElapsedTime(start));
        Window.Present();
        cursor.Show(engine.Input.Cursor);
    }
}
