/*
 * Opens modals over the pet screen and checks which of their actions run, and in what order. Each
 * button is given an action that appends its own word to a shared list, so one comparison shows
 * missing, repeated and misplaced calls. xUnit builds a new instance for each case, which gives it
 * a fresh game and an empty list.
 */
using Yelvo.Core.Modals;
using Yelvo.Platform.Input;

namespace Yelvo.Tests.Core.Modals;

public sealed class ModalTests : IDisposable
{
    readonly TestGame game = TestGame.OnPetScreen();
    readonly List<string> answers = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_double_click_on_a_button_acts_once()
    {
        ChoiceModal.Open("Sure?", "Really?", "No", "Yes", Answer("no"), Answer("yes"));
        var yes = game.Reach("Yes").CanvasBounds.Center;

        // The position was taken beforehand, so the second click lands on the same spot whatever
        // the first did to the modal.
        game.Click(yes).Step(5).Click(yes, clickCount: 2).Settle();

        Assert.Equal(["yes"], answers);
        Assert.False(game.Has<ChoiceModal>());
    }

    [Theory]
    [InlineData(true, new[] { "x" })]
    [InlineData(false, new string[0])]
    public void Escape_does_what_the_X_does_and_nothing_without_one(bool showX, string[] expected)
    {
        ChoiceModal.Open("Note", "Text", "Okay", Answer("okay"), showX, optionalXButtonAction: Answer("x"));

        game.Settle().Press(Key.Escape);

        Assert.Equal(expected, answers);
        Assert.Equal(!showX, game.Has<ChoiceModal>());
    }

    [Fact]
    public void The_front_modal_shields_the_one_behind_it()
    {
        ChoiceModal.Open("Back", "Text", "First", Answer("first"), showXButton: true);
        ChoiceModal.Open("Front", "Text", "Second", Answer("second"), optionalBottomText: "More",
            optionalBottomTextClickAction: Answer("more"));
        // The front modal has no X, so Escape must do nothing; it must not fall through and close
        // the one behind, which has an X.
        game.Settle().Press(Key.Escape);

        Assert.False(game.CanTap("First"));
        game.Tap("More").Tap("Second").Tap("First");

        Assert.Equal(["more", "second", "first"], answers);
    }

    [Fact]
    public void The_busy_overlay_stays_until_the_last_operation_ends()
    {
        ShortLoader.StartShortLoad("A");
        ShortLoader.StartShortLoad("B");
        // B is started twice but ended once, and the overlay still goes: operations are held by
        // name, not counted.
        ShortLoader.StartShortLoad("B");
        ShortLoader.EndShortLoad("A");
        Assert.True(game.Settle().Has<ShortLoader>());

        ShortLoader.EndShortLoad("B");
        Assert.False(game.Settle().Has<ShortLoader>());
    }

    Action Answer(string answer) => () => answers.Add(answer);
}
