namespace Yelvo.Platform.Device;

/// <summary>
/// What a host supplies of the computer around the game, which reaches it through <see cref="ThisDevice"/>.
/// Calls, callbacks and events all belong to the main thread.
/// </summary>
public interface IDevice
{
    event Action? LowMemory;

    event Action<KeyboardStatus>? KeyboardStatusChanged;

    DeviceFacts Facts { get; }

    /// <summary>The two-letter code of the system's region; empty when it has none.</summary>
    string Region { get; }

    /// <summary>The user's pictures folder; empty when there is none.</summary>
    string PicturesFolder { get; }

    bool IsNetworkReachable { get; }

    bool IsRingSwitchSilent { get; }

    string Clipboard { get; set; }

    /// <summary>Keeps the display from sleeping, for as long as the window has focus.</summary>
    bool KeepAwake { get; set; }

    bool OpenLink(Uri link);

    void ChooseFileToOpen(IReadOnlyList<string> extensions, Action<FileChoice> onDone);

    void ChooseFileToSave(string suggestedName, Action<FileChoice> onDone);

    /// <summary>Shows a system notification now. Without an icon it carries the game's own.</summary>
    void ShowNotification(string title, string body, Sprite? icon);

    /// <summary>Asks for typed text, or moves the caret (in canvas pixels) by which input methods open.</summary>
    void StartTextInput(Rect caret);

    void StopTextInput();

    bool Vibrate();

    bool HapticFeedback();
}
