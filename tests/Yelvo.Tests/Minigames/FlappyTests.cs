/*
 * Plays the flying minigame through its screens, by tapping labels and letting time pass, and
 * checks where the flyer is, the score and the pause. Each test starts from the flight's opening
 * screen, still before Start. Calls on the game chain and their order matters, since each one
 * moves the same running game on.
 */
using Yelvo.Minigames.Flappy;
using Yelvo.Minigames.Flappy.Level;
using Yelvo.Platform.Input;

namespace Yelvo.Tests.Minigames;

public sealed class FlappyTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets a game of its own and
    /// Dispose ends it.
    /// </summary>
    readonly TestGame game = TestGame.OnPetScreen().Tap("Play").Tap("Test Flight").Tap("Yes").Tap("Continue");

    VidodiZuz Flyer => game.Find<VidodiZuz>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Following_the_beads_leads_all_the_way_to_the_nest()
    {
        game.Tap("Start").FlyAfterBeads().WaitFor("Home to the nest!", seconds: 1);

        Assert.True(game.Find<VidodiZuzGame>().Score > 45);
        Assert.Empty(game.Save.MinigameSaves);
    }

    [Fact]
    public void After_a_bump_he_sets_off_from_the_last_kite_with_the_beads_put_back()
    {
        // Counted before the flight takes any, to compare with the number after the reset.
        var beads = game.All<BeadCollectible>().Count();
        game.Tap("Start").FlyAfterBeads(seconds: 17).WaitFor("Bump!").Tap("Reset").Wait(1);

        Assert.Equal(game.All<Checkpoint>().First().ReturnPosition, Flyer.Position);
        Assert.Equal((beads, true), (game.All<BeadCollectible>().Count(), game.Shows("Score: 0")));
        Assert.True(game.Tap("Start").FlyAfterBeads(seconds: 3).Find<VidodiZuzGame>().Score > 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_long_press_spirals_straight_up_and_ends_by_itself_only_when_limited(bool limited)
    {
        (limited ? game : game.Tap("Corkscrews end by themselves")).Tap("Start");
        // The pointer is not released in this test, so in the limited case the flyer can only have
        // moved on because the spiral ended by itself.
        game.Engine.Input.PointerDown(Stage.Bounds.Center);
        var hanging = game.Wait(0.5f).Find<VidodiZuz>().Position;

        game.Wait(0.8f);
        Assert.Equal(hanging.X, Flyer.X, tolerance: 0.5f);
        Assert.True(Flyer.Y < hanging.Y - 100);

        // By now the press has lasted about 2.3 seconds. At 1.3 seconds both cases still had to
        // rise straight up.
        game.Wait(1);
        Assert.Equal(limited, Flyer.X > hanging.X + 10);
    }

    [Fact]
    public void Escape_holds_the_flight_and_a_second_lets_it_go_on()
    {
        var place = game.Tap("Start").Press(Key.Escape).Find<VidodiZuz>().Position;
        Assert.Equal(place, game.Wait(3).Find<VidodiZuz>().Position);

        Assert.True(game.Press(Key.Escape).Wait(0.5f).Find<VidodiZuz>().X > place.X);
    }

    [Fact]
    public void Leaving_while_paused_lets_time_run_again()
    {
        var place = game.Tap("Start").Tap("Pause").Find<VidodiZuz>().Position;
        Assert.Equal(place, game.Wait(3).Find<VidodiZuz>().Position);

        game.LeaveMinigame();
        Assert.Equal(1, Time.Scale);
    }
}
