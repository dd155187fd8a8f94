using Yelvo.Composition;
using Yelvo.Desktop.Audio;
using Yelvo.Desktop.Device;
using Yelvo.Desktop.Windowing;
using Yelvo.Platform.Audio;
using Yelvo.Platform.Device;
using Yelvo.Platform.Storage;

namespace Yelvo.Desktop;

/// <summary>The game in a native window, from taking the data folder to writing the save on the way out.</summary>
public sealed class DesktopGame(string dataFolder)
{
    /// <summary>Whether frames wait for the display. A benchmark turns this off, to time the work alone.</summary>
    public bool VerticalSync { get; init; } = true;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>
    /// The name under which the runtime's notes of the methods it compiled are kept for the next start. A program that
    /// plays the game in several ways keeps one for each, as the game keeps its own.
    /// </summary>
    public string JitProfileName { get; init; } = JitProfile.DefaultName;

    /// <summary>What is put on the engine.</summary>
    public Action Start { get; init; } = Game.Start;

    /// <summary>Plays until the window is closed or the process is told to end.</summary>
    public void Run() => Run(static loop =>
    {
        while (!loop.IsOver)
            loop.Turn();
    });

    /// <summary>Opens the game, lets the caller turn its loop, and closes it again.</summary>
    public void Run(Action<GameLoop> play)
    {
        NativeHeap.GiveBackLargeBlocks();
        Log.MessageLogged += Print;
        JitProfile.Start(JitProfileName);
        using var signals = new QuitSignals();
        using var folderLock = TakeDataFolder();
        var settings = Task.Run(ReadSettings);
        WarmUp.Begin(dataFolder);
        var placeFile = Path.Join(dataFolder, WindowPlace.FileName);
        using var window = new GameWindow(Stage.Size, VerticalSync, WindowPlace.Read(placeFile));
        using var soundCard = SdlAudioDevice.TryOpen();
        var device = new DesktopDevice(window);

        // Declared last and so disposed of first: the save is written before anything else is taken down.
        using var engine = new Engine(new Host
        {
            Clock = Clock,
            Random = new Random(),
            DataFolder = dataFolder,
            Device = device,
            Audio = soundCard ?? (IAudioDevice)new SilentAudioDevice(),
            Settings = settings.GetAwaiter().GetResult(),
#if DEBUG
            IsDevelopmentBuild = true,
#endif
        });
        Start();
        IconImage.Load(IconImage.AppIcon, window.SetIcon);
        var loop = new GameLoop(window, engine, device, signals);
        play(loop);
        if (!loop.WasWindowLost)
            window.Place.Write(placeFile);
    }

    static AppSettings ReadSettings()
    {
        var path = Path.Join(AppContext.BaseDirectory, "appsettings.json");
        try
        {
            return AppSettings.Read(path, "YELVO_");
        }
        catch (Exception exception) when (exception is InvalidDataException || exception.IsFileFault())
        {
            throw new StartupException($"the settings in {path} cannot be read. {exception.Message}");
        }
    }

    static void Print(LogMessage message)
    {
#if !DEBUG
        if (message.Level == LogLevel.Info)
            return;
#endif
        Console.Error.WriteLine($"{message.Level}: {message.Text}");
        if (message.Level == LogLevel.Exception)
            Console.Error.WriteLine(message.StackTrace);
    }

    DataFolderLock TakeDataFolder()
    {
        try
        {
            return DataFolderLock.TryTake(dataFolder)
                ?? throw new StartupException($"it is already running with the data folder {dataFolder}.");
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            throw new StartupException($"the data folder {dataFolder} cannot be used. {exception.Message}");
        }
    }
}
