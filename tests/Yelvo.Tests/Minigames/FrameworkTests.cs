/*
 * Tests what the minigames have in common: energy and pay, records, pausing and leaving, result
 * pages, the list of games, and saving. Most tests drive a TestGame from the pet screen through
 * the real menus, and set energy or debug mode directly where play would take too long. They also
 * read static state such as Time.Scale, PlayerStatsManager and the debug switch, so what they
 * compare with must be read at the right moment. A few tests only compare the table of minigames
 * with the enums it must match.
 */
using Yelvo.Core.Audio;
using Yelvo.Core.Effects;
using Yelvo.Core.Saving;
using Yelvo.Core.Stats;
using Yelvo.DevTools;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.Screens;
using Yelvo.Minigames.Whack;
using Yelvo.Pet.Items;
using Yelvo.Pet.Needs;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Input;

namespace Yelvo.Tests.Minigames;

public sealed class FrameworkTests : IDisposable
{
    readonly TestGame game = TestGame.OnPetScreen();

    /// <summary>
    /// Looked up anew at each use, so it does not hold on to a pet from before a restart.
    /// </summary>
    static PetEnergy Energy => VirtualPetState.Instance.MainPet.Energy;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_round_outlasts_the_energy_but_is_paid_only_for_the_time_that_had_some()
    {
        Energy.SetGameTime(PetEnergy.TimeMode.Five);
        Energy.DebugSetEnergy(2);
        var beads = PlayerStatsManager.Stats.Beads;
        game.OpenMinigame(MinigameIndex.DedavoZeza).StartRound(mode: 1);
        var whack = game.Find<WhackaJerkGame>();

        // C# evaluates these from left to right, and each call moves the round on, so the times
        // must rise. They lie just before and just after the drops at 20 and 40 seconds.
        Assert.Equal((2, 1), (EnergyAt(19.9f), EnergyAt(20.1f)));
        Assert.Equal((1, 0), (EnergyAt(39.9f), EnergyAt(40.1f)));
        // Bonks after the energy has run out, to show that the round still goes on.
        game.Settle().Bonk(2);
        Assert.True(game.Shows("out of energy") && game.Shows("00:00"));
        Assert.NotEqual(0, whack.JerksHit);

        game.WaitFor("Final Score", seconds: 20).Tap("Next Page").WaitFor("x20");
        // Compared with the beads held before the round, so that the starting amount does not
        // matter.
        Assert.Equal(beads + 20, PlayerStatsManager.Stats.Beads);
        Assert.False(game.CanTap("Replay") || game.CanTap("Change Mode"));

        int EnergyAt(float seconds)
        {
            game.WaitUntil(() => whack.GameTime >= seconds, seconds: 30);
            return Energy.EnergyLevel;
        }
    }

    [Fact]
    public void Records_are_kept_for_each_mode_and_difficulty_and_an_equal_score_is_no_new_one()
    {
        DebugMenuUI.DebugModeEnabled = true;
        game.OpenMinigame(MinigameIndex.TemplateMinigame).StartRound(difficulty: 1);
        // Seven clicks score 7000 and two score 2000, so the three rounds set a record, equal it
        // and fall short of it.
        Assert.True(PlayDandelion(clicks: 7).Shows("7clicks") && game.Shows("New hi-score!"));
        Assert.False(PlayDandelion(clicks: 7, replay: true).Shows("New hi-score!"));
        Assert.True(PlayDandelion(clicks: 2, replay: true).Shows("Final Score: 2000") && game.Shows("Hi-score 7000"));

        // The records must come back from the save after the restart. Three rounds were played
        // with the first mode, so the other mode must still show none.
        game.Restart(kill: true).Play();
        DebugMenuUI.DebugModeEnabled = true;
        game.OpenMinigame(MinigameIndex.TemplateMinigame).Choose(difficulty: 1).Tap("Play");
        Assert.True(game.Shows("Times Played: 3") && game.Shows("Hi-score: 7000"));
        game.Tap("Cancel").Choose(mode: 1, difficulty: 1).Tap("Play");
        Assert.True(game.Shows("Times Played: 0"));
    }

