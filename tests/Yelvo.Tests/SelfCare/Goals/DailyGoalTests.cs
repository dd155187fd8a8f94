/*
 * Checks the rules of the three daily goals: which day a completion counts for, what it does to
 * streak, aura and events, and how slots and custom goals come through moves, edits and a restored
 * save. Some tests arrange the save before the pet screen opens, others complete goals through the
 * manager, the pet, the journal or the screen. All read DailyGoalManager's static state, so a
 * TestGame has to be running first. Slots come in the order blue, red, yellow and start with goals
 * 1, 8 and 9.
 */
using Yelvo.Core.Events;
using Yelvo.Core.Saving;
using Yelvo.Core.Schedule;
using Yelvo.Core.Stats;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Input;
using Yelvo.SelfCare.Goals;
using Yelvo.SelfCare.Journal;
using Yelvo.Tests.Core;

namespace Yelvo.Tests.SelfCare.Goals;

public class DailyGoalTests
{
    /// <summary>
    /// An empty slot counts as not met. The query runs anew at each use, so it shows the state at
    /// that moment.
    /// </summary>
    static IEnumerable<bool> Met => DailyGoalManager.GoalSlots.Values.Select(goal => goal?.IsFulfilled == true);

    /// <summary>
    /// An ID of 0 stands for an empty slot.
    /// </summary>
    static IEnumerable<uint> Slots => DailyGoalManager.SlotDataDict.Values.Select(slot => slot.GoalID);

    /// <summary>
    /// The day opens at 07:30. At 07:25 it is still the day before, so 07:20 counts, whereas at
    /// 07:50 a completion from 07:25 is yesterday's. One at exactly 07:30 belongs to the old day
    /// too, as the last case shows.
    /// </summary>
    [Theory]
    [InlineData("07:50", "07:45", true)]
    [InlineData("07:50", "07:25", false)]
    [InlineData("07:25", "07:20", true)]
    [InlineData("23:00", "07:30", false)]
    public void The_goal_day_opens_half_an_hour_before_wake_time(string now, string completed, bool isMet)
    {
        using var game = TestGame.OnPetScreen(
            now, save => save.SlotData[1].LastCompleted = Moment.At($"2026-06-01 {completed}"));

        Assert.Equal([false, isMet, false], Met);
    }

