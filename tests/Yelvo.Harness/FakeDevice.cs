using Yelvo.Platform.Device;

namespace Yelvo.Harness;

/// <summary>A computer that a test scripts: it answers as it is told to, and records what was asked of it.</summary>
public sealed class FakeDevice : IDevice
{
    public event Action? LowMemory;

    public event Action<KeyboardStatus>? KeyboardStatusChanged;

    public DeviceFacts Facts { get; set; } = new("Test OS", "Test computer", 8192, -1, "20261226", "app.yelvo");

    public string Region { get; set; } = "US";

    public string PicturesFolder { get; set; } = "";

    public bool IsNetworkReachable { get; set; } = true;

    public bool IsRingSwitchSilent { get; private set; }

    public string Clipboard { get; set; } = "";

    public bool KeepAwake { get; set; }

    /// <summary>What the player does in any file dialog; the answer arrives a step later.</summary>
    public FileChoice FileChoice { get; set; } = FileChoice.Cancelled;

    public string? SuggestedFileName { get; private set; }

    /// <summary>Where the caret is; null while no text is asked for.</summary>
    public Rect? Caret { get; private set; }

    public List<string> OpenedLinks { get; } = [];

    public List<(string Title, string Body, Sprite? Icon)> Notifications { get; } = [];

    public int Vibrations { get; private set; }

    public int HapticTicks { get; private set; }

    public void RaiseLowMemory() => LowMemory?.Invoke();

    public void RaiseKeyboardStatus(KeyboardStatus status) => KeyboardStatusChanged?.Invoke(status);

    public void FlipRingSwitch(bool silent) => IsRingSwitchSilent = silent;

    public bool OpenLink(Uri link)
    {
        OpenedLinks.Add(link.OriginalString);
        return true;
    }

    public void ChooseFileToOpen(IReadOnlyList<string> extensions, Action<FileChoice> onDone) =>
        MainThread.Post(() => onDone(FileChoice));

    public void ChooseFileToSave(string suggestedName, Action<FileChoice> onDone)
    {
        SuggestedFileName = suggestedName;
        MainThread.Post(() => onDone(FileChoice));
    }

    public void ShowNotification(string title, string body, Sprite? icon) => Notifications.Add((title, body, icon));

    public void StartTextInput(Rect caret) => Caret = caret;

    public void StopTextInput() => Caret = null;

    public bool Vibrate()
    {
        Vibrations++;
        return true;
    }

    public bool HapticFeedback()
    {
        HapticTicks++;
        return true;
    }
}
