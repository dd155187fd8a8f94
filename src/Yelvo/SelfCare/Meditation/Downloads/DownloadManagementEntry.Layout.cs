using Yelvo.Core.Effects;

namespace Yelvo.SelfCare.Meditation.Downloads;

public sealed partial class DownloadManagementEntry
{
    Node downloadButton = null!, deleteButton = null!, loadingCircle = null!;

    Box Layout() => Ui.Panel(
    [
        Ui.Row(
        [
            Ui.Body(level.Name).LeftAligned(),
            Ui.Caption($"{clip.Length.Minutes} Minutes"),
            downloadButton = Ui.ColorButton(
                "download", "Download", Palette.Primary, On_DownloadButton_Pressed, Sizes.Control),
            deleteButton = Ui.IconButton("trash", "Delete", On_DeleteButton_Pressed, Palette.Danger),
            loadingCircle = Ui.Icon("flower", Palette.Primary, Sizes.Control)
                .With(new TransformRotation { FullRotationTime = 3 }),
        ]).FillWidth(),
    ]).Padded(Space.Medium, Space.Small);
}
