using Yelvo.Core.Saving;

namespace Yelvo.Guidance.Badges;

/// <summary>
/// The small mark on a control that leads to something new. The save holds the truth under the badge's key, so a key
/// can be lit while its screen is closed. <see cref="BadgeBuilding"/> puts one on a control.
/// </summary>
public sealed class NewIndicatorButton : Node
{
    readonly Node newImage;
    UIEventListener? gameEventListener;

    /// <summary>Without a key it stays dark until <see cref="Setup"/> gives it one.</summary>
    public NewIndicatorButton(string saveName = "", string parentName = "")
    {
        (SaveName, ParentIndicatorSaveName, IsStaticallySpawned) = (saveName, parentName, saveName != "");
        newImage = this.Untouchable().At(Anchor.TopRight).Add(Mark().Hidden());
    }

    public string SaveName { get; private set; }

    public string ParentIndicatorSaveName { get; private set; }

    /// <summary>The state of a key that the save does not know yet.</summary>
    public bool DefaultNewState { get; init; }

    /// <summary>A UI event that dismisses it.</summary>
    public string OptionalUIEvent { get; init; } = "";

    public bool State { get; private set; }

    bool IsStaticallySpawned { get; }

    /// <summary>The look of a badge, for the few places that know for themselves what is new.</summary>
    public static Node Mark(float size = Space.Large) => Ui.Picture("guidance/new-badge", size);

    public void Setup(string saveName, string parentName = "")
    {
        // A button that is reused for another thing must stop answering to its old key.
        NewIndicatorManager.Unregister(this);
        SaveName = saveName;
        if (parentName != "")
            ParentIndicatorSaveName = parentName;
        Initialize();
    }

    public void Initialize()
    {
        NewIndicatorManager.Register(this);
        LoadState(affectsParents: false);
        if (OptionalUIEvent != "")
            gameEventListener ??= AddComponent(new UIEventListener(OptionalUIEvent, Dismiss));
    }

    public void LoadState(bool affectsParents)
    {
        if (SaveName == "" || !SaveDataManager.SaveDataLoaded)
            return;

        var isStored = SaveDataManager.Save.newIndicatorStates.TryGetValue(SaveName, out var stored);
        SetIndicationState(isStored ? stored : DefaultNewState, doSave: !isStored, affectsParents);
    }

    public void SetIndicationState(bool state, bool doSave, bool affectParents)
    {
        if (doSave)
            SaveState(state);

        newImage.Active = State = state;
        if (state && affectParents && ParentIndicatorSaveName != "")
            NewIndicatorManager.SetActive(ParentIndicatorSaveName, true);
    }

    public void SaveState(bool state) => SaveDataManager.Save.newIndicatorStates[SaveName] = state;

    public void Dismiss() => SetIndicationState(false, doSave: SaveName != "", affectParents: true);

    protected override void SubToEvents(bool subscribe)
    {
        SaveDataManager.OnSaveDataLoaded -= On_SaveData_Loaded;
        if (subscribe)
            SaveDataManager.OnSaveDataLoaded += On_SaveData_Loaded;
    }

    protected override void OnEnable() => LoadState(affectsParents: false);

    protected override void Start()
    {
        if (IsStaticallySpawned)
            Initialize();
    }

    protected override void OnDestroy() => NewIndicatorManager.Unregister(this);

    void On_SaveData_Loaded() => LoadState(affectsParents: false);
}
