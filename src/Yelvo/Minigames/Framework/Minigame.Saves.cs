using Yelvo.Core.Saving;

namespace Yelvo.Minigames.Framework;

public abstract partial class Minigame
{
    /// <summary>The records of the selected mode and difficulty have been fetched.</summary>
    public event Action? DataLoad;

    /// <summary>The records of the selected mode and difficulty.</summary>
    public MinigameSaveSection GenericSaveData { get; private set; } = null!;

    /// <summary>The settings that all the game's modes share, once it has asked for them.</summary>
    public SharedMinigameSave? GenericSharedSaveData { get; private set; }

    /// <summary>The game's volumes in the place where the pet is.</summary>
    public VolumeSave VolumeSaveData { get; private set; } = null!;

    public MinigameSaveData MinigameSaveEntry => SaveDataManager.Save.MinigameSaves[MinigameInfo.Id];

    /// <summary>The key that a section from <see cref="GetNewSave"/> must carry.</summary>
    protected SaveSectionID Selection => new(SelectedGamemodeIndex, SelectedDifficultyIndex);

    public void LoadData()
    {
        SaveDataManager.Save.MinigameSaves.TryAdd(MinigameInfo.Id, new MinigameSaveData());
        GetSave<MinigameSaveSection>();
        GetVolumeSave();
        DataLoad?.Invoke();
        OnDataLoad();
    }

    /// <summary>Starts the records of the selected mode and difficulty afresh.</summary>
    public void ResetHighscores()
    {
        MinigameSaveEntry.InsertSaveData(GenericSaveData = GetNewSave());
        OnDataLoad();
    }

    protected T GetSave<T>() where T : MinigameSaveSection =>
        (T)(GenericSaveData = MinigameSaveEntry.GetSave((T)GetNewSave()));

    protected T GetSharedSave<T>() where T : SharedMinigameSave =>
        (T)(GenericSharedSaveData = MinigameSaveEntry.GetSharedSave((T)GetNewSharedSave()));

    protected VolumeSave GetVolumeSave() => VolumeSaveData = MinigameSaveEntry.GetSoundSave();

    protected virtual MinigameSaveSection GetNewSave() => new() { SaveSectionID = Selection };

    protected virtual SharedMinigameSave GetNewSharedSave() => new();

    /// <summary>The place for a game to fetch its own kind of section.</summary>
    protected virtual void OnDataLoad()
    {
    }

    /// <summary>For a game that clears records itself; the framework's reset calls <see cref="OnDataLoad"/>.</summary>
    protected virtual void OnResetHighscores()
    {
    }

    protected virtual void BeforeDataSaved()
    {
    }

    protected override void SubToEvents(bool subscribe)
    {
        SaveDataManager.OnSaveDataLoaded -= LoadData;
        SaveDataManager.BeforeDataSaved -= BeforeDataSaved;
        if (!subscribe)
            return;

        SaveDataManager.OnSaveDataLoaded += LoadData;
        SaveDataManager.BeforeDataSaved += BeforeDataSaved;
    }
}
