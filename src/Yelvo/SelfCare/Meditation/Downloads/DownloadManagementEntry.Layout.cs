/*
 * Builds the row for one recording: its level, its length, and the download button, delete button
 * and spinner. All three of the latter are created up front, and SetState switches them on and
 * off, so the constructor must add the layout before it calls Format.
 */
using Yelvo.Core.Effects;
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Meditation.Downloads;

public sealed partial class DownloadManagementEntry
{
    Label instructionLevelText = null!, lessonLength = null!;
    Node downloadButton = null!, deleteButton = null!, loadingCircle = null!;

    Box Layout() => Ui.Panel(
    [
        Ui.Row(
        [
            instructionLevelText = Ui.Body().LeftAligned(),
            lessonLength = Ui.Caption(),
            downloadButton = Ui.ColorButton(
                "download", "Download", Palette.Primary, On_DownloadButton_Pressed, Sizes.Control),
            deleteButton = Ui.IconButton("trash", "Delete", On_DeleteButton_Pressed, Palette.Danger),
            loadingCircle = Ui.Icon("flower", Palette.Primary, Sizes.Control)
                .With(new TransformRotation { FullRotationTime = 3 }),
        ]).FillWidth(),
    ]).Padded(Space.Medium, Space.Small);
}
