using Yelvo.Pet.Levels;
using Yelvo.Pet.Needs;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Input;

namespace Yelvo.Tests.Pet.Screen;

public sealed class PetScreenTests
{
    static VirtualPet Pet => VirtualPetState.Instance.MainPet;

    static string? Place => VirtualPetState.Instance.GraphController?.ActiveNode.Name;

    [Fact]
    public void The_morning_wake_runs_the_energy_bar_up_from_nothing()
    {
        using var game = TestGame.OnPetScreen(at: "23:10").Wait(4);
        game.Tap("Tuck Yelvo In").Tap("Yes").SkipTo("07:45").Wait(4);
        var bar = game.Find<PetEnergyProgressor>().Bar;

        game.Tap("Good Morning, Yelvo").Click(game.Reach("Yes").CanvasBounds.Center).Step(3);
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

        game.Wait(4).Tap("Take a Nap").SkipTo("02:00").Tap("Yes");

        Assert.Equal(PetMood.Sleeping, Pet.Mood);
    }

    [Fact]
    public void A_shortcut_leaves_the_pet_screen_diverted_until_its_screen_closes()
    {
        using var game = TestGame.OnPetScreen();

        game.Tap("Shortcuts").Tap("Bond");
        Assert.Equal((PetScreenNodes.Diverted, true), (Place, game.Has<BondScreenUI>()));

        game.Press(Key.Escape);
        Assert.Equal(PetScreenNodes.Main, Place);
    }

    [Fact]
    public void Going_to_the_title_closes_what_was_open_without_bringing_the_pet_screen_back()
    {
        using var game = TestGame.OnPetScreen();

        game.Tap("Settings").Tap("More Settings").Tap("CONTINUE");

        Assert.Equal(("LoginState", PetScreenNodes.Away, false), (game.State, Place, game.Has<Popup>()));
    }
}
