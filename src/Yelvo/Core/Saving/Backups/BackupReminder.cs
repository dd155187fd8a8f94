using Yelvo.Core.Events;

namespace Yelvo.Core.Saving.Backups;

/// <summary>Brings up backups just after a day's goals are met, when there is most to lose.</summary>
public sealed class BackupReminder : Component
{
    protected override void SubToEvents(bool subscribe)
    {
        FenwaVillageEventSystem.StreakGained -= On_Streak_Gained;
        if (subscribe)
            FenwaVillageEventSystem.StreakGained += On_Streak_Gained;
    }

    static void On_Streak_Gained(bool justSaved) => ExternalSaveController.RemindToBackupIfNeeded();
}
