/*
 * Runs the rules of a round: its clock, its spawning and its points. A reset clears the counts,
 * and the end of the countdown starts two routines side by side, one adding up time and one
 * filling holes at a pace read from the tuning curves. Holes report back through static events,
 * which change the counts and the streak. When the clock reaches the round's length, EndGame stops
 * both routines, builds the result, tells the UI and then hands the result on.
 */
using System.Collections;
using Yelvo.Core;
using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.Whack;

/// <summary>
/// A timed round of bonking jerkilopes and sparing gerbilopes. Modes and difficulties all play alike, and keep
/// records of their own.
/// </summary>
public sealed class WhackaJerkGame(IReadOnlyList<JerkHole> jerks, WhackTuning tuning) : Minigame
{
    /// <summary>The UI event of a round made ready.</summary>
    public const string ResetEvent = "ResetWhackGame";

    /// <summary>The UI event of the player asking for another round.</summary>
    public const string ReplayEvent = "WhackaJerkStart";

    /// <summary>
    /// Bounds the search for a free hole. With eight of nine holes in use, 20 even draws still miss
    /// the free one about 9% of the time, and that spawn is then skipped.
    /// </summary>
    const int DrawsForAHole = 20;

    Routine? gameTimerRoutine, jerkSpawnerRoutine;
    /// <summary>
    /// How many jerks are still to appear before the next gerb.
    /// </summary>
    int timesTilNextGerb;

    public static event Action? UIGameStart;

    public static event Action? UIGameEnd;

    /// <summary>The descriptor's modes, by position.</summary>
    public enum WhackaJerkGameMode { TimeAttack, Survival }

    /// <summary>The descriptor's difficulties, by position.</summary>
    public enum WhackaJerkDifficulty { Recruit, Roughhouser, Defender, Master, Hero }

    public WhackTuning Tuning => tuning;
    public WhackaJerkGameMode Gamemode { get; private set; }
    public WhackaJerkDifficulty Difficulty { get; private set; }

    /// <summary>From the end of the countdown to the end of the round.</summary>
    public bool GameActive { get; private set; }

    public float GameTime { get; private set; }
    public int JerksHit { get; private set; }
    public int GerbsHit { get; private set; }
    public int Streak { get; private set; }
    public int LongestStreak { get; private set; }

    public int JerkScore => JerksHit * tuning.JerkValue;
    public int GerbScore => GerbsHit * tuning.GerbValue;
    // Nothing in the game reads this yet; the result counts the longest streak instead.
    public int StreakScore => Streak * tuning.StreakValue;
    /// <summary>
    /// The longest streak does not fall during a round, so breaking a streak costs none of the
    /// points it has earned.
    /// </summary>
    public int LongestStreakScore => LongestStreak * tuning.StreakValue;

    /// <summary>It can be negative.</summary>
    public int SubTotal => JerkScore + LongestStreakScore - GerbScore;

    /// <summary>
    /// Leaves half a second on the clock, so that the round still ends by way of the timer routine
    /// and EndGame.
    /// </summary>
    public void DebugSkipToEnd() => GameTime = tuning.GameLength - 0.5f;

    protected override void SubToEvents(bool subscribe)
    {
        // The events are static and would keep calling a game that stayed subscribed. Removing
        // first also keeps a second subscription from counting each hit twice.
        JerkHole.OnHit -= ColliderHit;
        JerkHole.OnEscape -= OneEscaped;
        if (!subscribe)
            return;

        JerkHole.OnHit += ColliderHit;
        JerkHole.OnEscape += OneEscaped;
    }

    protected override void OnGamemodeChosen(int index) => Gamemode = (WhackaJerkGameMode)index;

    protected override void OnDifficultyChosen(int index) => Difficulty = (WhackaJerkDifficulty)index;