    [Fact]
    public void Resetting_records_clears_only_the_selection()
    {
        game.OpenMinigame(MinigameIndex.DedavoZeza);
        var whack = game.Find<Minigame>();
        // GenericSaveData follows the selection: 500 goes to mode 0 with difficulty 0, and 900
        // goes to mode 1 with difficulty 2 once that is chosen.
        whack.GenericSaveData.HighScore = 500;
        game.Choose(mode: 1, difficulty: 2);
        whack.GenericSaveData.HighScore = 900;

        whack.OpenResetHighscoresConfirmation();
        game.WaitFor("for the Defender difficulty on Survival?").Tap("Yes");

        var sections = whack.MinigameSaveEntry.SaveSections;
        // The keys are mode and difficulty. Only the selected pair, 1 and 2, may be back at 0.
        Assert.Equal((500, 0), (sections[new(0, 0)].HighScore, sections[new(1, 2)].HighScore));
    }

    [Fact]
    public void Escape_holds_the_round_and_leaving_reports_nothing_and_puts_the_pet_screen_back()
    {
        // Read before the minigame opens, since leaving must bring back this very gain.
        var ambience = AudioManager.EnvGroup.Gain;
        game.OpenMinigame(MinigameIndex.DedavoZeza).StartRound().Bonk(8).Press(Key.Escape);
        var whack = game.Find<WhackaJerkGame>();
        // Taken while paused. The five seconds that follow must change none of the three values.
        var held = (whack.GameTime, whack.TimeSpentInMinigame, whack.Streak);
        game.Wait(5);
        Assert.Equal(held, (whack.GameTime, whack.TimeSpentInMinigame, whack.Streak));

        game.Press(Key.Escape).Wait(1);
        Assert.True(whack.GameTime > held.GameTime);

        game.LeaveMinigame().Wait(1);
        // No round was finished, so the section of the first mode and difficulty must still count
        // no play.
        Assert.Equal(0, game.Save.MinigameSaves[MinigameIndex.DedavoZeza].SaveSections[default].TimesPlayed);
        Assert.Equal((1, ambience), (Time.Scale, AudioManager.EnvGroup.Gain));
        Assert.Empty(Stage.Current.Overlay.Descendants<MinigameStartPopup>());
        Assert.True(game.CanTap("Eat") && !game.Has<Minigame>());
    }

    [Fact]
    public void A_computer_that_sleeps_mid_round_adds_no_play_time()
    {
        game.OpenMinigame(MinigameIndex.DedavoZeza).StartRound().Wait(4);
        // The clock and the engine both jump by two hours, the engine in a single step of 7200
        // seconds. Had that step counted, the time played would lie far above the limit of 2.
        game.Clock.Advance(TimeSpan.FromHours(2));
        game.Engine.Advance(TimeSpan.FromHours(2).TotalSeconds);

        Assert.InRange(game.Find<Minigame>().TimeSpentInMinigame, 1, 2);
    }

    [Fact]
    public void A_hidden_exhaustion_timer_comes_up_for_the_last_thirty_seconds()
    {
        Energy.SetGameTime(PetEnergy.TimeMode.Ten);
        Energy.DebugSetEnergy(1);
        game.Save.hideExhaustionTimer = true;

        // Missing after 12 seconds and there after 14, so the timer must come up within those two.
        Assert.False(game.OpenMinigame(MinigameIndex.DedavoZeza).StartRound(mode: 1).Wait(12).Has<ExhaustionTimer>());
        Assert.True(game.Wait(2).Has<ExhaustionTimer>());
    }

    [Fact]
    public void Every_reward_has_a_page_of_its_own()
    {
        var picture = Sprite.Named("minigames/trophy");
        var result = new MinigameResult { ArtworksUnlocked = 1, FoodsFound = [ItemDictionary.Instance["apple"]] };
        var ribbon = new CustomMinigameReward("A ribbon", picture, 2, "Ribbon", "For trying.", picture);
        result.AddCustomReward(ribbon);
        // The same reward is added twice on purpose: if equal rewards shared a page, the count
        // below would be too low.
        result.AddCustomReward(ribbon);
        result.PopResultScreen();

        var pager = game.Settle().Find<SnapPager>();
        Assert.Equal(6, pager.PageCount);
        pager.GoToPage(4, instant: true);
        game.Tap("Ribbon").WaitFor("For trying.");
    }

