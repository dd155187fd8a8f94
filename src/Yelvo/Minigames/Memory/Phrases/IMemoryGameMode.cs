namespace Yelvo.Minigames.Memory.Phrases;

public interface IMemoryGameMode
{
    /// <summary>Points for each note of a round that was won.</summary>
    int NoteValue { get; }

    int ChallengeRounds { get; }

    INoteSequencer GetNewGameSequence(int difficulty);

    INoteSequencer GetNewChallengeSequence(IReadOnlyList<NoteType> previousPhrase);
}
