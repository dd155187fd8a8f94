/*
 * Runs a round as a chain of coroutines: RoundStart settles the phrase, PlayPhrase sounds it, and
 * On_Note_Pressed then checks the player's notes until it starts RoundEnd. RoundEnd goes on to
 * another RoundStart, to Fail or to CompleteSet. GameState guards the chain: notes count only in
 * AwaitingInput, and RoundEnd leaves that state before it does anything else. The press handler,
 * RevealNote and Repeat share currentNote.
 */
using System.Collections;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.Memory.Phrases;

namespace Yelvo.Minigames.Memory;

public sealed partial class MemoryGame
{
    /// <summary>
    /// Index in CurrentSequence of the note expected next; it equals the number of notes already
    /// right in this attempt.
    /// </summary>
    int currentNote;

    /// <summary>The phrase of this round.</summary>
    public IReadOnlyList<NoteType> CurrentSequence { get; private set; } = [];

    public void DebugNextNote()
    {
        if (GameState != State.AwaitingInput)
            return;

        Log.Warning("pressing cheat button");
        On_Note_Pressed(sequencer.GetNoteAt(currentNote));
    }

    public void DebugNextRound()
    {
        if (GameState is not (State.Playback or State.AwaitingInput))
            return;

        Log.Warning("pressing super cheat button");
        // A phrase still playing would otherwise go on and set AwaitingInput after the round had
        // been ended.
        StopAllRoutines();
        staff.ClearAllNotes();
        StartRoutine(RoundEnd(won: true));
    }

    void On_Note_Pressed(NoteType note)
    {
        if (GameState != State.AwaitingInput)
        {
            Log.Warning("Notes interactible outside of awaiting state");
            return;
        }

        Sound(note);
        if (!sequencer.IsNoteCorrect(note, currentNote))
        {
            Strikes += challengeMode ? 0 : 1;
            StartRoutine(RoundEnd(won: false));
        }
        else if (++currentNote == CurrentSequence.Count)
        {
            StartRoutine(RoundEnd(won: true));
        }
    }

    /// <summary>
    /// Takes the enum value as an index, so noteButtons must be in NoteType order, as
    /// MemoryGameScene builds them.
    /// </summary>
    void Sound(NoteType note)
    {
        noteButtons[(int)note].PlayQueue();
        staff.AddNote(note);
    }

    IEnumerator RoundStart(bool newPhrase)
    {
        GameState = State.InputLocked;
        yield return Wait.Seconds(2 * tuning.RoundWaitTime);
        currentNote = 0;
        // After a miss newPhrase is false, so the same phrase plays again from its first note.
        if (newPhrase)
            CurrentSequence = sequencer.GetPhrase();
        yield return PlayPhrase();
        GameState = State.AwaitingInput;
    }

    IEnumerator PlayPhrase()
    {
        GameState = State.Playback;
        staff.ClearAllNotes();
        foreach (var note in CurrentSequence)
        {
            yield return null;
            Sound(note);
            yield return Wait.Seconds(tuning.QueueRate);
        }

        staff.ClearAllNotes();
    }

    IEnumerator Repeat()
    {
        yield return PlayPhrase();
        // PlayPhrase leaves the staff empty, so the notes already right go back on it, without
        // sound; currentNote is unchanged and play resumes there.
        foreach (var note in CurrentSequence.Take(currentNote))
        {
            staff.AddNote(note);
            yield return null;
        }

        GameState = State.AwaitingInput;
    }

    IEnumerator RoundEnd(bool won)
    {
        GameState = State.InputLocked;
        if (won)
        {
            // Counted before RoundComplete is raised, so that the counters show the new round.
            CountWonRound();
            yield return Wait.Seconds(tuning.RoundWaitTime);
        }

        staff.ClearAllNotes();
        MinigameSounds.Play(won ? "memory/good" : "memory/miss");
        anim.PlayAnimation(won ? EnsembleAnimationController.Anim.FlyIn : EnsembleAnimationController.Anim.Miss);
        RoundComplete?.Invoke();

        // With an allowance of 2 the third strike fails the game; in a challenge a single miss
        // does, without a strike.
        if (Strikes > tuning.MissedRoundsAllowance || challengeMode && !won)
            yield return Fail();
        else if (CurrentRound < MaxRounds)
            yield return RoundStart(newPhrase: won);
        else
            yield return CompleteSet();
    }

    void CountWonRound()
    {
        CurrentRound++;
        if (challengeMode)
            ChallengeNotes += CurrentSequence.Count;
        else
            NotesCorrect += CurrentSequence.Count;
    }

    IEnumerator Fail()
    {
        // Cleared before GameEnd, which reads TotalScore: a lost challenge earns no challenge
        // bonus.
        ChallengeNotes = 0;
        yield return Wait.Seconds(tuning.RoundWaitTime);
        GameEnd(won: false);
    }

    IEnumerator CompleteSet()
    {
        yield return Wait.Seconds(tuning.RoundWaitTime);
        // At the top difficulty a challenge is offered after the five game rounds, and again after
        // each challenge that is won.
        if (DifficultyInt < MAX_DIFFICULTY)
        {
            GameEnd(won: true);
            yield break;
        }

        GameState = State.AwaitingChallengeChoice;
        ReadyForChallenge?.Invoke(challengeStreak++);
    }
}
