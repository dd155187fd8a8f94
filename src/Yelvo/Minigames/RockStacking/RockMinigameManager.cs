/*
 * Runs a round of rock stacking from loading to its end. Starting one spawns the base, sets the
 * clock and, in TallestTwenty, starts a watcher. OnUpdate then moves the camera and counts down in
 * the timed modes, while the watcher remeasures the cairn and checks the rock allowance; both
 * finish through EndGameIfStable. CheckCairnSize sets CairnHeight, OnResetGame zeroes it, and the
 * records and the score read it. SetGamePaused keeps IsPaused and the global Time.Scale in step.
 */
using System.Collections;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.RockStacking.Rocks;
using Yelvo.Minigames.RockStacking.Screens;
using Yelvo.Minigames.Screens;

namespace Yelvo.Minigames.RockStacking;

/// <summary>Stack rocks as high as they will stand: against the clock, with twenty of them, or for no reason.</summary>
public sealed partial class RockMinigameManager : Minigame
{
    public const int RockAllowance = 20;

    // Starts the clock just short of the next second, so that it shows the full minute for a whole one.
    const float TimerHeadStart = 0.99f;
    const float WatchInterval = 0.5f;

    CairnsLocation? location;
    Routine? waitForTTEndRoutine;

    public RockMinigameManager(PlayField field)
    {
        // The order matters: the ending controller needs RocksController, and the objects that
        // receive this manager can already find Field set.
        Field = field;
        RocksController = new RocksController(this);
        EndingAnimationController = new CairnsEndingAnimationController(RocksController);
        GameUI = new RockMinigameUI(this);
    }

    public PlayField Field { get; }
    public RocksController RocksController { get; }
    public CairnsEndingAnimationController EndingAnimationController { get; }
    public RockMinigameUI GameUI { get; }

    public CairnsGameMode Gamemode { get; private set; } = CairnsGameMode.Goalless;

    /// <summary>Seconds left, in the timed modes.</summary>
    public float TimeAttackTimer { get; private set; }

    public bool IsTimeUp => Gamemode.IsTimeAttack() && TimeAttackTimer <= 0;

    /// <summary>From the foot of the base to the top of the settled rocks, in metres to one decimal.</summary>
    public float CairnHeight { get; private set; }

    public bool HeightBarMoving { get; set; }
    public CairnsSave SaveData { get; private set; } = null!;
    public CairnsSharedSave SharedSaveData { get; private set; } = null!;

    public void SetTimer() => TimeAttackTimer = CairnsTuning.Instance.TimeAttackGameLength + TimerHeadStart;

    public void SetGamePaused(bool paused) => (IsPaused, Time.Scale) = (paused, paused ? 0 : 1);

    public void SetWorldTop(float y) => Field.Camera.WorldTop = y;

    public CairnBase SpawnBaseInGame() => RocksController.SpawnBase(SelectedDifficultyIndex + 1);

    public void CheckCairnSize()
    {
        if (!IsRunning || IsPaused)
            return;

        // Rounded before it is stored, so 2.34 m is recorded and scored as 2.3 m, the same figure
        // the player reads.
        CairnHeight = PlayFieldUnits.RoundedMetres(RocksController.GetRocksBounds().Height / PlayFieldUnits.Metre);
        UpdateHeightStats();
    }

    public void UpdateHeightStats()
    {
        SaveData.TallestCairn = Math.Max(SaveData.TallestCairn, CairnHeight);
        GameUI.UpdateHeightRecordDisplay();
    }

    public void UpdateStoneUseStats()
    {
        // Outside a round the count is left out, but the display below is still refreshed, which
        // loading a save relies on.
        if (IsRunning)
            SaveData.MostStones = Math.Max(SaveData.MostStones, RocksController.RocksUsedThisGame);
        GameUI.UpdateStoneUseRecordDisplay();
    }

