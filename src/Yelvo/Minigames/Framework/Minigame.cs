using System.Collections;
using Yelvo.Core.Loading;
using Yelvo.Core.Saving;

namespace Yelvo.Minigames.Framework;

/// <summary>
/// The base of a minigame's rules, which sits on its scene and owns the visit: start screen, start delay, energy,
/// records and end screen. A round calls <see cref="OnResetGame"/>, <see cref="OnMinigameStarted"/> and the delay's
/// hooks; the game plays while <see cref="IsPlaying"/>, and ends it with <see cref="ReportGameEnd"/> followed by
/// <see cref="ShowEndScreen"/>. The template game is the smallest example.
/// </summary>
public abstract partial class Minigame : ExtendedLoadComponent
{
    bool isDoneLoading;

    public event Action? StartGameEvent;

    /// <summary>Its listeners pay the rewards, and write them into the result.</summary>
    public event Action<MinigameResult>? GameOverEvent;

    /// <summary>Set by the manager once the scene has loaded.</summary>
    public MinigameDescriptor MinigameInfo { get; internal set; } = null!;

    public int SelectedGamemodeIndex { get; private set; }
    public int SelectedDifficultyIndex { get; private set; }
    public MinigameGamemodeDescriptor SelectedGamemodeInfo => MinigameInfo.Gamemodes[SelectedGamemodeIndex];

    public DifficultyInfo SelectedDifficultyInfo =>
        MinigameInfo.DifficultySelections.ElementAtOrDefault(SelectedDifficultyIndex) ?? DifficultyInfo.Original;

    /// <summary>From the start of a round until it is reported.</summary>
    public bool IsRunning { get; protected set; }

    /// <summary>True during the start delay, and in any pauses of the game's own. They cost no energy.</summary>
    public bool IsPaused { get; set; }

    public bool IsPlaying => IsRunning && !IsPaused && !isHeld;

    public override bool IsDoneLoading => isDoneLoading;

    public void InitializeMinigame()
    {
        LoadData();
        ShowStartScreen();
        OnInitialize();
    }

    public void SetGamemode(int index)
    {
        SelectedGamemodeIndex = index;
        OnGamemodeChosen(index);
        LoadData();
    }

    public void SetDifficulty(int index)
    {
        SelectedDifficultyIndex = index;
        OnDifficultyChosen(index);
        LoadData();
    }

    public void StartMinigame()
    {
        Log.Info("ZezeruDozore Log: resetting game");
        ResetGame();
        ShowGameScreen();
        StartGameEvent?.Invoke();
        IsRunning = true;
        Log.Info("ZezeruDozore Log: starting RunDelays");
        var mode = SelectedGamemodeInfo;
        RunDelays(StartAnimationRoutine(), GameStartDelayRoutine(mode.UseCountdown, mode.UseTapToStart));
        ApplyExhaustionTimerSetting();
        Log.Info("ZezeruDozore Log: running OnMinigameStarted");
        OnMinigameStarted();
    }

    /// <summary>Clears the round. Time played towards the next energy point carries over.</summary>
    public void ResetGame()
    {
        HideGameScreen();
        HideStartScreen();
        HideEndScreen();
        (TimeSpentInMinigame, EnergySpentOnMinigame) = (0, 0);
        OnResetGame();
    }

    /// <summary>Records the round. When this returns, the result holds the rewards that were paid for it.</summary>
    public void ReportGameEnd(MinigameResult result)
    {
        IsRunning = false;
        GenericSaveData.TimesPlayed++;
        result.NewHiScore = result.Score > GenericSaveData.HighScore;
        if (result.NewHiScore)
            GenericSaveData.HighScore = result.Score;

        (result.TimeSpentInGame, result.EnergySpent) = (TimeSpentInMinigame, EnergySpentOnMinigame);
        (result.GameName, result.GameMode) = (MinigameInfo.Name, SelectedGamemodeInfo.Name);
        result.HighScore = $"{GenericSaveData.HighScore}";
        result.Difficulty = $"Difficulty: {SelectedDifficultyInfo.Name}";
        HideExhaustionTimer();
        SaveDataManager.SaveDataToDisk();
        GameOverEvent?.Invoke(result);
    }

    protected override void OnCreate()
    {
        RunLoadAssets();
        OnCreated();
    }

    protected override void Update()
    {
        if (IsPlaying)
            DrainEnergy();
        OnUpdate();
    }

    protected override void OnDisable() => OnDeactivated();

    /// <summary>Lets go of the save's events. Overrides call this.</summary>
    protected virtual void OnDeactivated() => SubToEvents(false);

    protected virtual void OnCreated()
    {
    }

    /// <summary>The loading screen stays up until this has ended.</summary>
    protected virtual IEnumerator LoadAssets()
    {
        yield break;
    }

    /// <summary>Once a visit, after the first start screen is shown.</summary>
    protected virtual void OnInitialize()
    {
    }

    /// <summary>Every frame, whether or not a round is running.</summary>
    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnGamemodeChosen(int index)
    {
    }

    protected virtual void OnDifficultyChosen(int index)
    {
    }

    protected virtual void OnResetGame()
    {
    }

    protected virtual void OnMinigameStarted()
    {
    }

    void RunLoadAssets()
    {
        (Node.GetComponent<AsyncLoadConductor>() ?? Node.AddComponent(new AsyncLoadConductor())).AddLoader(this);
        StartRoutine(Load());

        IEnumerator Load()
        {
            yield return LoadAssets();
            isDoneLoading = true;
        }
    }
}
