/*
 * Plays the whacking minigame through the shared TestGame and checks streak, score and the end
 * screen. xUnit builds a new instance for each test, so each starts with its own running round and
 * Dispose ends that game. Expected scores are worked out from the hits counted during play.
 */
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.Whack;
using Yelvo.Platform.Text;

namespace Yelvo.Tests.Minigames;

public sealed class WhackTests : IDisposable
{
    readonly TestGame game = TestGame.OnPetScreen().OpenMinigame(MinigameIndex.DedavoZeza).StartRound();

    WhackaJerkGame Whack => game.Find<WhackaJerkGame>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_streak_survives_gerbilopes_that_leave_but_not_a_jerkilope_that_does_and_its_best_run_counts()
    {
        game.Bonk(20);
        // The count is read back and not fixed, because the later expectations scale with it: 12
        // hits must end as 1800.
        var hits = Whack.JerksHit;
        Assert.True(hits > 10);
        Assert.Equal(hits, Whack.Streak);

        game.Wait(4);
        Assert.Equal((0, hits), (Whack.Streak, Whack.LongestStreak));

        // The wait broke the streak but may not lower the score, so each hit still counts 150.
        game.WaitFor($"Final Score: {hits * 150}", seconds: 45).Settle();
        Assert.DoesNotContain(game.All<JerkHole>(), hole => hole.IsInUse);
    }

    [Fact]
    public void A_last_bonk_that_comes_too_late_does_not_press_the_end_screen()
    {
        game.Wait(4).Find<WhackaJerkGame>().DebugSkipToEnd();
        // Clicking 0.3 seconds after the score appears stands for the late bonk; Single also fails
        // if there is no Replay label or more than one.
        var replay = game.WaitFor("Final Score").Wait(0.3f).All<Label>().Single(label => label.Text == "Replay");

        Assert.False(game.Click(replay.CanvasPosition).Find<Minigame>().IsRunning);
    }

    [Fact]
    public void Bonking_only_a_gerbilope_scores_below_zero_and_a_replay_starts_clean()
    {
        JerkHole? hole = null;
        game.WaitUntil(() => (hole = game.All<JerkHole>().FirstOrDefault(it => it.ShowingGerb)) is not null);
        game.Click(hole!.CanvasBounds.Center).Click(hole.CanvasBounds.Center);
        Whack.DebugSkipToEnd();

        game.WaitFor("Final Score: -300");
        // A result of -300 must leave the stored high score at 0.
        Assert.Equal(0, Whack.GenericSaveData.HighScore);

        game.Tap("Replay").Bonk(8);
        Assert.Equal(Whack.JerksHit * 150, Whack.SubTotal);
        Assert.InRange(Whack.GameTime, 4, 6);
    }
}