    protected internal override void OnDifficultySelectionSpawned(
        DifficultySelection page, Image selectionObject, DifficultyInfo selection)
    {
        // Sprites are looked up by numbers counted from 1, so the first difficulty, at index 0,
        // shows base 1.
        var number = MinigameInfo.DifficultySelections.ToList().IndexOf(selection) + 1;
        selectionObject.AddComponent(new CairnsRockSpriteLocator(selectionObject, number, isBase: true));
    }

    protected override IEnumerator LoadAssets()
    {
        location = CairnsLocations.Instance.GetCurrentLocation();
        if (location is null)
            yield break;

        yield return Field.SpawnBackground(location);
        yield return location.LoadPlatforms();
        yield return location.LoadRocks();
    }

    protected override void OnInitialize()
    {
        SetDifficultyHeading("Choose your base");
        MoveGameArea();
    }

    protected override MinigameSaveSection GetNewSave() => new CairnsSave { SaveSectionID = Selection };

    protected override SharedMinigameSave GetNewSharedSave() => new CairnsSharedSave();

    protected override void OnDataLoad()
    {
        (SaveData, SharedSaveData) = (GetSave<CairnsSave>(), GetSharedSave<CairnsSharedSave>());
        // Needs SaveData assigned first. It brings both record displays up to date with what was
        // loaded.
        OnResetHighscores();
        GameUI.RecordBar.DirectSetHeight(SaveData.TallestCairn);
    }

    protected override void OnResetHighscores()
    {
        UpdateHeightStats();
        UpdateStoneUseStats();
    }

    /// <summary>
    /// Index 1 becomes TallestTwenty, so reordering the enum would start the wrong mode.
    /// </summary>
    protected override void OnGamemodeChosen(int index) => Gamemode = (CairnsGameMode)index;

    protected override void OnResetGame()
    {
        SetGamePaused(false);
        RocksController.ClearRocks();
        CairnHeight = 0;
        Field.Camera.ResetCamera();
        GameUI.ResetUI();
    }

    protected override void OnMinigameStarted()
    {
        SpawnBaseInGame();
        SetTimer();
        GameUI.SetupInitialUI(Gamemode);
        // A watcher from the last round may still be inside its half-second wait; it would find
        // IsRunning true again and carry on beside the new one.
        waitForTTEndRoutine?.Stop();
        if (Gamemode == CairnsGameMode.TallestTwenty)
            waitForTTEndRoutine = StartRoutine(WaitForTallestTwentyEnd());
        MinigameMixer.Apply(VolumeSaveData);
    }

    protected override void OnUpdate()
    {
        if (!IsRunning)
            return;

        Field.Camera.HandleCameraMovement();
        if (!Gamemode.IsTimeAttack() || !IsPlaying)
            return;

        // Unscaled time ignores Time.Scale, so the IsPlaying check above is what holds the clock.
        TimeAttackTimer -= Time.UnscaledDeltaTime;
        GameUI.UpdateTimer();
        // Once time is up, the lines below repeat each playing frame until the rocks settle, so a
        // rock still moving at zero can count.
        if (!IsTimeUp)
            return;

        GameUI.ShowTimeUpWarning();
        EndGameIfStable();
    }

    protected override void OnDestroy()
    {
        // The scale is global, so leaving a paused game would otherwise keep scaled time frozen
        // elsewhere.
        Time.Scale = 1;
        location?.ReleaseSprites();
        base.OnDestroy();
    }

    void MoveGameArea()
    {
        SetWorldTop(CairnsBackground.BackgroundTop);
        Field.Camera.ResetCamera();
    }

    IEnumerator WaitForTallestTwentyEnd()
    {
        while (IsRunning)
        {
            yield return Wait.UnscaledSeconds(WatchInterval);
            CheckCairnSize();
            if (IsPlaying && RocksController.RocksUsedThisGame >= RockAllowance)
                EndGameIfStable();
        }
    }
}
