/*
 * Draws phrases from scratch through MemoryGameUtilities, ignoring the previous one that
 * ANoteSequencer hands to Compose; a game lengthens them by the two tables, while a challenge
 * keeps to one length.
 */
using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.Memory.Phrases;

/// <summary>A new phrase every round.</summary>
public sealed class FlashbulbFantasiaMode : IMemoryGameMode
{
    const int BASE_START_LENGTH = 2;

    public MinigameGamemodeDescriptor Descriptor =>
        MemoryGameUtilities.DescriptorOf(EchoEnsembleGameMode.FlashbulbFolksongs);

    public int NoteValue => 150;
    public int ChallengeRounds => 3;

    /// <summary>
    /// Both tables have five entries, so the difficulty must lie from 0 to 4, and a sixth phrase
    /// from the same game would run off the end of this one.
    /// </summary>
    static ReadOnlySpan<int> LengthDiffs => [0, 1, 1, 1, 2];
    static ReadOnlySpan<int> DiffMods => [0, 1, 2, 4, 5];

    public INoteSequencer GetNewGameSequence(int difficulty) => new FlashbulbFantsaiaSequence(difficulty);

    public INoteSequencer GetNewChallengeSequence(IReadOnlyList<NoteType> previousPhrase) =>
        new FlashbulbFantasiaChallenge(previousPhrase.Count + 1);

    sealed class FlashbulbFantsaiaSequence(int difficulty) : ANoteSequencer([])
    {
        int round;

        /// <summary>
        /// At difficulty 2 the third phrase has 2 + 2 + 1 = 5 notes.
        /// </summary>
        protected override List<NoteType> Compose(List<NoteType> previous) =>
            MemoryGameUtilities.GetNewPhrase(BASE_START_LENGTH + DiffMods[difficulty] + LengthDiffs[round++]);
    }

    sealed class FlashbulbFantasiaChallenge(int length) : ANoteSequencer([])
    {
        protected override List<NoteType> Compose(List<NoteType> previous) => MemoryGameUtilities.GetNewPhrase(length);
    }
}
