/*
 * Follows the loading screen from the start of a scene load to the player's tap on Continue, and
 * tests the conductor behind such waits by itself. The game tests sample text, colour and sound at
 * chosen moments, so their waits are tied to the lengths of the fades and cycles. The conductor
 * test uses loaders that finish on command.
 */
using Yelvo.Core.Loading;
using Yelvo.Platform.Audio;
using Yelvo.World.Locations;

namespace Yelvo.Tests.Core.Loading;

public sealed class LoadingTests
{
    [Fact]
    public void The_loading_screen_cycles_its_dots_and_hints_and_waits_for_the_player()
    {
        using var game = TestGame.OnPetScreen();
        // The pet screen has already loaded this scene, so it is unloaded first to give the
        // loading screen something to load.
        SceneCatalog.Unload(SceneIndex.VirtualPetScene);
        LoadingState.LoadScene(SceneIndex.VirtualPetScene, "VirtualPetState");

        game.WaitFor("Entering the realm...");
        Assert.False(game.CanTap("Continue"));

        var first = Look(game.Wait(2));
        var second = Look(game.Wait(7));
        Assert.NotEqual(first.Hint, second.Hint);
        Assert.NotEqual(first.Sky, second.Sky);
        // Nine seconds in, the screen is still up, because only the tap on Continue leaves it.
        Assert.Equal("LoadingState", game.State);

        Assert.Equal("VirtualPetState", game.Tap("Continue").State);

        // Single also fails if two hints are shown together. The first box under the loading UI
        // serves as the sky.
        static (string Hint, Color Sky) Look(TestGame game) => (
            game.Texts.Single(text => text.StartsWith("Hint: ", StringComparison.Ordinal)),
            game.Find<LoadingUI>().Descendants<Box>().First().Color);
    }

    [Fact]
    public void The_loading_screen_sounds_like_where_it_leads_and_fades_in_and_out()
    {
        using var game = TestGame.OnPetScreen(arrange: save =>
            (save.Locations.PreviousLocation, save.EnvironmentVolume) = (LocationIndex.Beach, 0.5f)).Wait(1.5f);
        SceneCatalog.Unload(SceneIndex.VirtualPetScene);
        LoadingState.LoadScene(SceneIndex.VirtualPetScene, "VirtualPetState");

        game.Step(2);
        // Single demands that just one source plays the waves, so the pet screen's own must have
        // stopped. Two frames in, the fade has barely begun; two seconds later it reaches the
        // saved 0.5.
        var waves = game.All<AudioSource>().Single(source => source is { IsPlaying: true, Clip.Name: "places/beach" });
        Assert.InRange(waves.Volume, 0, 0.05);
        game.Wait(2);
        Assert.Equal(0.5, waves.Volume, 0.01);

        game.WaitFor("Continue").Tap("Continue").Wait(0.5f);
        // Half a second after the tap the fade out is under way, neither at full volume nor
        // silent. One more second must end it.
        Assert.InRange(waves.Volume, 0.05, 0.45);
        game.Wait(1);
        Assert.False(waves.IsPlaying);

        game.Tap("Play").Tap("Test Flight").Tap("Yes").Wait(2);
        Assert.Contains(game.Audio.Voices, voice => voice is { Clip.Name: LoadingSounds.BeforeAGame, Gain: > 0.45f });
    }

    [Fact]
    public void A_new_player_hears_the_place_once_while_it_loads_behind_the_screen()
    {
        using var game = new TestGame().Boot().ToTitle().Tap("Play").BeginNewSave().TalkToGuide().Wait(3);
        Assert.Equal("LoadingState", game.State);
        // Voices at a gain of 0.01 or less are ignored, so this fails when the place is audible
        // twice, from the loading screen and from the scene behind it. The same must hold after
        // the handover.
        Assert.Single(game.Audio.Voices, voice => voice is { Clip.Name: "places/grove", Gain: > 0.01f });

        game.WaitFor("Continue").Tap("Continue").Wait(2);
        Assert.Single(game.Audio.Voices, voice => voice is { Clip.Name: "places/grove", Gain: > 0.01f });
    }

    [Fact]
    public void A_loader_added_during_the_wait_is_waited_for_too()
    {
        using var engine = new TestEngine();
        var (first, late) = (new Loader(), new Loader());
        var conductor = new AsyncLoadConductor(first);
        engine.Add(new Node().Named("Slow").With(conductor, first, late));

        var waiting = conductor.StartRoutine(conductor.AwaitLoadOps());
        // Added after the routine has started, so the conductor must look at its loaders again
        // while it waits and not just at those it began with.
        conductor.AddLoader(late);
        first.Done = true;
        engine.Wait(3);
        Assert.True(waiting.IsRunning);
        // The wait is logged about once a second, under the name of the node that holds the
        // conductor.
        Assert.Equal(3, engine.Messages.Count(message => message.Text == "Waiting on load: Slow"));

        late.Done = true;
        engine.Step();
        Assert.False(waiting.IsRunning);
    }

    sealed class Loader : ExtendedLoadComponent
    {
        public bool Done { get; set; }

        public override bool IsDoneLoading => Done;
    }
}
