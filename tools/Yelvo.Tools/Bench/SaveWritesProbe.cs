using Yelvo.Core.Events;
using Yelvo.SelfCare.Goals;
using Yelvo.SelfCare.Journal;
using Yelvo.Tools.LongRuns;
using Yelvo.World.BeadShop;

namespace Yelvo.Tools.Bench;

/// <summary>
/// Counts the whole-save writes that each action of a player costs over two simulated days: a journal entry logged, a
/// round ended, a goal met, a purchase. The figure is the most that any one action cost.
/// </summary>
static class SaveWritesProbe
{
    // An action made by input comes between two frames, and what it asks for is written at the end of the next.
    const int FramesAfter = 2;

    public static IEnumerable<Figure> Measure()
    {
        var (writes, actions, boot) = (new List<(int, long)>(), new List<(int Boot, long Frame)>(), 0);
        void Act() => actions.Add((boot, Time.Frame));
        void Written(LogMessage message)
        {
            if (message.Text == "Saved Data to disk")
                writes.Add((boot, Time.Frame));
        }

        using (var game = new TestGame { Seed = 1 })
        {
            game.Booted += () =>
            {
                boot++;
                Log.MessageLogged += Written;
                JournalEntrySaver.OnJournalPost += Act;
                FenwaVillageEventSystem.MinigameCompleted += (_, _, _) => Act();
                ADailyGoal.GoalFulfilled += _ => Act();
                Shop.TransactionProcessed += (_, _) => Act();
            };
            DaysCommand.Play(game, days: 2, seed: 1, TextWriter.Null);
        }

        var most = actions.Max(action => Enumerable.Range(0, FramesAfter)
            .Sum(after => writes.Count(write => write == (action.Boot, action.Frame + after))));
        yield return new Figure("save-writes-per-action", most, "writes");
    }
}
