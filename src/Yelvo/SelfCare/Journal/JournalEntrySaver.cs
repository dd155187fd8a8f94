using Yelvo.Core.Saving;

namespace Yelvo.SelfCare.Journal;

/// <summary>
/// The store of the three kept journals. Its lists are the save's own, oldest entry first. New and deleted entries go
/// to disk at the end of the frame; an edit goes with the next write.
/// </summary>
public static class JournalEntrySaver
{
    /// <summary>A new entry was stored, or a page of the burn journal has burned.</summary>
    public static event Action? OnJournalPost;

    public static bool JournalLoaded { get; private set; }

    public static List<GratitudePost> GratitudeEntries { get; private set; } = [];

    public static List<GLADEntry> GLADJournalEntries { get; private set; } = [];

    public static List<FreeEntry> FreeJournalEntries { get; private set; } = [];

    public static void Initialize()
    {
        SubToEvents(true);
        if (SaveDataManager.SaveDataLoaded)
            LoadJournals();
    }

    /// <summary>Whether it was stored; it is written at the end of the frame, or else with the next write.</summary>
    public static bool AddJournalEntry(IJournalEntry entry) => CanHandle(entry) && entry switch
    {
        GratitudePost post => AddGratitudeJournalEntry(post),
        GLADEntry glad => AddGLADJournalEntry(glad),
        _ => AddFreeJournalEntry((FreeEntry)entry),
    };

    public static bool AddGratitudeJournalEntry(GratitudePost post) => Post(GratitudeEntries, post, "gratitude");

    public static bool AddGLADJournalEntry(GLADEntry entry) => Post(GLADJournalEntries, entry, "GLAD journal");

    public static bool AddFreeJournalEntry(FreeEntry entry) => Post(FreeJournalEntries, entry, "free journal");

    /// <summary>Takes the stored entry itself; a copy of it is not found.</summary>
    public static bool DeleteJournalEntry(IJournalEntry entry) => CanHandle(entry) && entry switch
    {
        GratitudePost post => Delete(GratitudeEntries, post),
        GLADEntry glad => Delete(GLADJournalEntries, glad),
        _ => Delete(FreeJournalEntries, (FreeEntry)entry),
    };

    /// <summary>Gives the stored entry that was posted at the same moment the words of this one.</summary>
    public static bool OverwriteJournalEntry(IJournalEntry entry) => CanHandle(entry) && entry switch
    {
        GratitudePost post => Overwrite(GratitudeEntries, post, stored => stored.GratitudeList = post.GratitudeList),
        GLADEntry glad => Overwrite(GLADJournalEntries, glad, stored =>
        {
            (stored.GratfulEntry, stored.LearnedEntry) = (glad.GratfulEntry, glad.LearnedEntry);
            (stored.AchievedEntry, stored.DelightedEntry) = (glad.AchievedEntry, glad.DelightedEntry);
        }),
        _ => Overwrite(FreeJournalEntries, entry, stored => stored.Entry = ((FreeEntry)entry).Entry),
    };

    /// <summary>A burned page counts as a post, though nothing of it is kept.</summary>
    public static void ReportBurnJournalComplete() => OnJournalPost?.Invoke();

    static void SubToEvents(bool subscribe)
    {
        SaveDataManager.OnSaveDataLoaded -= LoadJournals;
        SaveDataManager.BeforeDataSaved -= SaveJournals;
        if (!subscribe)
            return;

        SaveDataManager.OnSaveDataLoaded += LoadJournals;
        SaveDataManager.BeforeDataSaved += SaveJournals;
    }

    static void LoadJournals()
    {
        GratitudeEntries = SaveDataManager.Save.GratitudeJournal;
        GLADJournalEntries = SaveDataManager.Save.GLADJournalEntries;
        FreeJournalEntries = SaveDataManager.Save.FreeJournalEntries;
        JournalLoaded = true;
    }

    static void SaveJournals()
    {
        SaveDataManager.Save.GratitudeJournal = GratitudeEntries;
        SaveDataManager.Save.GLADJournalEntries = GLADJournalEntries;
        SaveDataManager.Save.FreeJournalEntries = FreeJournalEntries;
    }

    static bool CanHandle(IJournalEntry entry)
    {
        if (!JournalLoaded)
            return Refuse("Trying to change a journal entry when journal isn't loaded!");

        return entry is GratitudePost or GLADEntry or FreeEntry
            || Refuse($"No handler found for journal entry type: {entry.GetType().Name}");
    }

    static bool Post<T>(List<T> journal, T entry, string kind)
    {
        if (!JournalLoaded)
            return Refuse($"Trying to post {kind} entry when journal isn't loaded!");

        journal.Add(entry);
        SaveDataManager.SaveDataToDisk();
        OnJournalPost?.Invoke();
        return true;
    }

    static bool Delete<T>(List<T> journal, T entry) where T : IJournalEntry
    {
        if (!journal.Remove(entry))
            return Refuse($"The entry of {entry.GetTimePosted()} is not in the list of {typeof(T).Name}");

        SaveDataManager.SaveDataToDisk();
        return true;
    }

    static bool Overwrite<T>(List<T> journal, IJournalEntry edit, Action<T> takeWords) where T : class, IJournalEntry
    {
        if (journal.Find(entry => entry.GetTimePosted() == edit.GetTimePosted()) is not { } stored)
            return Refuse($"No matching entry of type {typeof(T).Name} found with date {edit.GetTimePosted()}");

        takeWords(stored);
        SaveJournals();
        return true;
    }

    static bool Refuse(string reason)
    {
        Log.Error(reason);
        return false;
    }
}
