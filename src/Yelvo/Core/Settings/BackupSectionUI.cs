/*
 * Builds the backup section of the settings: a caption and two buttons that hand over to
 * ExternalSaveController, which is asked to confirm before a backup or restore.
 */
using Yelvo.Core.Saving.Backups;

namespace Yelvo.Core.Settings;

public sealed class BackupSectionUI : ASettingsSection
{
    public BackupSectionUI() : base("Your progress") => Add(
    [
        Ui.Caption("It lives on this computer alone. A backup keeps it safe.").LeftAligned(),
        Ui.Row(
        [
            Ui.QuietButton("Backup Data", ExternalSaveController.ConfirmBackup, "download"),
            Ui.QuietButton("Restore Data", ExternalSaveController.ConfirmRestore, "replay"),
        ], Space.Small).FillWidth(),
    ]);
}
