/*
 * Saves a copy of the player's progress to a chosen file and loads one back. Both ways go through
 * AskForFile, which holds the game in a short load while the system's dialog is open and then
 * passes the choice to ExportTo or ImportFrom. An import is parsed, compared with the live save in
 * a modal and, once confirmed, carried out by RestoreRoutine. The date of the last backup lives
 * here and is copied into the save before each write and out after each load, so Init has to run
 * before the save is first loaded.
 */
using System.Collections;
using System.Text.Json;
using Yelvo.Core.Loading;
using Yelvo.Core.Modals;
using Yelvo.Core.Runtime;
using Yelvo.Core.Schedule;
using Yelvo.Core.States;
using Yelvo.Platform.Device;
using Yelvo.Platform.Storage;
using static Yelvo.Core.Saving.SaveDataManager;

namespace Yelvo.Core.Saving.Backups;

/// <summary>Backs the save up to a file of the player's choosing, and restores one after a comparison.</summary>
public static class ExternalSaveController
{
    const string LegacyDatePreference = "lastDataBackupDate";
    const string BusyName = "FileDialog";

    static readonly TimeSpan ReminderInterval = TimeSpan.FromDays(7);

    /// <summary>
    /// Stays at default, the year 1, while no backup is known, which makes the reminder due at
    /// once.
    /// </summary>
    public static DateTimeOffset LastBackupDate { get; private set; }

    /// <summary>
    /// Without this the saved date is not picked up on load, nor a new one passed to the save.
    /// Calling it again does no harm, as SubToEvents unsubscribes first.
    /// </summary>
    public static void Init() => SubToEvents(true);

    public static void RemindToBackupIfNeeded()
    {
        // With a backup on the 1st at 12:00, a call on the 8th at 11:59 stops here and one at
        // 12:00 goes on. Ignoring the reminder leaves the date as it was, so the next call asks
        // again.
        if (GameManager.IsInTutorial || LastBackupDate > Clock.Current.Now - ReminderInterval)
            return;

        ChoiceModal.Open(
            "Backup Reminder",
            "It seems like you haven't backed up your data in a while! Your Yelvo account does not store your save " +
            "data, as it contains personal information. Would you like to back up your data now? You can back up " +
            "your data at any time from the settings menu.",
            "Ignore", "Yes!", null, ConfirmBackup);
    }

    public static void ConfirmBackup() => ChoiceModal.Open(
        "Save Backup",
        "Choose a location to save your Yelvo save file backup. This can be loaded later with the 'Restore Data' " +
        "option.\n\nTIP: It is <b>strongly</b> recommended that you save this file off of your device (i.e., To " +
        "Google Drive or iCloud)!",
        "Cancel", "Continue", null, BackupSaveFile);

    /// <summary>
    /// Agreeing here only opens the file dialog. Nothing is overwritten until the second question,
    /// in Compare, is answered too.
    /// </summary>
    public static void ConfirmRestore() => ChoiceModal.Open(
        "Restore Data",
        "You're about to load a backup save file, which will overwrite your current data. You will have a chance " +
        "to compare the save data to be loaded with your current data before loading it. Continue?",
        "Cancel", "Continue", null, RestoreFromSaveFile);

    public static bool CanStartFileOp() => !ThisDevice.IsFileDialogOpen;

    public static void BackupSaveFile()
    {
        Log.Info($"Last backup date seems to be: {LastBackupDate}");
        var today = Clock.Current.Now;
        // Month and day are not padded: 5 March 2024 gives YelvoBackup_2024-3-5.txt. A second
        // backup on the same day suggests the same name.
        var name = $"YelvoBackup_{today.Year}-{today.Month}-{today.Day}.txt";
        AskForFile(answer => ThisDevice.ChooseFileToSave(name, answer), ExportTo);
    }

    public static void RestoreFromSaveFile() =>
        AskForFile(static answer => ThisDevice.ChooseFileToOpen(["json", "txt"], answer), ImportFrom);

    static void SubToEvents(bool subscribe)
    {
        // Removing first keeps one handler per event however often this runs with true.
        BeforeDataSaved -= On_SaveData_PreSave;
        OnSaveDataLoaded -= On_SaveData_Loaded;
        if (!subscribe)
            return;

        BeforeDataSaved += On_SaveData_PreSave;
        OnSaveDataLoaded += On_SaveData_Loaded;
    }

    /// <summary>
    /// ExportTo changes only LastBackupDate, so this copy is what lets the date outlast the
    /// session.
    /// </summary>
    static void On_SaveData_PreSave() => Save.LastBackedUp = LastBackupDate;

    static void On_SaveData_Loaded() => LoadData();

    /// <summary>
    /// Replaces the date in memory with the later of the two sources. A missing preference yields
    /// default, which cannot beat a real date.
    /// </summary>
    static void LoadData() => LastBackupDate = Utilities.Max(Save.LastBackedUp, TakeLegacyDate());

