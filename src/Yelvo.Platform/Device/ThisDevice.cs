using System.Security.Cryptography;
using Yelvo.Platform.Storage;

namespace Yelvo.Platform.Device;

/// <summary>The computer that the game runs on; <see cref="IDevice"/> describes what is simply passed on.</summary>
public static class ThisDevice
{
    static IDevice? device;
    static string? installationId;

    public static event Action? LowMemory
    {
        add => Device.LowMemory += value;
        remove => Device.LowMemory -= value;
    }

    public static event Action<KeyboardStatus>? KeyboardStatusChanged
    {
        add => Device.KeyboardStatusChanged += value;
        remove => Device.KeyboardStatusChanged -= value;
    }

    public static DeviceFacts Facts => Device.Facts;

    public static string Region => Device.Region;

    public static bool IsNetworkReachable => Device.IsNetworkReachable;

    public static bool IsRingSwitchSilent => Device.IsRingSwitchSilent;

    /// <summary>A random value, made once for each data folder. It tells nothing about the computer.</summary>
    public static string InstallationId => installationId ??= ReadOrMakeInstallationId();

    /// <summary>The user's pictures folder, or the data folder where there is none.</summary>
    public static string PicturesFolder => Device.PicturesFolder is { Length: > 0 } folder ? folder : DataFolder.Root;

    /// <summary>Whether an on-screen keyboard is showing. A desktop has none.</summary>
    public static bool IsKeyboardVisible { get; private set; }

    public static bool IsFileDialogOpen { get; private set; }

    public static string Clipboard
    {
        get => Device.Clipboard;
        set => Device.Clipboard = value;
    }

    public static bool KeepAwake
    {
        get => Device.KeepAwake;
        set => Device.KeepAwake = value;
    }

    static IDevice Device => device ?? throw new InvalidOperationException("No engine is running.");

    /// <summary>Opens a web or mail address. Anything else could start a program, and is refused.</summary>
    public static bool OpenLink(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link)
        && link.Scheme is "https" or "http" or "mailto"
        && Device.OpenLink(link);

    /// <summary>Lets the player pick one file with one of the extensions, which are given without dots.</summary>
    public static void ChooseFileToOpen(IReadOnlyList<string> extensions, Action<FileChoice> onDone) =>
        ShowFileDialog(answer => Device.ChooseFileToOpen(extensions, answer), onDone);

    /// <summary>Lets the player say where a file should go; writing it is left to the caller.</summary>
    public static void ChooseFileToSave(string suggestedName, Action<FileChoice> onDone) =>
        ShowFileDialog(answer => Device.ChooseFileToSave(suggestedName, answer), onDone);

    public static void ShowNotification(string title, string body, Sprite? icon = null) =>
        Device.ShowNotification(title, body, icon);

    public static void StartTextInput(Rect caret) => Device.StartTextInput(caret);

    public static void StopTextInput() => Device.StopTextInput();

    public static bool Vibrate() => Device.Vibrate();

    public static bool HapticFeedback() => Device.HapticFeedback();

    internal static void Attach(IDevice hostDevice)
    {
        device = hostDevice;
        device.KeyboardStatusChanged += static status => IsKeyboardVisible = status == KeyboardStatus.Visible;
    }

    static void ShowFileDialog(Action<Action<FileChoice>> show, Action<FileChoice> onDone)
    {
        if (IsFileDialogOpen)
        {
            MainThread.Post(() => onDone(FileChoice.Unavailable));
            return;
        }

        IsFileDialogOpen = true;
        show(choice =>
        {
            IsFileDialogOpen = false;
            onDone(choice);
        });
    }

    static string ReadOrMakeInstallationId()
    {
        var path = DataFolder.PathOf("installation-id");
        var id = RandomNumberGenerator.GetHexString(32, lowercase: true);
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } stored)
                return stored;

            AtomicFile.WriteAllText(path, id);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            Log.Error($"The installation's identifier could not be kept: {exception.Message}");
        }

        return id;
    }
}
