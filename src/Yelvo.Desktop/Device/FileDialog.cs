/*
 * Shows a system dialog for opening or saving and passes the answer to the caller's callback on
 * the main thread. Each object serves one dialog: a GCHandle keeps it alive while only SDL refers
 * to it, and its address travels through SDL as the user data. The native callback reads the
 * answer, frees the handle and posts Finish, which releases the filter and then reports the
 * choice.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Yelvo.Platform.Device;
using static SDL.SDL3;

namespace Yelvo.Desktop.Device;

/// <summary>One of the system's file dialogs. The game runs on behind it, and it answers from any thread.</summary>
sealed unsafe class FileDialog
{
    readonly Action<FileChoice> onDone;

    // SDL reads the filter for as long as the dialog is open, so it lives outside the managed heap until then.
    readonly SDL_DialogFileFilter* filter;

    FileDialog(IEnumerable<string> extensions, Action<FileChoice> onDone)
    {
        this.onDone = onDone;
        filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(string.Join(", ", extensions.Select(type => $"*.{type}")));
        // SDL takes bare extensions parted by semicolons, such as "png;jpg"; the name above shows
        // them as "*.png, *.jpg".
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(string.Join(';', extensions));
    }

    static string StartFolder => SDL_GetUserFolder(SDL_Folder.SDL_FOLDER_DOCUMENTS) is { } documents
        && Directory.Exists(documents) ? documents : SDL_GetUserFolder(SDL_Folder.SDL_FOLDER_HOME) ?? "";

    public static void ShowOpen(SDL_Window* window, IEnumerable<string> extensions, Action<FileChoice> onDone)
    {
        var dialog = new FileDialog(extensions, onDone);
        SDL_ShowOpenFileDialog(&On_Dialog_Closed, dialog.Keep(), window, dialog.filter, 1, StartFolder, false);
    }

    public static void ShowSave(SDL_Window* window, string suggestedName, Action<FileChoice> onDone)
    {
        var dialog = new FileDialog([Path.GetExtension(suggestedName).TrimStart('.')], onDone);
        var suggestion = Path.Join(StartFolder, suggestedName);
        SDL_ShowSaveFileDialog(&On_Dialog_Closed, dialog.Keep(), window, dialog.filter, 1, suggestion);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void On_Dialog_Closed(nint kept, byte** paths, int filterIndex)
    {
        // A null array means the dialog failed, and an array whose first entry is null means the
        // player chose nothing. The path is copied here because SDL's memory lasts only for this
        // call.
        var choice = paths is null ? FileChoice.Unavailable
            : Marshal.PtrToStringUTF8((nint)paths[0]) is { Length: > 0 } path ? FileChoice.Of(path)
            : FileChoice.Cancelled;

        // Freed on return; from then on the posted closure keeps the dialog alive.
        using var handle = GCHandle<FileDialog>.FromIntPtr(kept);
        var dialog = handle.Target;
        MainThread.Post(() => dialog.Finish(choice));
    }

    nint Keep() => GCHandle<FileDialog>.ToIntPtr(new(this));

    void Finish(FileChoice choice)
    {
        Marshal.FreeCoTaskMem((nint)filter->name);
        Marshal.FreeCoTaskMem((nint)filter->pattern);
        NativeMemory.Free(filter);
        // Called last, so that an exception from the callback cannot leak the filter.
        onDone(choice);
    }
}
