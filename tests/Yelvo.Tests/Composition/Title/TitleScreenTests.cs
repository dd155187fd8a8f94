/*
 * Plays through the title screen as a user would, by tapping labels, typing and pressing keys, and
 * checks where Play leads and what the settings and secrets panels offer. Several tests first
 * arrange a save or a setting, because it has to be in place before the game boots or the screen
 * opens. Restart is used where a result must have reached the save and not just memory.
 */
using Yelvo.Composition.Settings;
using Yelvo.Core.States;
using Yelvo.Core.Stats;
using Yelvo.DevTools;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.Parlor;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Input;
using Yelvo.Services.Accounts.Screens;
using Yelvo.Tests.Core;

namespace Yelvo.Tests.Composition.Title;

public class TitleScreenTests
{
    [Fact]
    public void A_new_player_gets_the_intro_and_its_beads_once()
    {
        using var game = new TestGame().Boot().Play();
        Assert.Equal("IntroTutorialState", game.State);

        game.Tap("Hello, Yelvo!");
        Assert.Equal(("VirtualPetState", 3000), (game.State, PlayerStatsManager.Stats.Beads));

        // The restart reloads the save. Play must then skip the intro, and an unchanged 3000 shows
        // that the beads were not given a second time.
        game.Tap("Let's Go!").Restart().Play();
        Assert.Equal(("VirtualPetState", 3000), (game.State, PlayerStatsManager.Stats.Beads));
    }

    [Fact]
    public void Play_still_works_for_a_new_player_who_is_back_on_the_title_in_the_same_run()
    {
        using var game = new TestGame().AsNewPlayer().Tap("Skip the tutorial").Tap("I'm very sure").Tap("OKAY");
        game.Tap("NEXT").Wait(1).Tap("NEXT").Wait(1).Tap("SAVE");

        // Going back to 0 makes the player count as new without a restart, so whatever the first
        // pass left in memory is still there when Play is pressed.
        GameManager.TutorialCompletion = 0;

        Assert.Equal("IntroTutorialState", game.Play().State);
    }

    [Fact]
    public void Where_there_are_accounts_a_new_player_is_offered_one_and_then_presses_play_again()
    {
        // The test starts no service at this address: setting it is enough for accounts to be
        // offered.
        using var game = new TestGame { Settings = { ["IdentityAddress"] = "http://127.0.0.1:9/" } }.Boot().ToTitle();

        // Escape must not close the offer, so the player has to choose.
        game.Tap("Play").Press(Key.Escape);
        Assert.True(game.Has<AccountLoginPopup>() && GameManager.IsInTutorial);

        // Declining leads back to the title and not into the game, which is why Play is tapped a
        // second time.
        game.Tap("I prefer not to have an account").Tap("PROCEED ANYWAY").Tap("Play").BeginNewSave();
        Assert.Equal("SpiritGuideState", game.State);
    }

    /// <summary>
    /// Tutorial completion is 1 in each row, so aura and bond decide: either one above 0 is enough
    /// to go to the pet screen.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "IntroTutorialState")]
    [InlineData(3, 0, "VirtualPetState")]
    [InlineData(0, 3, "VirtualPetState")]
    public void A_player_with_progress_is_not_sent_through_the_start_again(int aura, int bond, string state)
    {
        using var game = TestGame.OnPetScreen(
            arrange: save => (save.TutorialCompletion, save.PlayerData.Aura, save.PetData.Bond) = (1, aura, bond));

        Assert.Equal(state, game.State);
    }

    [Fact]
    public void Players_see_no_testing_aids_and_escape_leaves_the_settings()
    {
        using var game = new TestGame().Boot().ToTitle().Tap("Settings");
        // Play cannot be tapped while the settings cover it, and its return after Escape shows
        // that they have closed.
        Assert.False(game.CanTap("Secrets") || game.CanTap("Clear Goals") || game.CanTap("Play"));

        Assert.True(game.Press(Key.Escape).CanTap("Play"));
    }

