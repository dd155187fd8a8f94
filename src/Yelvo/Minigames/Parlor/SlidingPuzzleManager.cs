/*
 * Runs a parlor game from the choice of mode to the score, leaving the moves to one of two rule
 * sets held in PuzzleController. Pressing play fixes the board size and picks the rules, the end
 * of the countdown shuffles the tiles, and the rules call PuzzleCompleted after the solving move.
 * In the goalless modes that ends the game; against the clock it leads to another round, until
 * OnUpdate brings timeLeft to zero. The old puzzle is held in finishedPuzzle until its animation
 * is over, and ResetZezeruDozore clears what is left of it before a replay.
 */
using System.Collections;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.Parlor.Room;
using Yelvo.Minigames.Parlor.Tiles;

namespace Yelvo.Minigames.Parlor;

/// <summary>The puzzle parlor: gallery pictures are put together again, which completes them in the gallery.</summary>
public sealed partial class SlidingPuzzleManager : Minigame
{
    const int FewestRows = 4;
    const float PauseBeforeNextPuzzle = 1.5f;
    const float PauseBeforeCurtains = 1;
    const float PauseBeforeRemoval = 1;
    const float SecondsAfterSkip = 4;

    readonly ParlorRoom room;
    readonly ParlorAnimationController animationController;
    readonly SlidingController slidingController;
    readonly SwappingController swappingController;
    ParlorGameMode gamemode;
    ParlorDifficulty difficulty;
    Cell puzzleSize;
    Routine? ending;
    ParlorGrid? finishedPuzzle;
    float timeLeft;

    public SlidingPuzzleManager(ParlorRoom room, ParlorAnimationController animationController, ParlorTuning tuning)
    {
        (this.room, this.animationController, Tuning) = (room, animationController, tuning);
        slidingController = new SlidingController(this, room.ParlorParent);
        // Gives PuzzleController a value before a mode is chosen, since OnStartScreenPlayPressed
        // calls RemoveGestures on it before picking the rules.
        PuzzleController = swappingController = new SwappingController(this, room.ParlorParent);
        GameUI = new SlidingPuzzleUI(this, room);
    }

    public ParlorTuning Tuning { get; }

    /// <summary>For the scene to place in front of the room.</summary>
    public SlidingPuzzleUI GameUI { get; }

    /// <summary>The rules of the chosen mode.</summary>
    public GridPuzzleBase PuzzleController { get; private set; }

    public bool IsGoalessMode => gamemode is ParlorGameMode.Swapping or ParlorGameMode.Sliding;

    bool IsSwappingMode => gamemode is ParlorGameMode.Swapping or ParlorGameMode.SwappingTA;

    /// <summary>Told by the rules, after the solving move.</summary>
    public void PuzzleCompleted()
    {
        // Read before SetCompleted below changes it, so that a picture completed in an earlier
        // game is not counted as newly unlocked.
        if (!imageData.Completed)
            newPuzzlesUnlocked++;
        imageData.SetCompleted(true);
        puzzlesCompleted++;
        (hasPeeked, IsRunning) = (false, false);
        GameUI.ToggleRaycast(false);
        MinigameSounds.Play("parlor/solved");
        if (IsGoalessMode)
            EndGame(animationController.EndPuzzle(WaitTimeRoutine(PauseBeforeCurtains)));
        else
            EndRound();
    }

    /// <summary>Shows the solution. Only the first look at each puzzle costs anything.</summary>
    public void Peek()
    {
        // A second press, which closes the solution, comes through here too, but hasPeeked lets a
        // puzzle count once: three solved with one peeked at earn (3 - 1) * 300 = 600.
        if (!hasPeeked)
            puzzlesPeeked++;
        hasPeeked = true;
        GameUI.ShowSolution(selectedImage);
    }

    public void DebugTogglePaused() => IsPaused = !IsPaused;

    public void DebugSolvePuzzle() => PuzzleController.SolvePuzzle();

    /// <summary>
    /// Sets the clock to four seconds whatever it held, so a press with two seconds left adds time.
    /// </summary>
    public void DebugSkipTime() => timeLeft = SecondsAfterSkip;

    protected override IEnumerator LoadAssets() => GameUI.SpawnBackgroundMusic("minigames/parlor/ambience");

    protected override MinigameSaveSection GetNewSave() => new ParlorSave { SaveSectionID = Selection };

    protected override SharedMinigameSave GetNewSharedSave() => new ParlorSharedSave();

    // Nothing reads the two sections' own members, but saves are expected to hold them.
    protected override void OnDataLoad()
    {
        GetSave<ParlorSave>();
        GetSharedSave<ParlorSharedSave>();
    }

    protected override void OnGamemodeChosen(int index) => gamemode = (ParlorGameMode)index;

    protected override void OnDifficultyChosen(int index) => difficulty = (ParlorDifficulty)index;

