/*
 * Checks the joke popup, with its drumroll and saved place in the list, and the popup that pages
 * through tips. The game starts with a joke index beyond the end of the list, which the first test
 * relies on. The drumroll is observed through the voices that are playing, and the jokes are
 * opened through a shower component that Murray attaches to a new node.
 */
using Yelvo.Core.Saving;
using Yelvo.Platform.Input;
using Yelvo.SelfCare.Jokes;
using Yelvo.SelfCare.Tips;

namespace Yelvo.Tests.SelfCare.Tips;

public sealed class TipsAndJokesTests : IDisposable
{
    /// <summary>
    /// With N jokes, the index 2N - 1 wraps to N - 1, the last joke.
    /// </summary>
    readonly TestGame game =
        TestGame.OnPetScreen(arrange: save => save.MurraysJokeIndex = 2 * JokesContainer.Length - 1);

    bool IsDrumRolling => game.Audio.Voices.Any(voice => voice.Clip.Name == "jokes/drumroll");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_saved_place_past_the_list_wraps_and_the_first_joke_follows_the_last()
    {
        var (murray, last, completions) = (Murray(), JokesContainer.GetAllJokes()[^1], 0);
        murray.JokeCompleted += () => completions++;

        murray.ShowNextJoke();
        game.WaitFor(last.Setup).Tap(Stage.Bounds.Center);
        // A tap in the middle of the screen must not give the joke away: the drum rolls on and
        // "Laugh" cannot be tapped yet.
        Assert.Equal((true, false, false), (IsDrumRolling, game.Shows(last.Punchline), game.CanTap("Laugh")));

        game.Tap("Punchline").WaitFor(last.Punchline);
        // Showing the punchline stops the drum, but the joke counts as completed only after
        // "Laugh".
        Assert.Equal((false, 0), (IsDrumRolling, completions));

        game.Tap("Laugh");
        SaveDataManager.SaveDataToDisk();
        // The place after the last joke is saved as 0, already wrapped, and not as 2N.
        Assert.Equal((1, 0), (completions, game.Save.MurraysJokeIndex));
    }

    [Fact]
    public void The_drumroll_stops_when_the_popup_is_taken_away()
    {
        Murray().ShowNextJoke();
        // The popup is hidden before its punchline, so the usual way of stopping the drum is not
        // taken.
        game.WaitUntil(() => IsDrumRolling).Find<MurraysJokeUI>().Hide();

        game.Settle();

        Assert.False(IsDrumRolling);
    }

    [Fact]
    public void Several_tips_are_numbered_pages_and_one_tip_stands_alone()
    {
        new TipsPopupSpawner(panelTitle: "Help", tips: ["One", "Two"]).On_Button_Pressed();
        game.WaitFor("Tip 1/2").Tap("Next Page").WaitFor("Tip 2/2").Press(Key.Escape).Settle();

        TipsPopup.ShowPopup("Help", ["Only"]);
        game.WaitFor("Only").Settle();

        // A single tip gets neither a number nor a button for the next page.
        Assert.False(game.Shows("Tip 1") || game.CanTap("Next Page"));
    }

    [Fact]
    public void Unknown_tips_open_nothing()
    {
        // The spawner reports the unknown name in the log, which this test expects.
        game.ExpectError("Tips popup \"Nope\" not found");

        new TipsPopupSpawner("Nope", "Help", ["One"]).On_Button_Pressed();

        Assert.False(game.Settle().Has<TipsPopup>());
    }

    MurraysJokesShower Murray() => game.Add(new Node()).AddComponent(new MurraysJokesShower());
}
