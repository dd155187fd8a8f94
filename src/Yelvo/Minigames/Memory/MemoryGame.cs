using System.Collections;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.Memory.Phrases;
using Yelvo.Minigames.RockStacking;

namespace Yelvo.Minigames.Memory;

/// <summary>Plays a phrase on five bells and asks for it back, for five rounds.</summary>
public sealed partial class MemoryGame(
    IReadOnlyList<NoteButton> noteButtons, MusicStaff staff, EnsembleAnimationController anim, MemoryTuning tuning)
    : Minigame
{
    public const int GameRounds = 5;
    public const int MAX_DIFFICULTY = (int)EchoEnsembleDifficulty.Virtuoso;

    INoteSequencer sequencer = null!;
    int noteReveals, repeats, challengeStreak;
    bool challengeMode, hasEnded;

    public event Action? GameStarted;

    public event Action? GameReset;

    public event Action? RoundComplete;

    /// <summary>With the number of challenges that were offered before this one.</summary>
    public event Action<int>? ReadyForChallenge;

    public event Action<MinigameResult>? GameResultFilled;

    public enum State { OutOfGame, InputLocked, AwaitingInput, AwaitingChallengeChoice, Playback }

    /// <summary>The descriptor's difficulties, by position.</summary>
    public enum EchoEnsembleDifficulty { Prodigy, Jammer, Performer, Maestro, Virtuoso }

    public EchoEnsembleGameMode Gamemode { get; private set; }
    public EchoEnsembleDifficulty Difficulty { get; private set; }
    public int DifficultyInt => (int)Difficulty;
    public IMemoryGameMode GameModeInstance { get; private set; } = new ScalingSonataMode();

    /// <summary>The bells answer only while it is the player's turn.</summary>
    public State GameState
    {
        get;
        private set => (field, NoteButton.Interactable) = (value, value == State.AwaitingInput);
    }

    /// <summary>The rounds of the present set: the game's five, or a challenge's.</summary>
    public int MaxRounds { get; private set; }

    /// <summary>Rounds won in the present set.</summary>
    public int CurrentRound { get; private set; }

    public int Strikes { get; private set; }

    /// <summary>The game was lost or given up.</summary>
    public bool FailedGame { get; private set; }

    /// <summary>Plays the next note for the player. False if that is not possible now.</summary>
    public bool RevealNote()
    {
        if (GameState != State.AwaitingInput || noteReveals >= tuning.NoteRevealAllowance)
            return false;

        noteReveals++;
        On_Note_Pressed(sequencer.GetNoteAt(currentNote));
        return true;
    }

    /// <summary>Plays the phrase again, and lets the player go on where they were. False if it cannot.</summary>
    public bool ReplayQueue()
    {
        if (GameState != State.AwaitingInput || repeats >= tuning.RepeatAllowance)
            return false;

        repeats++;
        StartRoutine(Repeat());
        return true;
    }

    public void AcceptOrRejectChallenge(bool accept)
    {
        if (GameState != State.AwaitingChallengeChoice)
        {
            Log.Error("Trying to access challenge from wrong game state!");
            return;
        }

        if (!accept)
        {
            GameEnd(won: true);
            return;
        }

        sequencer = GameModeInstance.GetNewChallengeSequence(CurrentSequence);
        (CurrentRound, MaxRounds, challengeMode) = (0, GameModeInstance.ChallengeRounds, true);
        StartRoutine(RoundStart(newPhrase: true));
    }

    public void QuitGame() => GameEnd(won: false);

    // In place of the framework's: this game has nothing to load.
    protected override void OnCreate() => NoteButton.Pressed += On_Note_Pressed;

    protected override void OnDestroy()
    {
        NoteButton.Pressed -= On_Note_Pressed;
        NoteButton.Interactable = false;
        base.OnDestroy();
    }

    // Existing saves hold this kind of section for the memory game, though it uses only the base's records.
    protected override MinigameSaveSection GetNewSave() => new CairnsSave { SaveSectionID = Selection };

    protected override void OnGamemodeChosen(int index) => Gamemode = (EchoEnsembleGameMode)index;

    protected override void OnDifficultyChosen(int index) => Difficulty = (EchoEnsembleDifficulty)index;

    protected override void OnChangeGamemodePressed() => ResetRounds();

    protected override void OnMinigameStarted()
    {
        GameModeInstance = Gamemode == EchoEnsembleGameMode.FlashbulbFolksongs
            ? new FlashbulbFantasiaMode()
            : new ScalingSonataMode();
        ResetRounds();
        GameStarted?.Invoke();
        StartRoutine(RoundStart(newPhrase: true));
    }

    void ResetRounds()
    {
        (MaxRounds, CurrentRound, Strikes, NotesCorrect, ChallengeNotes) = (GameRounds, 0, 0, 0, 0);
        noteReveals = repeats = challengeStreak = 0;
        challengeMode = FailedGame = hasEnded = false;
        GameState = State.OutOfGame;
        GameReset?.Invoke();
        sequencer = GameModeInstance.GetNewGameSequence(DifficultyInt);
        anim.PlayAnimation(EnsembleAnimationController.Anim.Reset);
    }

    // Once a game: a quit during the victory song must not report and pay a second time.
    void GameEnd(bool won)
    {
        if (hasEnded)
            return;

        (hasEnded, FailedGame, GameState) = (true, !won, State.OutOfGame);
        StopAllRoutines();
        staff.ClearAllNotes();
        StartRoutine(Report(new MinigameResult { Score = TotalScore }));
    }

    IEnumerator Report(MinigameResult result)
    {
        if (!FailedGame)
        {
            anim.PlayAnimation(EnsembleAnimationController.Anim.Victory);
            MinigameSounds.Play("memory/victory");
            yield return Wait.Seconds(tuning.AnimationWaitTime);
        }

        ReportGameEnd(result);
        GameResultFilled?.Invoke(result);
    }
}
