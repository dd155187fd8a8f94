using Yelvo.Core.Saving.Format;
using Yelvo.Core.Schedule;
using Yelvo.Core.Toasts;
using Yelvo.Platform.Storage;

namespace Yelvo.Core.Saving;

/// <summary>
/// Owns the one loaded save record: reads it at start-up, and writes it on request and whenever the window loses
/// focus or closes. Each feature keeps its own section of the record through the two events.
/// </summary>
/// <remarks>
/// One action of the player often asks for several writes in a frame (a journal entry, then the aura that it earns).
/// They are made once, at the end of the frame, with everything that the frame changed.
/// </remarks>
public sealed class SaveDataManager : Component
{
    const string NotSavedForRoom = "Your progress couldn't be saved. Please check that the disk has room.";
    const string NotSavedForAccess =
        "Your progress couldn't be saved, because Yelvo's data folder cannot be written to.";

    static readonly List<Action<bool>> toldWhenWritten = [];
    static SaveDataManager? instance;
    static SaveSerializer? serializer;
    static bool isRebuilding;
    static bool isWriteOwed;
    static bool isWriteAsked;

    public enum ParseResultCode { Success, Failed, EmptyFileAtPath, NoSaveFound, CouldNotOpen }

    /// <summary>Raised before every write: copy your live state into your section.</summary>
    public static event Action? BeforeDataSaved;

    /// <summary>The record was loaded, created or replaced: rebuild from it. May come twice in a row.</summary>
    public static event Action? OnSaveDataLoaded;

    /// <summary>The loaded record, from the first frame on. A restore replaces it, so do not hold on to it.</summary>
    public static SaveDataState Save { get; private set; } = null!;

    public static bool SaveDataLoaded => Save is not null;

    /// <summary>The save's name in the data folder.</summary>
    public const string FileName = "YelvoSave.dat";

    public static string SAVE_PATH => DataFolder.PathOf(FileName);

    /// <summary>A file is there that could be neither read nor copied aside, so nothing is written this run.</summary>
    public static bool IsProtectingFile { get; private set; }

    /// <summary>Where the file was copied at start-up, if some or all of it could not be read.</summary>
    public static string? SetAsidePath { get; private set; }

    /// <summary>The file held bytes that are no UTF-8 text, and those characters were read as replacements.</summary>
    public static bool HadUnreadableCharacters { get; private set; }

    static SaveSerializer Serializer => serializer ??= new();

    /// <summary>Loads the save, or starts a new one. What cannot be read is never lost to its replacement.</summary>
    public static void Initialize()
    {
        var (code, read) = ReadFile(SAVE_PATH, mustLookLikeSave: true);
        HadUnreadableCharacters = read?.HasUnreadableCharacters == true;
        var isDamaged = code == ParseResultCode.Failed || read?.Warnings.Count > 0 || HadUnreadableCharacters;
        SetAsidePath = isDamaged ? BackupSave() : null;
        IsProtectingFile = code == ParseResultCode.CouldNotOpen || (isDamaged && SetAsidePath is null);

        if (read is null)
            CreateNewSaveFile();
        Adopt(read?.Save ?? Save);
    }

    /// <summary>Reads a file of any model. The record is null unless the code is Success.</summary>
    /// <param name="mustLookLikeSave">For picked files: refuses an object with none of a save's members.</param>
    public static (ParseResultCode Code, SaveDataState? Save) ParseFile(string path, bool mustLookLikeSave = false)
    {
        var (code, read) = ReadFile(path, mustLookLikeSave);
        return (code, read?.Save);
    }

    /// <summary>
    /// Brings the record up to date, and writes it at the end of this frame: once, however many ask. The callback
    /// hears whether it is on disk; if not, the previous file is still whole.
    /// </summary>
    public static void SaveDataToDisk(Action<bool>? whenWritten = null)
    {
        if (!SaveDataLoaded)
        {
            Log.Error("Trying to save unloaded data to disk!");
            whenWritten?.Invoke(false);
            return;
        }

        // The record is brought up to date at once, as callers may read it back before the frame ends.
        if (!isRebuilding)
            GatherLiveState();
        if (whenWritten is not null)
            toldWhenWritten.Add(whenWritten);
        if (isWriteAsked)
            return;

        isWriteAsked = true;
        if (Engine.IsRunning)
            Engine.Current.AtEndOfStep(WriteIfAsked);
        else
            WriteIfAsked();
    }

    /// <summary>
    /// Writes the record at once, with anything asked for this frame, and says whether it is on disk. For when the
    /// frame may not end, as when the window loses focus or closes.
    /// </summary>
    public static bool WriteNow()
    {
        if (!SaveDataLoaded)
        {
            Log.Error("Trying to save unloaded data to disk!");
            return false;
        }

        // Owners that have not rebuilt yet would copy the old game's state into the new record.
        isWriteOwed = isRebuilding;
        if (isRebuilding)
            return false;

        isWriteAsked = false;
        GatherLiveState();
        var isOnDisk = WriteFile(SAVE_PATH, "game data");
        if (!isOnDisk && !IsProtectingFile)
            PopupNotifier.ShowAnswer(YelvoFileWriter.WasLastWriteRefused ? NotSavedForAccess : NotSavedForRoom);

        var told = toldWhenWritten.ToArray();
        toldWhenWritten.Clear();
        foreach (var tell in told)
            Log.Guard(isOnDisk, tell);
        return isOnDisk;
    }