    protected override void OnStartScreenPlayPressed()
    {
        room.ClearPuzzles();
        SetPuzzleDimensions();
        // Acts on the old rules, so it must come before the reassignment; otherwise their gestures
        // would stay on the wall beside the new ones.
        PuzzleController.RemoveGestures();
        PuzzleController = IsSwappingMode ? swappingController : slidingController;
        PuzzleController.CreateGestures();
        if (IsGoalessMode)
            InitGoallessMode();
        else
            InitTimeAttackMode();
    }

    protected override void OnResetGame() => ResetZezeruDozore(firstLoadOverride: true);

    protected override IEnumerator StartAnimationRoutine()
    {
        Log.Info("ZezeruDozore Log: running startanimationroutine");
        IsPaused = true;
        GameUI.ToggleRaycast(false);
        yield return animationController.StartGame();
        IsPaused = false;
        GameUI.ToggleRaycast(true);
    }

    protected override void OnMinigameStarted()
    {
        imageData.SetPlayed(true);
        galleryPopup?.Hide();
        firstLoad = false;
        SetTimer();
        GameUI.SetMinigameVolumes();
        GameUI.UpdateTimer(timeLeft);
        // The flag is static and would otherwise carry over from an earlier game.
        GridPuzzleBase.ToggleDebugText(false);
    }

    protected override void OnCountdownFinished() => PuzzleController.ShufflePuzzle();

    protected override void OnUpdate()
    {
        if (!IsPlaying || SelectedGamemodeInfo.UseExhaustionTimer)
            return;

        // Clamping to zero makes the exact comparison below work: 0.01 seconds left and a 0.016
        // second frame give 0, not -0.006.
        timeLeft = Math.Max(0, timeLeft - Time.DeltaTime);
        GameUI.UpdateTimer(timeLeft);
        if (timeLeft == 0)
            TimesUp();
    }

    protected override void OnDestroy()
    {
        galleryPopup?.Destroy();
        startPopup?.Destroy();
        base.OnDestroy();
    }

    static IEnumerator WaitTimeRoutine(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    /// <summary>
    /// The width is fixed at four columns and the difficulty's number adds rows to four, so 1 gives
    /// 4 by 5 and 2 gives 4 by 6, the ROW_MAX that pictures are cut for.
    /// </summary>
    void SetPuzzleDimensions() => puzzleSize = new Cell(GridPuzzleBase.COL_MAX, FewestRows + (int)difficulty);

    void SetTimer() =>
        timeLeft = SelectedGamemodeInfo.UseExhaustionTimer ? (float)TimeLeft.TotalSeconds : Tuning.GameLength;

    void StartMinigameRound() => IsRunning = true;

    void ResetZezeruDozore(bool firstLoadOverride)
    {
        Log.Info("Resetting");
        // A quick replay comes while the last game's ending still waits to take its puzzle down.
        ending?.Stop();
        // Does what the stopped ending would have done, and must precede the check on
        // room.Puzzles.Count: with the old puzzle still counted, a time attack replay would get no
        // new one here.
        RemoveFinishedPuzzle();
        (firstLoad, hasPeeked) = (firstLoadOverride, false);
        puzzlesCompleted = puzzlesPeeked = newPuzzlesUnlocked = 0;
        if (!IsGoalessMode && room.Puzzles.Count == 0)
            SpawnPuzzle();
        animationController.ResetAnimation();
    }

    void TimesUp()
    {
        IsRunning = false;
        GameUI.ToggleRaycast(false);
        MinigameSounds.Play("parlor/time-up");
        EndGame(animationController.PuzzleCompletedAnimation());
    }

    void EndRound()
    {
        finishedPuzzle = room.Puzzles[0];
        ChooseTAPicture();
        var mode = SelectedGamemodeInfo;
        RunDelays(EndRoundRoutine(), GameStartDelayRoutine(mode.UseCountdown, mode.UseTapToStart));
    }

    IEnumerator EndRoundRoutine()
    {
        // The solved puzzle is still in the list, so a second entry means that the next one has
        // been hung.
        yield return Wait.Until(() => room.Puzzles.Count > 1);
        yield return animationController.NextRound(WaitTimeRoutine(PauseBeforeNextPuzzle));
        RemoveFinishedPuzzle();
        StartMinigameRound();
        GameUI.ToggleRaycast(true);
    }

    void EndGame(IEnumerator animation)
    {
        finishedPuzzle = room.Puzzles[0];
        // The handle lets ResetZezeruDozore stop this routine when a replay begins before it
        // finishes.
        ending = StartRoutine(EndGameRoutine(animation));
    }

    IEnumerator EndGameRoutine(IEnumerator animation)
    {
        yield return animation;
        GameScoring();
        HideGameScreen();
        yield return Wait.Seconds(PauseBeforeRemoval);
        RemoveFinishedPuzzle();
    }

    void RemoveFinishedPuzzle()
    {
        if (finishedPuzzle is not null)
            room.RemovePuzzle(finishedPuzzle);
        // Forgetting it makes a second call do nothing, as when a reset follows an ending that ran
        // to its end.
        finishedPuzzle = null;
    }
}
