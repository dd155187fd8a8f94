using SDL;
using SkiaSharp;
using Yelvo.Tools.LongRuns;
using static SDL.SDL3;

namespace Yelvo.Tools.Bench;

/// <summary>
/// Presses a control on each of twenty screens with the window's own mouse events, and counts the frames presented
/// until one shows the control pressed: the first is the frame that the press arrived in.
/// </summary>
static class InputProbe
{
    // A press that nothing answers within this many frames counts as this many.
    const int Patience = 30;

    // Long enough for a hovered face to have swelled all the way.
    const float HoverTime = 0.5f;

    // The screen that each control is on, reached from the pet screen, and the control.
    static readonly (string[] Way, string Control)[] Presses =
    [
        ([], "Eat"),
        (["Bond"], "About Bond"),
        (["Aura"], "About Aura"),
        (["Settings"], "Notifications"),
        (["Guide"], "FAQ and Help"),
        (["Yelvo"], "Outings"),
        (["Yelvo", "Spa"], "Wings Pattern"),
        (["Amulet"], "Goals List"),
        (["Amulet", "Goals List"], "Get Outside"),
        (["Self-care"], "Journal"),
        (["Self-care", "Journal"], "Open"),
        (["Self-care", "Journal", "Open"], "Past Entries"),
        (["Self-care", "Meditate"], "Special"),
        (["Bag"], "Shop"),
        (["Bag", "Shop"], "Honey Bun"),
        (["Bag", "Collection"], "Natural Wonders"),
        (["Bag", "Gallery"], "Quiet Places"),
        (["Bag", "Travel"], "Seaglass Beach"),
        (["Explore"], "About this place"),
        (["Play"], "Quick Bonk"),
    ];

    public static unsafe IEnumerable<Figure> Measure(TimedWindow window)
    {
        var game = window.AtLogo().Play().Wait(1);
        Round.Prepare(game);
        var frame = new PresentedFrame(window.Handle);
        var worst = 0;
        foreach (var (way, control) in Presses)
        {
            foreach (var tap in way)
                game.Tap(tap);
            worst = Math.Max(worst, FramesToAnswer(game, window, frame, control));
            window.Hurry(() => game.FindWayHome(new Random(1)));
        }

        return [new("input-latency-frames", worst, "frames")];
    }

    static unsafe int FramesToAnswer(TestGame game, TimedWindow window, PresentedFrame frame, string control)
    {
        var face = Face(game.Reach(control)).CanvasBounds;
        var stage = Stage.Current;

        // Only the middle of the face is watched: its rounded corners and the pixels around it show the screen behind,
        // where fireflies drift by. A face that sinks or shrinks moves its middle too.
        var middle = face.Inflate(-Math.Min(face.Width, face.Height) / 4);
        var (from, to) = (stage.ToPixels(middle.TopLeft), stage.ToPixels(middle.Size));
        var area = SKRectI.Create((int)from.X, (int)from.Y, (int)to.X, (int)to.Y);
        var point = stage.ToPixels(face.Center);

        Send(window, SDL_EventType.SDL_EVENT_MOUSE_MOTION, point);
        window.Idle(HoverTime);
        var before = frame.Read(area);

        // A face that moves by itself would answer every press at once.
        window.Turn();
        if (!frame.Read(area).AsSpan().SequenceEqual(before))
            throw new InvalidOperationException($"\"{control}\" moves by itself, so a press cannot be seen.");

        Send(window, SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, point);
        var frames = 1;
        for (window.Turn(); frames < Patience && frame.Read(area).AsSpan().SequenceEqual(before); frames++)
            window.Turn();

        Send(window, SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, point);
        game.Settle();
        return frames;
    }

    // The control that a press on the node reaches, whose face shows it pressed.
    static Node Face(Node node)
    {
        for (var control = node; control is not null; control = control.Parent)
        {
            if (control is Control)
                return control;
        }

        return node;
    }

    static unsafe void Send(TimedWindow window, SDL_EventType type, Vector2 pixel)
    {
        var density = SDL_GetWindowPixelDensity(window.Handle);
        var e = new SDL_Event { type = (uint)type };
        var (x, y) = (pixel.X / density, pixel.Y / density);
        if (type == SDL_EventType.SDL_EVENT_MOUSE_MOTION)
        {
            (e.motion.windowID, e.motion.x, e.motion.y) = (SDL_GetWindowID(window.Handle), x, y);
        }
        else
        {
            (e.button.windowID, e.button.x, e.button.y) = (SDL_GetWindowID(window.Handle), x, y);
            (e.button.button, e.button.clicks) = ((byte)SDLButton.SDL_BUTTON_LEFT, 1);
            e.button.down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
        }

        if (!SDL_PushEvent(&e))
            throw new InvalidOperationException($"SDL would not take a mouse event: {SDL_GetError()}");
    }
}
