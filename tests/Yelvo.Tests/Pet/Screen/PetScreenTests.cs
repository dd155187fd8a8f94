/*
 * Walks through the pet screen as a player does, with its questions, shortcuts, outings,
 * celebrations and the way back to the title. Pet and Place read the static VirtualPetState, so
 * they need a live TestGame and follow whichever one the test has opened. Place names the active
 * node of the screen's graph, which shows whether the screen is in its main view, diverted or
 * away.
 */
using Yelvo.Pet.Animation;
using Yelvo.Pet.Levels;
using Yelvo.Pet.Needs;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Input;
using Yelvo.Theme;

namespace Yelvo.Tests.Pet.Screen;

public sealed class PetScreenTests
{
    static VirtualPet Pet => VirtualPetState.Instance.MainPet;

    /// <summary>
    /// Null when there is no graph controller.
    /// </summary>
    static string? Place => VirtualPetState.Instance.GraphController?.ActiveNode.Name;

    [Fact]
    public void The_morning_wake_runs_the_energy_bar_up_from_nothing()
    {
        using var game = TestGame.OnPetScreen(at: "23:10").Wait(4);
        game.Tap("Tuck Yelvo In").Tap("Yes").SkipTo("07:45").Wait(4);
        var bar = game.Find<PetEnergyProgressor>().Bar;

        // Three steps after the answer, the bar is caught on its way up.
        game.Tap("Good morning, Yelvo").Click(game.Reach("Yes").CanvasBounds.Center).Step(3);
        // A bar that jumped straight to the full 15 would fail here, as would one that had not
        // moved.
        Assert.InRange(bar.Value, 0.1f, 10);

        Assert.Contains("15/15", game.Wait(1).Texts);
    }

    [Fact]
    public void A_nap_in_the_wake_window_can_be_interrupted()
    {
        using var game = TestGame.OnPetScreen(at: "08:05", energy: 6);

        game.Wait(4).Tap("Take a Nap").Tap("Yes").Wait(4).Tap("Wake Yelvo").Tap("Yes");

        Assert.NotEqual(PetMood.Napping, Pet.Mood);
    }

    [Fact]
    public void A_yes_given_hours_after_the_question_does_nothing_it_no_longer_can()
    {
        using var game = TestGame.OnPetScreen(at: "22:00", energy: 6);

        // The question stays open for four hours, by which time he is asleep for the night. The
        // late answer may not turn that into a nap.
        game.Wait(4).Tap("Take a Nap").SkipTo("02:00").Tap("Yes");

        Assert.Equal(PetMood.Sleeping, Pet.Mood);
    }

    [Fact]
    public void A_double_click_asks_once_and_escape_answers_no()
    {
        using var game = TestGame.OnPetScreen(at: "23:10").Wait(4);
        var button = game.Reach("Tuck Yelvo In").CanvasBounds.Center;

        // The second click comes one step after the first and is marked as a double click. Had it
        // opened a second question, one Escape would leave a popup behind.
        game.Click(button).Step().Click(button, clickCount: 2).Settle().Press(Key.Escape);

        Assert.Equal((false, PetMood.ReadyForSleep), (game.Has<Popup>(), Pet.Mood));
    }

    [Fact]
    public void A_shortcut_leaves_the_pet_screen_diverted_until_its_screen_closes()
    {
        using var game = TestGame.OnPetScreen();

        game.Tap("Shortcuts").Tap("Bond");
        Assert.Equal((PetScreenNodes.Diverted, true), (Place, game.Has<BondScreenUI>()));

        // Closing the screen has to undo the diversion, or the pet screen would stay out of its
        // main view.
        game.Press(Key.Escape);
        Assert.Equal(PetScreenNodes.Main, Place);
    }

    [Theory]
    [InlineData("Send Yelvo Exploring")]
    [InlineData("Travel Together")]
    public void An_outing_takes_over_from_the_choice_and_comes_back_to_the_main_view(string outing)
    {
        using var game = TestGame.OnPetScreen();

        game.Tap("Yelvo").Tap("Outings").Tap(outing);
        // The popup that offered the choice must be gone, so that Escape closes the outing and not
        // the choice.
        Assert.Equal((PetScreenNodes.Diverted, false), (Place, game.Has<QuestPopup>()));

        game.Press(Key.Escape);
        Assert.Equal(PetScreenNodes.Main, Place);
    }

    [Fact]
    public void The_bond_screen_shows_him_asleep_when_he_is()
    {
        using var game = TestGame.OnPetScreen(at: "02:00").Tap("Bond");

        // Single also requires that the bond screen holds exactly one puppet of its own.
        Assert.Equal("sleeping-idle", game.Find<BondScreenUI>().Descendants<YelvoPuppet>().Single().Player.Clip?.Name);
    }

    [Fact]
    public void A_celebration_that_was_waiting_for_him_does_not_follow_the_player_to_the_title()
    {
        // One point short of 10, so a single meal reaches the next level.
        using var game = TestGame.OnPetScreen(arrange: save => save.PetData.Bond = 9).Wait(4);
        Pet.TryFeedPet(5);
        // Leaves while he is still reacting, before the celebration has come up.
        game.Wait(0.5f);

        VirtualPetState.Instance.ReturnToLoginState();
        Assert.False(game.Wait(6).Has<BondLevelIncreasedPopup>());

        // The celebration was held back and not lost: it appears once the player returns.
        game.Play().WaitUntil(game.Has<BondLevelIncreasedPopup>);
    }

    [Fact]
    public void The_bond_bar_is_full_once_the_top_level_has_been_celebrated()
    {
        // Just below the top level, so that one meal reaches it.
        using var game = TestGame.OnPetScreen(arrange: save => save.PetData.Bond = 539).Wait(4);
        // Not the bar of today's bond, which counts points.
        var bar = game.Find<PetUI>().Descendants<ProgressBar>().Single(bar => bar.Color == Palette.Bond && bar.Max == 1);

        Pet.TryFeedPet(5);
        game.WaitUntil(game.Has<BondLevelIncreasedPopup>).Settle();
        while (game.Has<BondLevelIncreasedPopup>())
            game.Wait(1.5f).Press(Key.Enter).Settle();

        game.Wait(1);
        // The bar runs from 0 to 1, so at level 5, with no next level to fill towards, it must
        // rest at 1.
        Assert.Equal((5, 1f), (Pet.Bond.Level, bar.Value));
    }

    [Fact]
    public void Going_to_the_title_closes_what_was_open_without_bringing_the_pet_screen_back()
    {
        using var game = TestGame.OnPetScreen();

        game.Tap("Settings").Tap("More Settings").Tap("CONTINUE");

        // Both settings layers are closed, and closing them must not move the graph from Away back
        // to the main view.
        Assert.Equal(("LoginState", PetScreenNodes.Away, false), (game.State, Place, game.Has<Popup>()));
    }
}