    [Fact]
    public void The_logo_steps_back_while_a_card_is_over_the_title()
    {
        using var game = new TestGame().Boot().ToTitle();
        // Looks the image up afresh on each call and asks whether it is really drawn, since a
        // hidden logo may still exist in the tree.
        bool LogoShows() => game.All<Image>().Any(image => image.Sprite?.Name == "title/logo" && TestEngine.IsDrawn(image));
        Assert.True(LogoShows());

        game.Tap("Settings").Wait(0.5f);
        Assert.False(LogoShows());

        game.Press(Key.Escape).Wait(0.5f);
        Assert.True(LogoShows());

        game.Tap("Play").Wait(0.5f);
        Assert.False(LogoShows());
    }

    [Fact]
    public void In_debug_mode_todays_goals_can_be_cleared()
    {
        // Marks all slots, and the goals as a whole, as completed at the same moment, so there is
        // something to clear.
        using var game = TestGame.OnPetScreen(arrange: save =>
            save.SlotData.ForEach(slot => save.AllGoalsLastMet = slot.LastCompleted = Moment.At("2026-06-01 09:00")));
        DebugMenuUI.DebugModeEnabled = true;
        // Debug mode is switched on before the settings open, so that they can offer "Clear
        // Goals".
        VirtualPetState.Instance.ReturnToLoginState();

        // The restart after Play makes the check below read what was saved;
        // DateTimeOffset.MinValue is how a slot says it was never completed.
        game.Tap("Settings").Tap("Clear Goals").Tap("Yes").Tap("Close").Play().Restart();

        Assert.All(game.Save.SlotData, slot => Assert.Equal(DateTimeOffset.MinValue, slot.LastCompleted));
    }

    [Fact]
    public void The_pun_code_goes_round_all_eleven_puns_whatever_its_case()
    {
        // The code is typed in capitals with spaces around it, so it matches only if both are
        // ignored.
        using var game = InSecrets().Type("  GROAN ");

        // Twelve submissions are one more than the eleven puns, so the last must repeat the first.
        // The text is typed once and stays in the field between submissions.
        for (var told = 0; told < 12; told++)
            game.Tap("Submit").Wait(4);

        var puns = game.Messages.Select(message => message.Text).Where(text => text.Contains("Popup: ")).ToList();
        Assert.Equal((12, 11, puns[0]), (puns.Count, puns.Distinct().Count(), puns[^1]));
    }

    [Fact]
    public void The_parlor_code_lets_a_tester_number_the_tiles_without_debug_mode()
    {
        using var game = new TestGame { Settings = { ["ParlorTestCode"] = "jigsaw" } }.AsReturningPlayer().ToTitle();
        game.Tap("Settings").Tap("Secrets").Type("Jigsaw").Tap("Submit").WaitFor("test version activated").Wait(5);

        // The first Close leaves the secrets panel and the second the settings beneath it.
        game.Tap("Close").Tap("Close").Play().OpenMinigame(MinigameIndex.ZezeruDozore);
        game.StartPuzzle(ParlorGameMode.SwappingTA).Tap("Settings").Tap("Number the tiles").Tap("Close");

        // The number 16 appears among the texts on screen once the tiles are numbered.
        Assert.Contains("16", game.Texts);
    }

    [Theory]
    [InlineData("")]
    [InlineData("hunter2")]
    public void A_wrong_code_does_nothing_and_is_not_logged(string typed)
    {
        using var game = InSecrets().Type(typed).Press(Key.Enter);

        // The exact comparison proves that nothing typed follows the colon, so a mistyped code or
        // password does not end up in the log.
        Assert.Equal("Invalid secret: ", game.Messages[^1].Text);
        Assert.True(game.Has<SecretsUI>());
    }

    /// <summary>
    /// Sets a pun code and opens the secrets panel, leaving the game ready for a code to be typed.
    /// </summary>
    static TestGame InSecrets() =>
        new TestGame { Settings = { ["PunCode"] = "groan" } }.Boot().ToTitle().Tap("Settings").Tap("Secrets");
}
