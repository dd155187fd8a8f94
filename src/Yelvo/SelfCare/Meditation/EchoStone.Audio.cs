using System.Collections;
using Yelvo.Core.Modals;
using Yelvo.Core.Runtime;
using Yelvo.Platform.Assets;
using Yelvo.Platform.Audio;
using Yelvo.Platform.Device;
using Yelvo.SelfCare.Meditation.Subtitles;

namespace Yelvo.SelfCare.Meditation;

// Loading a lesson. The routines run on the routine host, so they outlive the screen that asked, and report once.
public sealed partial class EchoStone
{
    AssetReference<AudioClip>? packagedClip;
    ClipDescriptor? requestedClip;

    public AudioClip? LoadedClip { get; private set; }

    public ClipDescriptor? LoadedClipInfo { get; private set; }

    /// <summary>The level of the clip that was last asked for, whether or not it loaded.</summary>
    public InstructionLevelDescriptor? LoadedClipLevel { get; private set; }

    public float LoadedClipVolume { get; private set; } = 1;

    public MeditationSubtitleListing? LoadedSubtitles { get; private set; }

    public bool ClipIsLoaded => LoadedClip is not null;

    /// <summary>How much of a packaged clip has loaded, from 0 to 1.</summary>
    public float LoadingProgress { get; private set; }

    /// <summary>Makes a clip the loaded one, downloading it first if need be.</summary>
    public void LoadClipAtIndex(int instructionLevelIndex, int lengthIndex, Action<bool>? onComplete = null)
    {
        var clip = requestedClip = GetClipInfoForIndex(instructionLevelIndex, lengthIndex);
        (LoadedClipLevel, LoadedClipVolume) = (InstructionLevels[instructionLevelIndex], clip.Volume);
        if (LoadedClipInfo == clip)
        {
            onComplete?.Invoke(true);
            return;
        }

        UnloadClip();
        RoutineHost.StartNewRoutine(UsesLocalRef
            ? LoadLocalExercise(clip.ClipReference, Finish)
            : LoadRemoteExercise(clip.ClipFilename, Finish));

        void Finish(AudioClip? audio)
        {
            // A slow download must not take the place of a lesson that was chosen, and begun, after it.
            var isLoaded = audio is not null && clip == requestedClip;
            if (isLoaded)
            {
                (LoadedClip, LoadedClipInfo) = (audio, clip);
                LoadedSubtitles = new(clip.SubtitleFile is null ? null : Content.Text(clip.SubtitleFile));
            }

            onComplete?.Invoke(isLoaded);
        }
    }

    public void UnloadClip() => (LoadedClip, LoadedClipInfo, LoadedSubtitles) = (null, null, null);

    internal static void ShowLoadingError() => BasicModal.ShowMessage(
        "LOADING ERROR",
        "Sorry, we couldn’t communicate with the server. Please make sure you’re online or try again later."
        + (AppSettings.Get("SupportEmail") is not "" and var to ? $" If this issue persists, email {to}" : ""));

    IEnumerator LoadLocalExercise(string reference, Action<AudioClip?> onComplete)
    {
        if (packagedClip is { Asset: { } loaded } && packagedClip.Key == reference)
        {
            Log.Warning($"{loaded.Name} is already loaded");
            onComplete(loaded);
            yield break;
        }

        packagedClip?.ReleaseAsset();
        packagedClip = AudioClip.Reference(reference);
        var load = packagedClip.LoadAsync();
        for (LoadingProgress = 0; !load.IsDone; LoadingProgress = load.PercentComplete)
            yield return null;

        if (load.Succeeded)
        {
            Log.Info("LOADING COMPLETE");
        }
        else
        {
            Log.Error("Failed to load audio clip");
            ShowLoadingError();
            load.Release();
        }

        onComplete(load.Result);
    }

    IEnumerator LoadRemoteExercise(string fileName, Action<AudioClip?> onComplete)
    {
        var path = CachePathOf(fileName);
        if (!File.Exists(path))
            yield return DownloadRemoteExercise(fileName);

        if (File.Exists(path))
            LoadCachedRemoteExercise(path, onComplete);
        else
            onComplete(null);
    }

    static void LoadCachedRemoteExercise(string path, Action<AudioClip?> onComplete) =>
        AudioClip.Open(path, (audio, error) =>
        {
            if (audio is null && !File.Exists(path))
            {
                Log.Error($"File at {path} does not exit");
            }
            else if (audio is null)
            {
                // With the damaged file gone, the next try downloads it afresh.
                Log.Warning($"Couldn't load local audio file:\n{error}");
                DeleteFromCache(path);
            }

            onComplete(audio);
        });
}
