using Yelvo.Platform.Device;
using Yelvo.Platform.Storage;

namespace Yelvo.World.Gallery;

/// <summary>Writes pictures as PNG files for the player to keep.</summary>
public static class GalleryExport
{
    /// <summary>Twice the canvas size is 1080 x 1620, enough for a phone's wallpaper.</summary>
    const float Scale = 2;

    public static string Folder => Path.Combine(ThisDevice.PicturesFolder, "DownloadedImages");

    /// <summary>Works off the main thread, replaces a file of the same name, and says whether it succeeded.</summary>
    public static void Save(Sprite picture, string title, Action<bool> onDone)
    {
        var folder = Folder;
        MainThread.Run(() => Task.FromResult(Write()), task => onDone(Succeeded(task)));

        string Write()
        {
            var path = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{title}.png");
            AtomicFile.WriteAllBytes(path, picture.EncodePng(Scale));
            return path;
        }
    }

    static bool Succeeded(Task<string> export)
    {
        if (export.Exception?.InnerException is { } fault)
            Log.Warning($"A picture could not be exported: {fault.Message}");
        else
            Log.Info($"Exported {Path.GetFileName(export.Result)}");
        return export.IsCompletedSuccessfully;
    }
}
