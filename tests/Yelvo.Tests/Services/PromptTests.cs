/*
 * Plays through the questions put to the player outside the daily game: the review, the
 * newsletter, the introduction, the age gate and the first setup. Popups are opened directly or by
 * the event that leads to them, then answered by tapping. Where a popup reports its end through an
 * event, the test subscribes before the first tap and checks that the event comes at the right
 * moment and no sooner.
 */
using Yelvo.Core.Events;
using Yelvo.Core.Schedule;
using Yelvo.Core.Settings.Pickers;
using Yelvo.Platform.Input;
using Yelvo.Services.FirstRun;
using Yelvo.Services.Prompts;

namespace Yelvo.Tests.Services;

public class PromptTests
{
    /// <summary>
    /// The two rows stand on either side of the limit: the same event leads to the question at a
    /// bond of 60 and to nothing at 59.
    /// </summary>
    [Theory]
    [InlineData(59, false)]
    [InlineData(60, true)]
    public void The_review_prompt_follows_the_days_goals_from_bond_two_until_answered(int bond, bool isAsked)
    {
        using var game = new TestGame { Settings = { ["StoreAddress"] = "https://example.org/yelvo" } }
            .AsReturningPlayer(arrange: save => (save.PetData.Bond, save.PlayerData.Aura) = (bond, 2))
            .Play();

        FenwaVillageEventSystem.Notify_AllDailyGoalsCompleted(streakAtRisk: true);
        Assert.Equal(isAsked, game.Wait(10).Has<ReviewSolicitorPopup>());
        if (!isAsked)
            return;

        game.Tap("I am!").Tap("Yes").Restart().Play();
        Assert.Equal(["https://example.org/yelvo"], game.Device.OpenedLinks);
        // The answer is kept across the restart, so asking for the prompt directly gives nothing
        // either.
        Assert.Null(ReviewSolicitorPopup.TryOpen());
    }

    [Fact]
    public void The_newsletter_prompt_reports_only_when_it_really_hides()
    {
        using var game = new TestGame().Boot().ToTitle();
        var hides = 0;
        EmailSolicitorPopupUI.Show(popup => popup.Hidden += () => hides++);

        // The first `No thanks` only asks whether the player is sure. Going back from there leaves
        // the prompt open, so nothing may be counted yet.
        game.Tap("No thanks").Tap("Go back");
        Assert.Equal(0, hides);
        game.Tap("No thanks").Tap("I'm sure");
        Assert.Equal(1, hides);
    }

    [Fact]
    public void The_introduction_can_be_left_from_its_last_page_only()
    {
        using var game = new TestGame().Boot().ToTitle();
        var isClosed = false;
        NewSavePopupUI.ShowPopup(popup => popup.PopupClosed += () => isClosed = true);

        // Two pages on and one back leaves the second of three pages, where there is no way to
        // begin. Escape must not close the popup, since the next step goes on turning its pages.
        Assert.False(game.Tap("Next Page").Tap("Next Page").Tap("Previous Page").Press(Key.Escape).CanTap("Begin"));
        game.Tap("Next Page").Wait(0.5f).Tap("Begin");
        Assert.True(isClosed);
    }

    /// <summary>
    /// From 16 on nobody is asked where they live. The rows for 13 and 15 are asked, and the answer
    /// decides: `No` passes and `Yes` doesn't. At 12 the gate is shut without a question.
    /// </summary>
    [Theory]
    [InlineData(16, null, true)]
    [InlineData(13, "No", true)]
    [InlineData(15, "Yes", false)]
    [InlineData(12, null, false)]
    public void The_age_gate_counts_a_birthday_today(int age, string? livesInTheUnion, bool passes)
    {
        using var game = new TestGame().Boot().ToTitle();
        var hasPassed = false;
        AgeGatePopupUI.ShowPopup().PopupClosed += () => hasPassed = true;
        // The age is set on the last wheel, whose pages count from 0: an age of 16 turns it to
        // page 15.
        game.Find<BirthdayPicker>().Descendants<WheelPicker>().Last().GoToPage(age - 1);
        game.Find<BirthdayPicker>().Descendants<WheelPicker>().First().GoToPage(5);

        game.Tap("Proceed");
        // A row without an answer goes straight on, so a question that came up unasked would show
        // as a failure in the steps below.
        if (livesInTheUnion is not null)
            game.Tap(livesInTheUnion);
        if (!passes)
            game.Tap("Exit Yelvo");

        // Passing and quitting exclude each other, so one row checks that the gate opened and also
        // that the game was not told to quit.
        Assert.Equal((passes, !passes), (hasPassed, game.Engine.WantsToQuit));
    }

    [Fact]
    public void The_setup_chain_keeps_the_times_and_runs_to_its_end()
    {
        using var game = new TestGame().Boot().ToTitle();
        var (flow, isComplete) = (new OnboardingFlow(), false);
        // Subscribed before the flow starts, so that its end can't be missed.
        flow.FlowComplete += () => isComplete = true;
        flow.StartFlow();

        game.Tap("Let's start").Tap("Next Page").Tap("Next Page").Tap("Confirm");
        game.Tap("Confirm").Tap("Confirm").Tap("Confirm");

        // The times are confirmed as offered, and the bed time that the game then uses has to be
        // 22 o'clock.
        Assert.Equal((true, 22), (isComplete, TimeUtilities.TodaysBedTime.Hour));
    }
}
