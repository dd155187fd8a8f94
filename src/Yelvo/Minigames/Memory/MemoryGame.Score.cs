/*
 * Derives the score from a few counts; the bonuses and totals are computed at each read, so they
 * follow strikes, powers and notes without being updated.
 */
namespace Yelvo.Minigames.Memory;

public sealed partial class MemoryGame
{
    const int PointsPerPower = 300;
    const int PointsPerHeart = 300;
    const int FlawlessBonus = 100;

    /// <summary>The notes of every game round that was won.</summary>
    public int NotesCorrect { get; private set; }

    public int ChallengeNotes { get; private set; }

    /// <summary>
    /// With an allowance of 2 this runs 3, 2, 1, 0; the strike that brings it to 0 ends the game.
    /// </summary>
    public int Hearts => tuning.MissedRoundsAllowance + 1 - Strikes;
    public int PowersUserd => noteReveals + repeats;
    public int PowersLeft => tuning.NoteRevealAllowance + tuning.RepeatAllowance - PowersUserd;

    public int Score => NotesCorrect * GameModeInstance.NoteValue;
    /// <summary>
    /// GameEnd sets FailedGame before it reads TotalScore, so a lost or abandoned game is paid
    /// nothing for unused powers.
    /// </summary>
    public int PowersBonus => FailedGame ? 0 : PowersLeft * PointsPerPower;
    public int NoPowersUsedBonus => PowersUserd == 0 && !FailedGame ? FlawlessBonus : 0;
    public int PerHeartBonus => Hearts * PointsPerHeart;
    public int AllHeartsBonus => Strikes == 0 ? FlawlessBonus : 0;
    public int ScorePreChallenge => Score + PowersBonus + NoPowersUsedBonus + PerHeartBonus + AllHeartsBonus;
    public int ChallengeBonus => ChallengeNotes * GameModeInstance.NoteValue;
    public int TotalScore => ScorePreChallenge + ChallengeBonus;
    public int HighScore => GenericSaveData.HighScore;
}