    [Fact]
    public void The_list_has_the_template_only_in_debug_mode_and_does_not_open_while_he_naps()
    {
        Assert.False(game.Tap("Play").Shows("Dandelion Dash"));
        DebugMenuUI.DebugModeEnabled = true;
        // The list must be closed and opened again to show the game that debug mode adds.
        Assert.True(game.Tap("Close").Tap("Play").Tap("Dandelion Dash").Shows("Play Dandelion Dash"));

        Energy.DebugSetEnergy(2);
        game.Tap("Close").Tap("Close").Wait(5).Tap("Take a Nap").Tap("Yes").Wait(2);
        Assert.False(game.Tap("Play").Has<MinigamesList>());
    }

    [Fact]
    public void A_game_still_to_come_is_listed_last_and_opens_nothing()
    {
        var games = MinigamesManager.Minigames;
        // The first game is made a debug-only one on a copy, which leaves the shared table alone.
        // It is passed in first, so finding Echo Ensemble on the first button proves that the list
        // moved it back.
        game.Tap("Play").Find<MinigamesList>().Format(new([games[0] with { DebugModeOnly = true }, games[1]], []));

        Assert.False(game.Step().Tap("Burrow Bonk").Has<MinigameOpenConfirmation>());
        Assert.True(game.Tap(game.All<MinigameListButton>().First().CanvasBounds.Center).Shows("Play Echo Ensemble"));
    }

    [Theory]
    [InlineData("Quick Bonk", "Grab the Mallet", MinigameIndex.DedavoZeza)]
    [InlineData("Quick Echo", "To the Glade", MinigameIndex.MemoryGame)]
    public void A_quick_start_opens_its_game_and_charges_nothing(string shortcut, string button, MinigameIndex opened)
    {
        game.Tap("Play").Tap(shortcut).Tap(button).Tap("Continue");

        // A start that charged energy would leave less than 15.
        Assert.Equal((opened, 15), (MinigamesManager.CurrentMinigame?.MinigameInfo.Id, Energy.EnergyLevel));
    }

    /// <summary>
    /// Enum.GetValues returns the values in numeric order, so a descriptor that is missing, doubled
    /// or out of place fails here.
    /// </summary>
    [Fact]
    public void Each_descriptor_stands_at_its_index() =>
        Assert.Equal(Enum.GetValues<MinigameIndex>(), MinigamesManager.Minigames.Select(descriptor => descriptor.Id));

    [Fact]
    public void Each_games_scene_has_a_layer_of_its_name() =>
        Assert.All(MinigamesManager.Minigames, each => Assert.Contains($"{each.Scene}", Enum.GetNames<RenderLayer>()));

    // One section without a type tag would stop the whole save from being written.
    [Fact]
    public void Every_kind_of_save_section_can_be_written_and_read_back()
    {
        // Found by reflection, so a new kind of section is covered without a change here. It needs
        // a constructor without parameters.
        foreach (var kind in typeof(Minigame).Assembly.GetTypes().Where(IsSection))
        {
            // A fresh entry for each kind keeps the sections of earlier rounds out, which Single
            // below relies on.
            var data = game.Save.MinigameSaves[MinigameIndex.TemplateMinigame] = new();
            var section = Activator.CreateInstance(kind)!;
            if (section is SharedMinigameSave shared)
                data.SaveSharedData(shared);
            else
                data.InsertSaveData((MinigameSaveSection)section);
            SaveDataManager.SaveDataToDisk();

            // The restart makes the game load the entry again, so the check sees what was written
            // and not the object made above.
            data = game.Restart().Save.MinigameSaves[MinigameIndex.TemplateMinigame];
            // IsType wants the exact type, so a section that came back as its base class would
            // fail.
            Assert.IsType(kind, (object?)data.SharedSettings ?? data.SaveSections.Values.Single());
        }

        // IsSubclassOf is false for the two base classes themselves.
        static bool IsSection(Type kind) =>
            kind.IsSubclassOf(typeof(MinigameSaveSection)) || kind.IsSubclassOf(typeof(SharedMinigameSave));
    }

    // The click during the countdown must not count.
    TestGame PlayDandelion(int clicks, bool replay = false)
    {
        (replay ? game.Tap("Replay") : game).Click(Stage.Bounds.Center).Wait(3.1f);
        for (var i = 0; i < clicks; i++)
            game.Tap("Dandelion");
        return game.WaitFor("Final Score").Settle();
    }
}
