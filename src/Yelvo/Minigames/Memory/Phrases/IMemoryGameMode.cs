using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.Memory.Phrases;

public interface IMemoryGameMode
{
    MinigameGamemodeDescriptor Descriptor { get; }

    /// <summary>Points for each note of a round that was won.</summary>
    int NoteValue { get; }

    int ChallengeRounds { get; }

    INoteSequencer GetNewGameSequence(int difficulty);

    INoteSequencer GetNewChallengeSequence(IReadOnlyList<NoteType> previousPhrase);
}
