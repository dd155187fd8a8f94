using SkiaSharp;
using Yelvo.Platform.Audio;
using Yelvo.Platform.Device;
using Yelvo.Platform.Text;

namespace Yelvo.Harness;

/// <summary>
/// The engine without a window, on a temporary folder, a settable clock and seeded chance. An error in the log that
/// was not expected fails the test. The verbs that drive it are in <see cref="Playing"/>.
/// </summary>
public class TestEngine : IDisposable
{
    static readonly TimeSpan BackgroundPatience = TimeSpan.FromMinutes(2);

    readonly List<string> expectedErrors = [];
    readonly List<LogMessage> unexpectedErrors = [];
    Engine? engine;
    IWindow? window;

    public TestEngine() : this(bootNow: true)
    {
    }

    protected TestEngine(bool bootNow)
    {
        if (bootNow)
            BootEngine();
    }

    public string DataFolder => field ??= Directory.CreateTempSubdirectory("yelvo-").FullName;

    public TestClock Clock { get; } = new();

    public FakeDevice Device { get; } = new();

    public SilentAudioDevice Audio { get; private set; } = new();

    /// <summary>Read at each boot.</summary>
    public Dictionary<string, string> Settings { get; } = [];

    /// <summary>Read at each boot. Off, the game is as players have it, however the tests were built.</summary>
    public bool IsDevelopmentBuild { get; set; }

    public int Seed { get; set; } = 1;

    public List<LogMessage> Messages { get; } = [];

    /// <summary>Raised at each boot, once static state is clean: a probe hears the game's static events here.</summary>
    public event Action? Booted;

    /// <summary>How many requests a server is keeping unanswered on purpose. No frame waits for those.</summary>
    public Func<int> StalledRequests { get; set; } = () => 0;

    public Engine Engine => engine ?? throw new InvalidOperationException("The engine is not running.");

    /// <summary>Clicks, drags and presses of Enter or Escape, as a player counts them. Typing counts for nothing.</summary>
    public int Presses { get; internal set; }

    /// <summary>The plain text of every label that is on the canvas now, covered or not.</summary>
    public IEnumerable<string> Texts => All<Label>().Where(IsOnCanvas).Select(label => label.PlainText);

    /// <summary>Whether nothing is on its way in or out.</summary>
    public virtual bool IsSettled =>
        !All<View>().Any(view => view.Visibility is Visibility.Showing or Visibility.Hiding);

    public static bool IsOnCanvas(Node node) => IsDrawn(node) && node.CanvasBounds.Overlaps(Stage.Bounds);

    public static bool IsDrawn(Node? node) => node is null
        || node is { IsActiveInTree: true, Alpha: > 0 }
        && (Stage.Current.LayerMask >> node.Layer & 1) != 0 && IsDrawn(node.Parent);

    /// <summary>Puts a node on the stage.</summary>
    public T Add<T>(T node) where T : Node => Engine.Stage.Overlay.Add(node);

    /// <summary>Every live node or component of a kind, back to front.</summary>
    public IEnumerable<T> All<T>() =>
        Engine.Stage.Root.Descendants<T>().Where(found => found is Component { IsLive: true });

    /// <summary>The front-most live node or component of a kind.</summary>
    public T Find<T>() => All<T>().LastOrDefault() ?? throw Failure($"There is no {typeof(T).Name}.");

    public bool Has<T>() => All<T>().Any();

    /// <summary>Whether a label on the canvas holds this text.</summary>
    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public bool HasLogged(string text) =>
        Messages.Any(message => message.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>From now on, errors that hold this text do not fail the test.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    /// <summary>Runs one frame, and moves the wall clock with it.</summary>
    public void StepOnce()
    {
        AwaitBackgroundWork();
        Clock.Advance(TimeSpan.FromSeconds(Engine.StepLength));
        if (window is null)
            Engine.Step();
        else
            window.Turn();
        ThrowOnErrors();
    }

    /// <summary>Does something between two frames, as a click does. In a window, its time counts to the next.</summary>
    public void Deliver(Action input)
    {
        if (window is null)
            input();
        else
            window.Deliver(input);
    }

    /// <summary>Plays the engine that is running in a window instead of booting one. The window closes it.</summary>
    public void TakeOver(IWindow running)
    {
        (window, engine) = (running, Engine.Current);
        Log.MessageLogged += On_Message_Logged;
    }

    /// <summary>Draws the canvas. The caller disposes of the picture.</summary>
    public SKImage Screenshot(float scale = 1)
    {
        var info = new SKImageInfo((int)(Stage.Width * scale), (int)(Stage.Height * scale));
        using var surface = SKSurface.Create(info);
        Engine.Draw(surface.Canvas, info.Width, info.Height);
        ThrowOnErrors();
        return surface.Snapshot();
    }

    public InvalidOperationException Failure(string message) =>
        new($"{message} On screen: {string.Join(" | ", Texts.Where(text => text != ""))}");

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        CloseEngine();
        Directory.Delete(DataFolder, recursive: true);
        ThrowOnErrors();
    }

    protected void BootEngine()
    {
        StaticState.Reset();
        Log.MessageLogged += On_Message_Logged;
        Booted?.Invoke();
        engine = new Engine(new Host
        {
            Clock = Clock,
            Random = new Random(Seed++),
            DataFolder = DataFolder,
            Device = Device,
            Audio = Audio = new SilentAudioDevice(),
            Settings = new AppSettings(Settings),
            IsHeadless = true,
            IsDevelopmentBuild = IsDevelopmentBuild,
        });
    }

    /// <summary>Closes it as the player would, or with <paramref name="kill"/> drops it unsaved.</summary>
    protected void CloseEngine(bool kill = false)
    {
        if (!kill)
            engine?.Dispose();
        AwaitBackgroundWork();
        engine = null;
        StaticState.Reset();
    }

    // Background work takes no simulated time: however busy the computer is, it reports in the very next frame, and
    // none is left over to write into the next game.
    void AwaitBackgroundWork()
    {
        if (engine is not { Host.IsHeadless: true } || MainThread.RunningWork == 0)
            return;

        if (!SpinWait.SpinUntil(() => MainThread.RunningWork <= StalledRequests(), BackgroundPatience))
            throw new TimeoutException("Background work never ended.");
    }

    void On_Message_Logged(LogMessage message)
    {
        Messages.Add(message);
        if (message.Level >= LogLevel.Error
            && !expectedErrors.Any(text => message.Text.Contains(text, StringComparison.Ordinal)))
            unexpectedErrors.Add(message);
    }

    void ThrowOnErrors()
    {
        if (unexpectedErrors.Count == 0)
            return;

        var report = string.Join('\n', unexpectedErrors.Select(error => $"{error.Text}\n{error.StackTrace}"));
        unexpectedErrors.Clear();
        throw new InvalidOperationException($"Unexpected error in the log: {report}");
    }
}
