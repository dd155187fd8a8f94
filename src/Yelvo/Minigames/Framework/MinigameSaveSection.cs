using Yelvo.Core.Saving;

namespace Yelvo.Minigames.Framework;

/// <summary>The records of one game mode at one difficulty. A game that keeps more derives its own kind.</summary>
public class MinigameSaveSection
{
    [Saved] public SaveSectionID SaveSectionID { get; set; }
    [Saved] public int TimesPlayed { get; set; }
    [Saved] public int HighScore { get; set; }
}