    static void WriteIfAsked()
    {
        if (isWriteAsked)
            WriteNow();
    }

    /// <summary>Brings the record up to date without writing it.</summary>
    public static void GatherLiveState() => RaiseForEveryOwner(BeforeDataSaved);

    /// <summary>Writes the save, then a copy elsewhere. The copy is up to date even if the first write fails.</summary>
    public static bool Export(string path)
    {
        WriteNow();
        return WriteFile(path, "game data backup");
    }

    /// <summary>Replaces the game with a backup, on disk too. If that cannot be written, nothing changes.</summary>
    public static bool Restore(SaveDataState backup)
    {
        GatherLiveState();
        var previous = Save;
        OverwriteSave(backup);
        if (WriteNow())
            return true;

        Adopt(previous);
        return false;
    }

    public static void CreateNewSaveFile()
    {
        Adopt(new SaveDataState());
        SaveDataToDisk();
    }

    /// <summary>Makes a restored record the loaded one. Writing it is left to the caller.</summary>
    public static void OverwriteSave(SaveDataState state)
    {
        CheckAndCatchUpStreak(state);
        Adopt(state);
    }

    /// <summary>The days since a backup was made are not held against its streak.</summary>
    public static void CheckAndCatchUpStreak(SaveDataState save)
    {
        var yesterday = Clock.Current.LastWakeTime - TimeSpan.FromHours(12);
        if (save.PlayerData.CurrentStreak <= 0 || save.AllGoalsLastMet >= yesterday)
            return;

        save.AllGoalsLastMet = yesterday;
        Log.Info($"Set new save's AllGoalsLastMet to {yesterday}");
    }

    /// <summary>Copies the file, byte for byte, to the first free backup name; null if that fails.</summary>
    public static string? BackupSave()
    {
        var path = Enumerable.Range(1, int.MaxValue)
            .Select(number => DataFolder.PathOf($"YelvoSaveBackup{number}.dat"))
            .First(candidate => !Path.Exists(candidate));
        if (!YelvoFileWriter.Copy(SAVE_PATH, path, "game data backup"))
            return null;

        Log.Info($"backed up current save to {path}");
        return path;
    }

    protected override void OnCreate()
    {
        if ((instance ??= this) == this)
            return;

        Log.Warning("Multiple instances of SaveDataManager");
        Destroy();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus && SaveDataLoaded)
            WriteNow();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    static (ParseResultCode Code, SaveReadResult? Read) ReadFile(string path, bool mustLookLikeSave)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            if (bytes.Length > 0)
                return (ParseResultCode.Success, Parse(bytes, mustLookLikeSave));

            Log.Error("File at save path exists, but is empty.");
            return (ParseResultCode.EmptyFileAtPath, null);
        }
        catch (SaveFormatException exception)
        {
            Log.Error($"Failed to parse save file!\n{exception.Message}");
            return (ParseResultCode.Failed, null);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            Log.Warning("No valid Save file found; creating a new save.");
            return (ParseResultCode.NoSaveFound, null);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            Log.Error($"Failed to open save file!\n{exception.Message}");
            return (ParseResultCode.CouldNotOpen, null);
        }
    }

    static SaveReadResult Parse(byte[] bytes, bool mustLookLikeSave)
    {
        var result = Serializer.Read(bytes);
        if (mustLookLikeSave && !result.HasKnownMembers)
            throw new SaveFormatException("The file has none of a save's members");
        if (result.Warnings.Count > 0)
            Log.Error($"Save file parsing has warnings:\n{string.Join('\n', result.Warnings)}");
        if (result.HasUnreadableCharacters)
            Log.Warning("The save file holds bytes that are no UTF-8 text; they are read as replacement characters");
        return result;
    }

    static bool WriteFile(string path, string description)
    {
        if (IsProtectingFile && path == SAVE_PATH)
        {
            Log.Warning("Not saving, so as not to replace a save file that could not be read");
            return false;
        }

        try
        {
            var bytes = Serializer.Write(Save);
            if (Serializer.WriteWarnings.Count > 0)
                Log.Error($"Serializing save data has warnings:\n{string.Join('\n', Serializer.WriteWarnings)}");
            if (!YelvoFileWriter.WriteAllBytes(path, bytes, description))
                return false;
        }
        catch (SaveFormatException exception)
        {
            Log.Error($"Serializing save data failed!\n{exception.Message}");
            return false;
        }

        Log.Info("Saved Data to disk");
        return true;
    }

    static void Adopt(SaveDataState state)
    {
        (Save, isRebuilding) = (state, true);
        RaiseForEveryOwner(OnSaveDataLoaded);
        isRebuilding = false;
        if (isWriteOwed)
            WriteNow();
    }

    // One feature's fault must not cost the others their data.
    static void RaiseForEveryOwner(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Log.Guard(handler);
    }
}
