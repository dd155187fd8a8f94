using System.Collections;
using Yelvo.Core.Runtime;
using Yelvo.Platform.Device;
using Yelvo.Platform.Net;
using Yelvo.Platform.Storage;

namespace Yelvo.SelfCare.Meditation;

// Lessons that are not packaged are downloaded once, and kept under the names they have in the audio store.
public sealed partial class EchoStone
{
    const string LocalExerciseSaveFolderName = "Echo Stone Exercises";

    static string localExerciseSavePath = "";

    readonly Dictionary<string, DownloadProgress> runningDownloads = [];

    /// <summary>The download of one of this stone's clips, while it runs.</summary>
    public DownloadProgress? CurrentDownloadProgress { get; private set; }

    // Nothing in the game reads this yet; it is one of the stone's download states.
    public bool IsLoading => CurrentDownloadProgress is not null;

    /// <summary>The address of the store's "Meditations" folder.</summary>
    static string RemoteExerciseLoadPath => AppSettings.Get("MeditationsAddress");

    public static void Initialize() => localExerciseSavePath = DataFolder.PathOf(LocalExerciseSaveFolderName);

    public bool ClipIsDownloading(ClipDescriptor clip) => runningDownloads.ContainsKey(clip.ClipFilename);

    public bool ClipIsDownloaded(ClipDescriptor clip) => UsesLocalRef || File.Exists(CachePathOf(clip.ClipFilename));

    /// <summary>Fetches a clip for later, without loading it.</summary>
    public void DownloadAndCacheClip(ClipDescriptor clip, Action<bool>? onComplete = null)
    {
        if (ClipIsDownloaded(clip))
            onComplete?.Invoke(true);
        else
            RoutineHost.StartNewRoutine(DownloadRemoteExercise(clip.ClipFilename, onComplete));
    }

    public void DeleteCachedClip(ClipDescriptor clip)
    {
        if (UsesLocalRef || !ClipIsDownloaded(clip))
            return;

        // A loaded clip streams from its file, so it goes with it.
        if (LoadedClipInfo == clip)
            UnloadClip();
        DeleteFromCache(CachePathOf(clip.ClipFilename));
    }

    internal static string CachePathOf(string fileName) => Path.Join(localExerciseSavePath, fileName);

    internal static void DeleteFromCache(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            Log.Warning($"Couldn't delete {Path.GetFileName(path)}: {exception.Message}");
        }
    }

    IEnumerator DownloadRemoteExercise(string fileName, Action<bool>? onComplete = null)
    {
        // Screens come and go during a download; one that asks for the same file again shares it.
        var progress = CurrentDownloadProgress = runningDownloads[fileName] =
            runningDownloads.GetValueOrDefault(fileName)
            ?? new(Http.DownloadFile(Http.Join(RemoteExerciseLoadPath, fileName), CachePathOf(fileName)));
        yield return Wait.Until(() => progress.IsDone);
        runningDownloads.Remove(fileName);

        if (CurrentDownloadProgress == progress)
            CurrentDownloadProgress = null;
        if (progress.IsFailed)
            Log.Warning($"Couldn't download exercise:\n{progress.Error}");
        else
            Log.Info($"Successfully downloaded file {fileName}");
        onComplete?.Invoke(!progress.IsFailed);
    }

    /// <summary>A live view of one download. It can still be read after the download has ended.</summary>
    public sealed class DownloadProgress(Download download)
    {
        public bool IsDone => download.IsDone;

        public bool IsFailed => download.Result is { IsSuccess: false };

        public string? Error => download.Result?.Error;

        /// <summary>From 0 to 1.</summary>
        public float PercentComplete => download.Progress;

        public long BytesDownloaded => download.BytesReceived;

        /// <summary>-1 until the server has told it, and if it never does.</summary>
        public long TotalDownloadSize => download.TotalBytes;
    }
}
