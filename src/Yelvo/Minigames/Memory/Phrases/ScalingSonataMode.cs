/*
 * Builds a game on one list of notes that ANoteSequencer keeps and passes back to Compose, which
 * lengthens it by a note at each GetPhrase; a challenge carries on in the same way from the phrase
 * it is given.
 */
using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.Memory.Phrases;

/// <summary>One phrase, which grows by a note each round.</summary>
public sealed class ScalingSonataMode : IMemoryGameMode
{
    const int BASE_PHRASE_LENGTH = 2;

    public MinigameGamemodeDescriptor Descriptor =>
        MemoryGameUtilities.DescriptorOf(EchoEnsembleGameMode.ScalingSonatas);

    public int NoteValue => 100;
    public int ChallengeRounds => 1;

    // One note short, since the first round adds its own.
    public INoteSequencer GetNewGameSequence(int difficulty) =>
        new ScalingSonataSequence(MemoryGameUtilities.GetNewPhrase(BASE_PHRASE_LENGTH + difficulty - 1));

    /// <summary>
    /// The sequencer's base copies the phrase into a list of its own, so the caller's stays as it
    /// was.
    /// </summary>
    public INoteSequencer GetNewChallengeSequence(IReadOnlyList<NoteType> previousPhrase) =>
        new ScalingSonataChallenge(previousPhrase);

    class ScalingSonataSequence(IEnumerable<NoteType> opening) : ANoteSequencer(opening)
    {
        /// <summary>
        /// At difficulty 2 the opening has 3 notes, so the rounds give 4, 5, 6 and so on.
        /// </summary>
        protected override List<NoteType> Compose(List<NoteType> previous) =>
            MemoryGameUtilities.GetIncrementedPhrase(previous, times: 1);
    }

    sealed class ScalingSonataChallenge(IEnumerable<NoteType> lastPhrase) : ScalingSonataSequence(lastPhrase);
}