    /// <summary>
    /// From a streak of 3 met on Monday, Tuesday makes it 4. On Wednesday one day has been missed:
    /// the streak stays at 3 and is saved, not raised. On Thursday two have been missed, so it
    /// drops to 0 and starts again at 1.
    /// </summary>
    [Theory]
    [InlineData("2026-06-02", 3, 4, true)]
    [InlineData("2026-06-02", 3, 4, false)]
    [InlineData("2026-06-03", 3, 3, true)]
    [InlineData("2026-06-03", 3, 3, false)]
    [InlineData("2026-06-04", 0, 1, true)]
    [InlineData("2026-06-04", 0, 1, false)]
    public void A_streak_met_on_Monday_grows_is_saved_or_is_lost(string day, int before, int after, bool staysOpen)
    {
        using var game = TestGame.OnPetScreen(arrange: save =>
        {
            save.PlayerData.CurrentStreak = 3;
            save.SlotData.ForEach(slot => save.AllGoalsLastMet = slot.LastCompleted = Moment.At("2026-06-01 09:00"));
        });

        // The new day must be noticed both by a game left running and by one started afresh.
        _ = staysOpen ? game.SkipTo($"{day} 10:00") : game.Restart($"{day} 10:00").Play();
        Assert.Equal([false, false, false], Met);
        Assert.Equal(before, PlayerStatsManager.Stats.CurrentStreak);

        CompleteAll();
        Assert.Equal(after, PlayerStatsManager.Stats.CurrentStreak);
        if (before == after)
            game.WaitFor("You saved your streak!");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_goal_that_meets_itself_listens_from_the_start_only_while_it_is_unmet(bool metEarlierToday)
    {
        using var game = TestGame.OnPetScreen(arrange: save =>
        {
            // 08:00 lies after the opening at 07:30, so this counts as met today.
            if (metEarlierToday)
                save.SlotData.ForEach(slot => slot.LastCompleted = Moment.At("2026-06-01 08:00"));
        });
        List<uint> heard = [];
        ADailyGoal.GoalFulfilled += goal => heard.Add(goal.Data.ID);

        // Earning bond meets goal 1 and the journal report meets goal 9. Goals already met today
        // must stay silent.
        VirtualPetState.Instance.MainPet.EarnBond(1, animate: false);
        JournalEntrySaver.ReportBurnJournalComplete();

        Assert.Equal(metEarlierToday ? [] : [1u, 9u], heard);
        Assert.All(DailyGoalManager.GoalSlots.Values.OfType<BondGoal>(), goal => Assert.True(goal.IsFulfilled));
    }

    [Fact]
    public void The_third_goal_raises_the_streak_before_its_own_event_and_only_once_a_day()
    {
        using var game = TestGame.OnPetScreen();
        List<string> heard = [];
        FenwaVillageEventSystem.AllDailyGoalsCompelted += _ => heard.Add("all");
        FenwaVillageEventSystem.DailyGoalCompleted += goal => heard.Add($"{goal.Data.ID}");

        CompleteAll();
        // Reopens the last goal, so that the next report meets it again. That adds a second "9"
        // but no second "all", and the report after it finds the goal met and adds nothing.
        DailyGoalManager.GoalSlots[GoalGem.Yellow]!.UncompleteGoal();
        JournalEntrySaver.ReportBurnJournalComplete();
        JournalEntrySaver.ReportBurnJournalComplete();

        Assert.Equal(["1", "8", "all", "9", "9"], heard);
    }

    [Fact]
    public void A_completion_stays_with_its_slot_and_a_goal_out_of_the_amulet_hears_nothing()
    {
        using var game = TestGame.OnPetScreen();
        DailyGoalManager.GoalSlots[GoalGem.Red]!.CompleteGoal();

        // Red was completed with goal 8. After both moves red holds goal 14 and still counts as
        // met, while goal 8 is unmet in yellow. Goal 9 has no slot, so the journal report changes
        // nothing and aura stays at 1.
        DailyGoalManager.MoveGoal(DailyGoalManager.Goals[8], GoalGem.Yellow);
        DailyGoalManager.MoveGoal(DailyGoalManager.Goals[14], GoalGem.Red);
        JournalEntrySaver.ReportBurnJournalComplete();

        Assert.Equal([1u, 14u, 8u], Slots);
        Assert.Equal([false, true, false], Met);
        Assert.Equal(1, PlayerStatsManager.Stats.Aura);
    }

    [Fact]
    public void A_restored_save_brings_its_own_goals_even_if_they_are_damaged()
    {
        using var game = TestGame.OnPetScreen();
        DailyGoalManager.CreateNewGoal(new() { Name = "Of the old game" });

        // The save repeats ID 1030, claims the ID of built-in goal 9, points a slot at an unknown
        // goal and leaves out the third slot. One 1030 is kept, the built-in goal wins, and both
        // bad slots end up empty.
        SaveDataManager.OverwriteSave(new()
        {
            CustomGoals = [new() { ID = 1030 }, new() { ID = 1030 }, new() { ID = 9, Name = "Impostor" }],
            SlotData = [new() { GoalID = 1030 }, new() { GoalID = 555 }],
        });
        // Takes the next free number after the highest custom ID, 1031, and the goal of the old
        // game must be gone from the list.
        DailyGoalManager.CreateNewGoal(new());

        Assert.Equal([1030u, 0u, 0u], Slots);
        Assert.Equal([1030u, 1031u], DailyGoalManager.GetCustomGoalsList().Select(goal => goal.ID));
        Assert.Equal("Practice Journaling", DailyGoalManager.Goals[9].Name);
    }

    [Fact]
    public void Goals_that_name_a_time_follow_the_schedule()
    {
        using var game = TestGame.OnPetScreen();

        // Changed while the game runs, so the descriptions must not be fixed at start.
        TimeUtilities.SaveNewWakeAndBedTimes(new(6, 30, 0), new(21, 15, 0));

        Assert.Equal("Be out of bed before 6:30am.", DailyGoalManager.Goals[2].Description);
        Assert.EndsWith("before 9:15pm.", DailyGoalManager.Goals[3].Description, StringComparison.Ordinal);
    }

    [Fact]
    public void A_goal_of_ones_own_is_made_assigned_kept_reworded_and_deleted()
    {
        // Markup and an emoji in the name must be shown as typed, since the taps below find the
        // goal by this text.
        const string name = "<b>Tea</b> 🍵";
        using var game = TestGame.OnPetScreen();
        game.Tap("Amulet").Tap("Create Goal").Tap("Water the plants").Type(name).Tap("Preview");
        game.WaitFor("Please enter a name and description.").Wait(4);
        game.Tap("What would you like to do each day?").Type("Slowly").Tap("Preview").Tap("Save").Wait(4);
        game.Tap(name).Tap("Assign").Tap("Red Gem").Tap("Save").Tap("Yes").Wait(4)
            .Tap("Close").Tap("Close").Tap("Close");

        // Passing through the title screen makes the game take up the goal again, so the edit
        // works on what was kept.
        VirtualPetState.Instance.ReturnToLoginState();
        game.Play().Tap("Amulet").Tap("Goals List").Tap(name).Tap("Edit").Tap("Water the plants").Type("!").Tap("Save");
        Assert.Equal($"{name}!", DailyGoalManager.GoalSlots[GoalGem.Red]!.Data.Name);

        game.Wait(4).Tap("Delete").Tap("Yes");
        // Deleting the goal empties its slot and leaves the neighbours alone.
        Assert.Equal([1u, 0u, 9u], Slots);
        Assert.False(game.CanTap($"{name}!") || game.HasLogged("Tea"));
        Assert.False(game.Wait(4).Tap("Get Outside").CanTap("Delete"));
    }

    [Fact]
    public void A_description_of_many_lines_leaves_every_button_within_reach()
    {
        using var game = TestGame.OnPetScreen().Tap("Amulet").Tap("Create Goal");
        // Sixty lines are meant to be taller than the screen, to show that long text does not push
        // the buttons out of reach.
        game.Type("Steps").Press(Key.Enter).Type(string.Concat(Enumerable.Repeat("1\n", 60)));
        game.Tap("Preview").Tap("Save");

        game.Wait(4).Tap("Steps").Tap("Assign").Tap("Red Gem").Tap("Save").Tap("Yes").Tap("Close").Tap("Close");

        Assert.True(game.CanTap("Log Complete") && game.CanTap("Goals List"));
    }

    /// <summary>
    /// Runs in slot order, on which the event test relies. Each slot must hold a goal, as an empty
    /// one would throw.
    /// </summary>
    static void CompleteAll() => DailyGoalManager.GoalSlots.Values.ToList().ForEach(goal => goal!.CompleteGoal());
}
