/*
 * Ends a round and scores it. EndGame starts a routine that measures the cairn a last time, waits
 * until play may stop, pauses the game, builds and reports the result, and shows the end screen
 * after the swat. The clock and the rock limit come in through EndGameIfStable, which holds off
 * until the rocks have settled. Scores are worked out on demand from CairnHeight and the rock
 * pile, so both must stay intact until BuildResult has run.
 */
using System.Collections;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.RockStacking.Rocks;

namespace Yelvo.Minigames.RockStacking;

public sealed partial class RockMinigameManager
{
    const int PointsPerMeter = 1000;
    const int PointsPerEgg = 300;
    const int DiversityBonus = 500;
    const int DiverseKinds = 3;

    Routine? endGameRoutine;

    /// <summary>From the moment the cairn is final until the end screen is up.</summary>
    public bool IsEnding => endGameRoutine is { IsRunning: true };

    int Eggs => RocksController.RockPile.Count(static rock => rock.Template.IsEgg);
    int Kinds => RocksController.RockPile.DistinctBy(static rock => rock.RockNumber).Count();

    /// <summary>
    /// A height of 2.3 m gives 2300; rounding keeps a float just under that from losing a point.
    /// </summary>
    public int GetHeightScore() => (int)MathF.Round(CairnHeight * PointsPerMeter);

    public int GetEggBonus() => Eggs * PointsPerEgg;

    public int GetDiversityBonus() => Kinds >= DiverseKinds ? DiversityBonus : 0;

    public int GetFinalScore() => GetHeightScore() + GetEggBonus() + GetDiversityBonus();

    public void EndGame(bool waitForBar)
    {
        // IsRunning stays true while the routine waits, so IsEnding is what keeps repeated calls
        // from starting a second one.
        if (IsRunning && !IsEnding)
            endGameRoutine = StartRoutine(EndGameRoutine(waitForBar));
    }

    void EndGameIfStable()
    {
        if (RocksController.IsSettled)
            EndGame(waitForBar: true);
    }

    IEnumerator EndGameRoutine(bool waitForBar)
    {
        // Must come before IsRunning is cleared and the game paused: CheckCairnSize returns early
        // in either state, and the score would rest on an older height.
        CheckCairnSize();
        var waitsForBar = waitForBar && Gamemode != CairnsGameMode.Goalless;
        // Nor does it end behind the settings or the question about leaving, which put time back as they found it.
        yield return Wait.While(() => waitsForBar && HeightBarMoving || !IsPlaying);
        IsRunning = false;
        GameUI.HideControls();
        yield return null;

        GameUI.HideTimeUpWarning();
        SetGamePaused(true);
        var result = BuildResult();
        ReportGameEnd(result);
        Field.Camera.GlideToGround();
        yield return EndingAnimationController.SwatDestructionRoutine();

        result.Difficulty = $"Base: {SelectedDifficultyInfo.Name}";
        ShowEndScreen(result);
    }

    MinigameResult BuildResult()
    {
        var result = new MinigameResult { Score = GetFinalScore() };
        result.SetColumnTitles("", "Session", "Records");
        result.AddRow("Cairn Height", $"{PlayFieldUnits.MetresText(CairnHeight)}m", $"{GetHeightScore()}");
        if (GetEggBonus() > 0)
            result.AddRow("Egg Bonus!", $"{Eggs} eggs", $"{GetEggBonus()}");
        if (GetDiversityBonus() > 0)
            result.AddRow("Diversity Bonus!", "3+ Types", $"{GetDiversityBonus()}");
        return result;
    }
}
