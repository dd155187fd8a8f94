/*
 * Answers the engine's questions about the computer through .NET and SDL, and carries out its
 * requests against the one game window. Dialogs and notification icons finish later, through
 * callbacks, so those methods return before there is a result. The wish to stay awake is kept here
 * but takes effect only together with keyboard focus, so the game loop calls UpdateScreenSaver on
 * each focus change. Caret rectangles arrive in stage coordinates and pass through ToWindow before
 * SDL sees them.
 */
using System.Globalization;
using System.Net.NetworkInformation;
using System.Reflection;
using System.Runtime.InteropServices;
using SDL;
using Yelvo.Composition;
using Yelvo.Desktop.Windowing;
using Yelvo.Platform.Device;
using static SDL.SDL3;

namespace Yelvo.Desktop.Device;

/// <summary>The desktop's answers. It has no motor, ring switch, on-screen keyboard or low-memory notice.</summary>
sealed unsafe partial class DesktopDevice(GameWindow window) : IDevice
{
    public event Action? LowMemory { add { } remove { } }

    public event Action<KeyboardStatus>? KeyboardStatusChanged { add { } remove { } }

    /// <summary>
    /// The game's assembly must carry its informational version attribute, or reading this throws.
    /// </summary>
    public DeviceFacts Facts => new(
        RuntimeInformation.OSDescription,
        $"{SDL_GetPlatform()} desktop ({RuntimeInformation.OSArchitecture})",
        SDL_GetSystemRAM(),
        BatteryLevel,
        typeof(Game).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion,
        GameWindow.AppId);

    /// <summary>
    /// The invariant culture reports "IV", which is no country, so it becomes an empty string; "NL"
    /// passes through unchanged.
    /// </summary>
    public string Region => RegionInfo.CurrentRegion.TwoLetterISORegionName is var code and not "IV" ? code : "";

    public string PicturesFolder => Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);

    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    public bool IsRingSwitchSilent => false;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool KeepAwake
    {
        get;
        set
        {
            // Stored first, because UpdateScreenSaver reads the property back.
            field = value;
            UpdateScreenSaver();
        }
    }

    static float BatteryLevel
    {
        get
        {
            int percent;
            SDL_GetPowerInfo(null, &percent);
            // SDL gives -1 when it cannot tell the charge, and that stays -1; 57 becomes 0.57.
            return percent < 0 ? -1 : percent / 100f;
        }
    }

    public bool OpenLink(Uri link) => SDL_OpenURL(link.AbsoluteUri);

    public void ChooseFileToOpen(IReadOnlyList<string> extensions, Action<FileChoice> onDone) =>
        FileDialog.ShowOpen(window.Handle, extensions, onDone);

    public void ChooseFileToSave(string suggestedName, Action<FileChoice> onDone) =>
        FileDialog.ShowSave(window.Handle, suggestedName, onDone);

    public void ShowNotification(string title, string body, Sprite? icon) =>
        IconImage.Load(icon ?? IconImage.AppIcon, image =>
        {
            if (SDL_ShowNotification(title, body, image.Surface, 0, 0) == 0)
                Log.Warning($"The system did not show a notification: {SDL_GetError()}");
        });

    public void StartTextInput(Rect caret)
    {
        // Each corner is rounded by itself and the size taken from the difference, so both edges
        // land on whole units: edges at 10.4 and 20.6 become 10 and 21, a width of 11.
        var (topLeft, bottomRight) = (ToWindow(caret.TopLeft), ToWindow(caret.TopLeft + caret.Size));
        var size = bottomRight - topLeft;
        var area = new SDL_Rect { x = (int)topLeft.X, y = (int)topLeft.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        // A caret that moves during typing only updates the area above; input already active is
        // not started again.
        if (!SDL_TextInputActive(window.Handle))
            SDL_StartTextInput(window.Handle);
    }

    public void StopTextInput() => SDL_StopTextInput(window.Handle);

    public bool Vibrate() => false;

    public bool HapticFeedback() => false;

    /// <summary>Called when the focus changes: a game in the background must not keep the display on.</summary>
    public void UpdateScreenSaver()
    {
        if (KeepAwake && SDL_GetKeyboardFocus() == window.Handle)
            SDL_DisableScreenSaver();
        else
            SDL_EnableScreenSaver();
    }

    // Exported by the native library, but missing from its binding.
    [LibraryImport("SDL3", StringMarshalling = StringMarshalling.Utf8)]
    private static partial uint SDL_ShowNotification(
        string title, string message, SDL_Surface* image, nint actions, int actionCount);

    /// <summary>
    /// SDL places the text area in window units, not pixels: at a density of 2, pixel 300 is unit
    /// 150.
    /// </summary>
    Vector2 ToWindow(Vector2 point) => Vector2.Round(Stage.Current.ToPixels(point) / window.PixelDensity);
}