    // Before the date was part of the save, it was a preference.
    static DateTimeOffset TakeLegacyDate()
    {
        if (!Preferences.HasKey(LegacyDatePreference))
            return default;

        var stored = Preferences.GetString(LegacyDatePreference);
        // Deleted before parsing, so text that cannot be read is not tried again on the next load.
        // The date then rests in LastBackupDate until the next save.
        Preferences.DeleteKey(LegacyDatePreference);
        try
        {
            return JsonSerializer.Deserialize<DateTimeOffset>(stored);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    // The system's dialog leaves the window alive. Were the game played on behind it, a restore could arrive in the
    // middle of a minigame or a loading screen.
    static void AskForFile(Action<Action<FileChoice>> showDialog, Action<FileChoice> onDone)
    {
        if (!CanStartFileOp())
        {
            Oops("The app does not have permission to use your storage!");
            return;
        }

        // Only the dialog's answer ends this load, so showDialog must call back for every outcome,
        // and both calls must use the same name. The load ends before onDone, which may open a
        // modal of its own.
        ShortLoader.StartShortLoad(BusyName);
        showDialog(choice =>
        {
            ShortLoader.EndShortLoad(BusyName);
            onDone(choice);
        });
    }

    static void ExportTo(FileChoice choice)
    {
        // The outcomes without a usable path are dealt with first, since Export writes to
        // choice.Path.
        if (choice.Outcome == FileChoiceOutcome.Unavailable)
        {
            ReportNoDialog();
        }
        else if (choice.Outcome == FileChoiceOutcome.Cancelled)
        {
            ChoiceModal.Open("Cancelled!", "The data backup process has been cancelled.");
        }
        else if (!Export(choice.Path))
        {
            Oops("You don't have permissions to write to this area of storage!");
        }
        else
        {
            // Set only after a successful export, so a cancelled or failed one leaves the reminder
            // due.
            LastBackupDate = Clock.Current.Now;
            ChoiceModal.Open("Save file exported!", "Your save has been backed up to the chosen location.");
        }
    }

    static void ImportFrom(FileChoice choice)
    {
        // Cancelling has no branch of its own here: a choice with an empty path ends in the error
        // below.
        if (choice.Outcome == FileChoiceOutcome.Unavailable)
            ReportNoDialog();
        else if (choice.Path == "")
            ChoiceModal.Open("Error", "No file path provided");
        else
            Compare(ParseFile(choice.Path, mustLookLikeSave: true));
    }

    static void Compare((ParseResultCode Code, SaveDataState? Save) picked)
    {
        // A missing save is what marks failure; the code only picks the message. Further down,
        // plain Save means the live record, not the one in the tuple.
        if (picked.Save is not { } backup)
        {
            Oops(picked.Code == ParseResultCode.CouldNotOpen
                ? "You don't have permissions for the file you're attempting to load!"
                : "It looks like there's an issue with your save data file!");
            return;
        }

        // Has to come before the modal's text is built, because Summary reads the live record at
        // that moment.
        GatherLiveState();
        ChoiceModal.Open(
            "Are you sure?",
            "<size=75%>Are you sure you want to import this file as your save data?\nCurrent progress will be " +
            "overwritten.\nIf you're unsure, export your current progress first!\n\n" +
            $"- Backup data - \n{Summary(backup)}\n\n- Current data -\n{Summary(Save)}</size>",
            "No", "Yes", null, () => RoutineHost.StartNewRoutine(RestoreRoutine(backup)));
    }

    static string Summary(SaveDataState save) =>
        $"Bond XP: {save.PetData.Bond}\nAura XP: {save.PlayerData.Aura}\nStreak: {save.PlayerData.CurrentStreak}\n" +
        $"Journal Entries: {EntryCount(save)}";

    /// <summary>
    /// Adds up all three journals: 3 gratitude, 2 GLAD and 1 free entry show as 6.
    /// </summary>
    static int EntryCount(SaveDataState save) =>
        save.GratitudeJournal.Count + save.GLADJournalEntries.Count + save.FreeJournalEntries.Count;

    // The pet scene goes first: whatever it writes on its way out belongs to the old game.
    static IEnumerator RestoreRoutine(SaveDataState backup)
    {
        GameManager.Instance.SwitchState(GameFlow.Title);
        yield return SceneCatalog.Unload(SceneIndex.VirtualPetScene);

        if (Restore(backup))
            ChoiceModal.Open("Success!", "Your save file has been restored!");
        else
            Oops("The restored save could not be written, so your current progress has been kept.");

        // The back key is off during the tutorial, and the record that says so may just have changed.
        GameManager.IsInTutorial = Save.IsInTutorial;
    }

    static void ReportNoDialog() => Oops("No file dialog could be opened on this computer.");

    static void Oops(string problem) => ChoiceModal.Open("Oops!", problem);
}
