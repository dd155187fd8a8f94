/*
 * Polls a running download once a frame and shows it as a bar and a line of text. ShowPopup starts
 * the TrackProgress routine on the opened popup, which presents the numbers until the download is
 * done and then hides the popup. The two static formatters turn byte counts into the text.
 */
using System.Collections;
using Yelvo.Core.Popups;
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Meditation.Downloads;

/// <summary>Follows one download with a bar, and closes itself afterwards. Closing it early stops nothing.</summary>
public sealed class DownloadProgressPopup : Popup
{
    public const string POPUP_INDEX = "DownloadProgress";

    const float LingerSeconds = 1;
    const long Kibibyte = 1024;

    readonly ProgressBar progressor;
    readonly Label progressText;

    public DownloadProgressPopup() => Add(Ui.Dialog(
    [
        Ui.Landscape("meditation/ferry"),
        Ui.Heading("Fetching your meditation"),
        progressor = Ui.Bar(Palette.Primary),
        progressText = Ui.Caption(),
    ], Ui.CloseButton()));

    /// <summary>Opens nothing when no download is running.</summary>
    public static void ShowPopup(EchoStone.DownloadProgress? progress)
    {
        if (progress is not null)
            PopupFactory.Show<DownloadProgressPopup>(POPUP_INDEX, popup => popup.StartTrackProgress(progress));
    }

    /// <summary>
    /// A total of zero or less is left out: 1536 of 0 gives "Downloaded 1 KB".
    /// </summary>
    public static string GetProgressString(long received, long total) =>
        $"Downloaded {GetBytesString(received)}" + (total > 0 ? $" / {GetBytesString(total)}" : "");

    /// <summary>
    /// Kilobytes are cut to whole numbers, so 1536 gives "1 KB". Megabytes are divided from whole
    /// kilobytes: 1572864 becomes 1536, then 1.50.
    /// </summary>
    public static string GetBytesString(long bytes) => bytes switch
    {
        < Kibibyte => $"{bytes} B",
        < Kibibyte * Kibibyte => $"{bytes / Kibibyte} KB",
        _ => $"{bytes / Kibibyte / (double)Kibibyte:0.00} MB",
    };

    void StartTrackProgress(EchoStone.DownloadProgress progress) => StartRoutine(TrackProgress(progress));

    IEnumerator TrackProgress(EchoStone.DownloadProgress progress)
    {
        while (!progress.IsDone)
        {
            Present(progress);
            yield return null;
        }

        // A failed download closes the popup at once, with only a log line.
        if (progress.IsFailed)
        {
            Log.Info("Download failed");
        }
        else
        {
            // The loop ends without showing the last values, so they are presented once more and
            // left up for a second.
            Present(progress);
            yield return Wait.Seconds(LingerSeconds);
        }

        Hide();
    }

    void SetProgressBar(float fraction) => progressor.SetValue(fraction);

    void Present(EchoStone.DownloadProgress progress)
    {
        SetProgressBar(progress.PercentComplete);
        progressText.Text = GetProgressString(progress.BytesDownloaded, progress.TotalDownloadSize);
    }
}