    protected override void OnResetGame()
    {
        (GameTime, JerksHit, GerbsHit, LongestStreak, Streak) = (0, 0, 0, 0, 0);
        // Starting from 0 lets a gerb be the very first to appear, which the minimum used for
        // later draws can rule out.
        timesTilNextGerb = Rng.Range(0, tuning.MaxTimesBetweenGerbs);
        Utilities.SendUIEvent(ResetEvent);
    }

    protected override void OnMinigameStarted()
    {
        if (!GameActive)
            UIGameStart?.Invoke();
    }

    protected override void OnCountdownFinished()
    {
        gameTimerRoutine = StartRoutine(GameTimerRoutine());
        jerkSpawnerRoutine = StartRoutine(JerkSpawnerRoutine());
        GameActive = true;
    }

    protected override void OnReplayPressed() => Utilities.SendUIEvent(ReplayEvent);

    IEnumerator GameTimerRoutine()
    {
        while (GameTime < tuning.GameLength)
        {
            // Time is added after the wait and only while playing, so a pause does not use up the
            // round.
            yield return null;
            if (IsPlaying)
                GameTime += Time.DeltaTime;
        }

        EndGame();
    }

    IEnumerator JerkSpawnerRoutine()
    {
        var untilPlaying = Wait.Until(() => IsPlaying);
        while (true)
        {
            yield return untilPlaying;
            var progress = GameTime / tuning.GameLength;
            SpawnJerk(Curve.Sample(tuning.UptimeCurve, progress));
            var variance = Curve.Sample(tuning.SpawnTimeVarianceCurve, progress);
            var pause = Curve.Sample(tuning.AverageSpawnTimeCurve, progress) + Rng.Range(-variance, variance);
            // The variance can outweigh the average: 0.5 seconds with a draw of -0.7 gives -0.2,
            // which is raised to 0 and so spawns again without a pause.
            yield return Wait.Seconds(Math.Max(pause, 0));
        }
    }

    void SpawnJerk(float uptime)
    {
        // The query is lazy, so drawing stops at the first free hole. It gives null when every
        // draw hit a hole in use, and the count to the next gerb is then left as it was.
        var hole = Enumerable.Range(0, DrawsForAHole).Select(_ => Rng.Pick(jerks)).FirstOrDefault(it => !it.IsInUse);
        if (hole is null)
        {
            Log.Info("couldn't find a hole to spawn from!");
        }
        else if (timesTilNextGerb-- > 0)
        {
            hole.ShowJerk(uptime);
        }
        else
        {
            // From a count of 2, two jerks appear (2 to 1, 1 to 0) and the third spawn is the
            // gerb. The test has by then taken the count to -1, so it must be drawn anew here.
            hole.ShowGerb(uptime);
            timesTilNextGerb = Rng.Range(tuning.MinTimesBetweenGerbs, tuning.MaxTimesBetweenGerbs);
        }
    }

    void ColliderHit(bool wasJerk)
    {
        if (!wasJerk)
        {
            (GerbsHit, Streak) = (GerbsHit + 1, 0);
            return;
        }

        JerksHit++;
        // The streak is raised before the comparison: with both at 3, this hit makes both 4.
        LongestStreak = Math.Max(LongestStreak, ++Streak);
    }

    void OneEscaped(bool wasJerk)
    {
        // Letting a gerb go is right, so only an escaped jerk breaks the streak.
        if (wasJerk)
            Streak = 0;
    }

    void EndGame()
    {
        gameTimerRoutine?.Stop();
        jerkSpawnerRoutine?.Stop();
        GameActive = false;

        // The result is filled in before any listener hears of the end, so nothing they do can
        // alter its numbers.
        var result = new MinigameResult { Score = SubTotal };
        result.AddRow("Jerkilopes bonked", $"{JerksHit}", $"+{JerkScore}");
        result.AddRow("Longest streak", $"{LongestStreak}", $"+{LongestStreakScore}");
        result.AddRow("Gerbilopes bonked", $"{GerbsHit}", $"-{GerbScore}");
        UIGameEnd?.Invoke();
        ReportGameEnd(result);
        ShowEndScreen(result);
    }
}
