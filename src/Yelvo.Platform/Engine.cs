using SkiaSharp;
using Yelvo.Platform.Audio;
using Yelvo.Platform.Device;
using Yelvo.Platform.Input;
using Yelvo.Platform.Storage;

namespace Yelvo.Platform;

/// <summary>The loop: a host feeds it time and input, and asks it to draw.</summary>
public sealed class Engine : IDisposable
{
    public const float StepLength = 1f / 60;

    // Anything longer is a computer that slept, not play.
    const double LongestAdvance = 0.25;

    static Engine? current;

    readonly Painter painter = new();
    readonly Queue<Action> endOfStep = new();
    long drawnFrames;
    long drawnFramesAtLastAdvance;
    double unsteppedTime;
    double unfixedTime;

    public Engine(Host host)
    {
        Host = host;
        current = this;
        MainThread.Claim();
        DataFolder.Open(host.DataFolder);
        AppSettings.Attach(host.Settings);
        ThisDevice.Attach(host.Device);
        AudioOutput.Attach(host.Audio);
        Input = new InputRouter(this);
        Stage.Root.AttachAsRoot();
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public static bool IsRunning => current is not null;

    public Host Host { get; }

    public Stage Stage { get; } = new();

    public InputRouter Input { get; }

    public bool HasFocus { get; private set; } = true;

    public bool WantsToQuit { get; private set; }

    /// <summary>Asks the host to close the game, as if the player had closed its window.</summary>
    public void RequestQuit() => WantsToQuit = true;

    /// <summary>The player asked to close the window: it closes, unless a screen holding unkept words asks first.</summary>
    public void RequestClose()
    {
        if (!KeyRoute.OfferToAll<ICloseHandler>(static handler => handler.OnCloseRequested()))
            RequestQuit();
    }

    internal LifeCycle LifeCycle { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal TweenScheduler Tweens { get; } = new();

    /// <summary>How many frames have been drawn.</summary>
    internal long DrawnFrames => drawnFrames;

    /// <summary>Whether the host drew a frame between the last two advances: false headless, or while out of sight.</summary>
    internal bool IsDrawing { get; private set; }

    /// <summary>
    /// Whether a window is drawing the pieces handed to <see cref="Stage.DrawUnseen(Node)"/>, or has yet to draw its
    /// first frame and then them: its frames are long meanwhile, and what moves on screen is better started after.
    /// </summary>
    public bool IsDrawingUnseen => Stage.HasUnseenPieces && !Host.IsHeadless && (IsDrawing || drawnFrames == 0);

    /// <summary>
    /// Whether this step is one of several that an advance runs to catch up, and not its last: the time of a slow frame.
    /// </summary>
    internal bool IsCatchingUp { get; private set; }

    /// <summary>Runs the action once, last in this step, after what it destroys; or last of all on closing.</summary>
    public void AtEndOfStep(Action action) => endOfStep.Enqueue(action);

    /// <summary>Runs the steps that have come due, and says how many there were.</summary>
    public int Advance(double elapsedSeconds)
    {
        IsDrawing = drawnFrames != drawnFramesAtLastAdvance;
        drawnFramesAtLastAdvance = drawnFrames;
        unsteppedTime += Math.Min(elapsedSeconds, LongestAdvance);
        var steps = 0;
        for (var left = unsteppedTime; left >= StepLength; left -= StepLength)
            steps++;

        for (var step = 0; step < steps; step++)
        {
            unsteppedTime -= StepLength;
            IsCatchingUp = step < steps - 1;
            Step();
        }

        IsCatchingUp = false;
        return steps;
    }

    /// <summary>One frame of logic. The order of its phases is a contract that the game leans on.</summary>
    public void Step()
    {
        Time.Advance(StepLength);
        MainThread.Drain();
        LifeCycle.StartPending();

        for (unfixedTime += Time.DeltaTime; unfixedTime >= Time.FixedDeltaTime; unfixedTime -= Time.FixedDeltaTime)
        {
            LifeCycle.FixedUpdate();
            Routines.Resume(Phase.FixedStep);
        }

        Input.Update();
        LifeCycle.Update();
        Tweens.Update();
        Routines.Resume(Phase.Frame);
        LifeCycle.StartPending();
        LifeCycle.LateUpdate();
        Routines.Resume(Phase.EndOfFrame);
        LifeCycle.StartPending();
        LifeCycle.DestroyPending();
        EndStep();
        AudioOutput.Step(StepLength);
        Stage.Root.UpdateLayout();
    }

    /// <summary>
    /// Draws the next of the pieces handed to <see cref="Stage.DrawUnseen(Node)"/>, for the caller to draw the frame
    /// over. Does nothing if none is waiting, nor before the first frame, which is shown as soon as it can be.
    /// </summary>
    public void DrawUnseen(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        if (!Stage.HasUnseenPieces || drawnFrames == 0)
            return;

        Stage.FitTo(new Vector2(pixelWidth, pixelHeight));
        Stage.DrawUnseen(canvas, painter);
    }

    /// <summary>Draws the canvas as large as fits, centred on a surface of the given size.</summary>
    public void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        Stage.FitTo(new Vector2(pixelWidth, pixelHeight));
        Stage.Draw(canvas, painter);
        drawnFrames++;
    }

    void EndStep()
    {
        while (endOfStep.TryDequeue(out var action))
            Log.Guard(action);
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        HasFocus = hasFocus;
        if (!hasFocus)
            Input.ReleaseEverything();
        LifeCycle.FocusChanged(hasFocus);
    }

    /// <summary>Closes the game. That always counts as losing focus, so whatever saves then saves now.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        HasFocus = false;
        LifeCycle.FocusChanged(false);
        Stage.Root.Destroy();
        LifeCycle.DestroyPending();
        EndStep();
        painter.Dispose();
        Stage.Dispose();
        current = null;
    }
}
