using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.Memory.Phrases;

static class MemoryGameUtilities
{
    public static MinigameGamemodeDescriptor DescriptorOf(EchoEnsembleGameMode mode) =>
        MinigamesManager.Minigames[(int)MinigameIndex.MemoryGame].Gamemodes[(int)mode];

    public static List<NoteType> GetNewPhrase(int length) => GetIncrementedPhrase([], length);

    /// <summary>Appends random notes to the list itself. The same note may come twice running.</summary>
    public static List<NoteType> GetIncrementedPhrase(List<NoteType> phrase, int times)
    {
        for (var i = 0; i < times; i++)
            phrase.Add(Rng.Pick(Enum.GetValues<NoteType>()));
        return phrase;
    }
}
