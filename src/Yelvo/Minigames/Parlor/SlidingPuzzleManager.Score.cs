using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.Parlor;

public sealed partial class SlidingPuzzleManager
{
    const int TileMultiplier = 100;
    const int PuzzleMultiplier = 500;
    const int PeekMultiplier = 300;

    int puzzlesCompleted, puzzlesPeeked, newPuzzlesUnlocked;
    bool hasPeeked;

    int TileCount => puzzleSize.X * puzzleSize.Y - (IsSwappingMode ? 0 : 1);

    // Against the clock the solved puzzles have left the wall; otherwise the solved one is the one still on it.
    int TilesCorrect => PuzzleController.CountCorrectTiles() + (IsGoalessMode ? 0 : puzzlesCompleted * TileCount);

    int GetTileScore() => TilesCorrect * TileMultiplier;

    int GetCompletedBonus() => puzzlesCompleted * PuzzleMultiplier;

    /// <summary>Negative after a peek at a puzzle that was then left unsolved.</summary>
    int GetPeekBonus() => (puzzlesCompleted - puzzlesPeeked) * PeekMultiplier;

    int GetFinalScore() => GetTileScore() + GetCompletedBonus() + GetPeekBonus();

    void GameScoring()
    {
        var result = new MinigameResult { Score = GetFinalScore(), ArtworksUnlocked = newPuzzlesUnlocked };
        result.SetColumnTitles("Task", "Amount", "Score");
        result.AddRow("Tiles in Place", $"{TilesCorrect}", $"{GetTileScore()}");
        if (puzzlesCompleted > 0)
            result.AddRow("Puzzles Completed", $"{puzzlesCompleted}", $"{GetCompletedBonus()}");
        if (puzzlesPeeked < puzzlesCompleted)
            result.AddRow("No Peeking Bonus", $"{puzzlesCompleted - puzzlesPeeked}", $"{GetPeekBonus()}");
        ReportGameEnd(result);
        ShowEndScreen(result, IsGoalessMode ? GoallessReplay : null);
    }
}
