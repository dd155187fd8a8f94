/*
 * Checks that closing the window does not silently lose what the player has typed. A helper opens
 * one of the forms, types into it and hands back the text field. The tests then request a close
 * and look at two outcomes: whether the engine wants to quit and whether a question is up. A form
 * with real changes must ask; an empty or unchanged one must let the window close at once.
 */
using Yelvo.Core.Modals;
using Yelvo.Harness.StandIn;
using Yelvo.Platform.Text;
using Yelvo.SelfCare.Goals.Screens;
using Yelvo.SelfCare.Journal.Book;
using Yelvo.Services.Accounts.Screens;
using Yelvo.Services.Reports;

namespace Yelvo.Tests.Core.Modals;

public class UnkeptWordsTests
{
    [Theory]
    [InlineData("journal", "Are you sure you'd like to discard this entry?")]
    [InlineData("read over", "Are you sure you'd like to discard this entry?")]
    [InlineData("goal", "Are you sure you'd like to discard this goal?")]
    [InlineData("issue", "Are you sure you'd like to discard your issue text?")]
    [InlineData("account", "Are you sure you'd like to discard your account details?")]
    public void Closing_the_window_over_typed_words_asks_first_and_No_keeps_them(string screen, string question)
    {
        using var game = TestGame.OnPetScreen();
        var field = Write(game, screen, "half a thought");

        game.Engine.RequestClose();
        // A second request while the first is being answered must not stack a second question.
        game.Engine.RequestClose();
        game.Settle();
        Assert.True(game.Shows(question));
        Assert.Single(game.All<ChoiceModal>(), modal => modal.IsShown);

        game.Tap("No");
        Assert.False(game.Engine.WantsToQuit || game.Has<ChoiceModal>());
        Assert.Equal("half a thought", field.Text);
        // The typed words go to whichever field is being edited, so this also shows that No gives
        // the focus back. In the read over case the entry has been submitted and there is no field
        // to type on in.
        if (screen != "read over")
            Assert.Equal("half a thought, and more", game.Type(", and more").All<TextField>().First(f => f.IsEditing).Text);

        // An earlier No does not wave the next close through; the question comes again, and Yes
        // quits.
        game.Engine.RequestClose();
        Assert.True(game.Settle().Tap("Yes").Engine.WantsToQuit);
    }

    [Theory]
    [InlineData("journal")]
    [InlineData("goal")]
    [InlineData("issue")]
    [InlineData("account")]
    public void Closing_the_window_over_an_empty_form_or_spaces_asks_nothing(string screen)
    {
        using var game = TestGame.OnPetScreen();
        // Spaces alone count as nothing written in the journal; the other forms are left empty.
        Write(game, screen, screen == "journal" ? "   " : "");

        game.Engine.RequestClose();

        // Read before any frame passes, since with nothing to lose the request takes effect at
        // once.
        Assert.True(game.Engine.WantsToQuit);
        Assert.False(game.Settle().Has<ChoiceModal>());
    }

    [Theory]
    [InlineData("", false)]
    [InlineData(" and kind", true)]
    public void Closing_the_window_over_an_edited_entry_asks_only_if_it_was_changed(string added, bool asks)
    {
        using var game = TestGame.OnPetScreen();
        Write(game, "read over", "a long walk");
        // Logging stores the entry, so the edit below starts from saved words. Reopening it
        // unchanged must ask nothing although its fields are full.
        game.Tap("Log Entry").Settle();
        game.Tap(game.Find<PastEntryReadout>()).Tap("Edit");
        game.Type(added);

        game.Engine.RequestClose();

        Assert.Equal(!asks, game.Engine.WantsToQuit);
        Assert.Equal(asks, game.Settle().Has<ChoiceModal>());
    }

    /// <summary>
    /// Leaves the game on the screen with the words typed. An unknown screen name falls to the
    /// account form.
    /// </summary>
    static TextField Write(TestGame game, string screen, string words)
    {
        switch (screen)
        {
            case "journal" or "read over":
                game.Tap("Self-care").Tap("Journal").WaitFor("Journals").Tap("Open").Tap("New Entry");
                // The field is fetched before Submit, so a caller can still read its text once the
                // read over page has replaced it.
                var page = game.Type(words).All<TextField>().First();
                // Tab moves to the next field, which is filled in as well before the entry is
                // submitted.
                if (screen == "read over")
                    game.Press(Platform.Input.Key.Tab).Type("it is warm").Tap("Submit").WaitFor("Log Entry");
                return page;
            case "goal":
                Popup.Fetch<Popup>(NewGoalScreenUI.POPUP_NAME).Show();
                // Typed without a tap first, so the goal form has to focus its field by itself.
                game.Settle().Type(words);
                return (TextField)game.Reach("Water the plants");
            case "issue":
                IssueReportPopupUI.ShowPopup();
                game.Enter("Tell us as much as you like", words);
                return (TextField)game.Reach("Tell us as much as you like");
            default:
                AccountCreationPopup.ShowPopup("Go Back", "Create Account", null);
                game.Enter("Your email", words);
                return (TextField)game.Reach("Your email");
        }
    }
}
