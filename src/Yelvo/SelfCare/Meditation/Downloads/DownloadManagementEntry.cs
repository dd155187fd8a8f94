/*
 * Shows one clip's cache state and lets the player download or delete it. Each press asks first,
 * then acts through the stone and works out the state again. The row stores no state of its own:
 * DetermineState asks the stone each time, and only Loading is set directly, while a download is
 * followed.
 */
using Yelvo.Core.Modals;
using Yelvo.Platform.Device;

namespace Yelvo.SelfCare.Meditation.Downloads;

/// <summary>One recording in the downloads list. What it offers follows from what is in the cache.</summary>
public sealed partial class DownloadManagementEntry : Node
{
    readonly EchoStone stone;
    readonly EchoStone.InstructionLevelDescriptor level;
    readonly EchoStone.ClipDescriptor clip;

    public DownloadManagementEntry(
        EchoStone stone, EchoStone.InstructionLevelDescriptor level, EchoStone.ClipDescriptor clip)
    {
        (this.stone, this.level, this.clip) = (stone, level, clip);
        this.FillWidth().Add(Layout());
        Format();
    }

    public enum EntryState { NotDownloaded, Downloaded, Loading, NoAction }

    void Format()
    {
        instructionLevelText.Text = level.Name;
        lessonLength.Text = clip.Length.Minutes == 1 ? "1 Minute" : $"{clip.Length.Minutes} Minutes";
        // The cache decides first; a download already under way then replaces that state with
        // Loading.
        DetermineState();
        if (stone.ClipIsDownloading(clip))
            FollowDownload();
    }

    /// <summary>
    /// UsesLocalRef is tested first, so a stone with packaged clips offers neither button, whatever
    /// the cache holds.
    /// </summary>
    void DetermineState() => SetState(
        stone.UsesLocalRef ? EntryState.NoAction
        : stone.ClipIsDownloaded(clip) ? EntryState.Downloaded
        : EntryState.NotDownloaded);

    /// <summary>
    /// At most one of the three is active, and NoAction hides them all.
    /// </summary>
    void SetState(EntryState state)
    {
        downloadButton.Active = state == EntryState.NotDownloaded;
        deleteButton.Active = state == EntryState.Downloaded;
        loadingCircle.Active = state == EntryState.Loading;
    }

    void On_DownloadButton_Pressed()
    {
        if (!ThisDevice.IsNetworkReachable)
        {
            BasicModal.ShowMessage(
                "Oops!",
                "You don't seem to be connected to the internet, we wont be able to download your meditation!"
                + " Please check your connection and try again!");
            return;
        }

        ChoiceModal.Open(
            "Download Clip?", $"Download the {clip.Length.Minutes} minute {level.Name} track?",
            "No", "Yes", leftButtonAction: null, DownloadExercise);
    }

    void On_DeleteButton_Pressed() => ChoiceModal.Open(
        "Delete Clip?", "Are you sure you want to delete this meditation?",
        "No", "Yes", leftButtonAction: null, DeleteExercise);

    void DownloadExercise()
    {
        // Comes first because it requests the download whose progress the popup then reads.
        FollowDownload();
        DownloadProgressPopup.ShowPopup(stone.CurrentDownloadProgress);
    }

    /// <summary>
    /// Also used for a clip that is already downloading, so that this row gets its own ClipLoaded
    /// call.
    /// </summary>
    void FollowDownload()
    {
        // Set before the request, so that a callback arriving at once is not overwritten by
        // Loading.
        SetState(EntryState.Loading);
        stone.DownloadAndCacheClip(clip, ClipLoaded);
    }

    void DeleteExercise()
    {
        stone.DeleteCachedClip(clip);
        DetermineState();
    }

    /// <summary>
    /// The result is not needed: after a failure the clip is not in the cache and the download
    /// button returns. The row may have been destroyed while the download ran, hence the check.
    /// </summary>
    void ClipLoaded(bool success)
    {
        if (!IsDestroyed)
            DetermineState();
    }
}
