using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using SDL;
using static SDL.SDL3;

namespace Yelvo.Desktop.Windows;

/// <summary>
/// The Windows program is a windowed one, so that no console opens beside the game. Started from a console (a
/// terminal, or <c>dotnet run</c>) it writes its log there all the same; started from the desktop it has none, and
/// says in a message box what it would have written before it ends.
/// </summary>
[SupportedOSPlatform("windows")]
static partial class WindowsConsole
{
    const int ParentProcess = -1;
    const int StandardError = -12;

    /// <summary>Whether what the game writes reaches anyone: it was handed a file or a pipe, or it has a console.</summary>
    public static bool Attach() => GetStdHandle(StandardError) is not (0 or -1) || AttachConsole(ParentProcess);

    public static unsafe void Show(string text, bool isError) => SDL_ShowSimpleMessageBox(
        isError ? SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR : SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION,
        "Yelvo", text, null);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int handle);
}
