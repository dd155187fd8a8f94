/*
 * Covers the level celebration, the bond and aura screens, the gold aura setting and the help
 * pages, working through visible labels as a player would. Each test builds and disposes its own
 * game, because some need a save arranged beforehand. Expected messages and headings are read from
 * the game's own data, so rewording that text does not break them.
 */
using Yelvo.Pet.Levels;
using Yelvo.Platform.Assets;
using Yelvo.Platform.Input;

namespace Yelvo.Tests.Pet.Levels;

public sealed class LevelScreenTests
{
    [Fact]
    public void A_celebration_ignores_hasty_taps_shows_each_message_and_closes_once()
    {
        using var game = TestGame.OnPetScreen();
        var (closings, info) = (0, LevelUpScrobHolder.CutsceneInfo.AuraCutsceneInfo[0]);
        AuraLevelIncreasedPopup.PopupClosed += () => closings++;
        AuraLevelIncreasedPopup.PopAndShowIncreaseTo(0);

        // The click right after Level 1 appears is the hasty one. Had it counted, the celebration
        // would have moved on and MessageAfter would be gone.
        game.WaitFor("Level 0").Tap("Continue").WaitFor("Level 1").Click(Stage.Bounds.Center).Wait(2);
        Assert.True(game.Shows(info.MessageAfter));

        foreach (var message in info.Messages)
            game.Tap("Continue").WaitFor(message).Wait(1);
        // The last message is still showing here; it takes one more confirmation to close.
        Assert.Equal(0, closings);

        game.Press(Key.Enter);
        Assert.Equal((1, false), (closings, game.Has<AuraLevelIncreasedPopup>()));
    }

    /// <summary>
    /// The rows cover both ends: nothing earned at all, and far more than the top level needs.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Level 0: Scared", "NEXT 10")]
    [InlineData(9999, 9999, "Level MAX: Empowered", "EXP MAX")]
    public void The_bond_screen_names_the_level_that_the_bars_show(int bond, int aura, string line, string barText)
    {
        using var game =
            TestGame.OnPetScreen(arrange: save => (save.PetData.Bond, save.PlayerData.Aura) = (bond, aura));
        Assert.Contains(barText, game.Texts);

        game.Tap("Bond");

        // Superset takes the required texts first, so the screen may show others besides these.
        Assert.Superset(new HashSet<string> { line, "8:00am", "11:00pm", "15 min" }, game.Texts.ToHashSet());
    }

    [Fact]
    public void The_gold_aura_setting_repaints_the_emblem_at_once_and_the_mandala_when_next_shown()
    {
        using var game = TestGame.OnPetScreen();
        Assert.Contains("levels/emblem-0-gold", Pictures(game));

        // Gold is on in a new save, as the first check shows, so this tap turns it off.
        game.Tap("Settings").Tap("Gold aura").Tap("Close");
        Assert.Contains("levels/emblem-0", Pictures(game));
        Assert.Contains("levels/mandala-0", Pictures(game.Tap("Aura")));

        // An image without a sprite yields null, which matches none of the expected names.
        static IEnumerable<string?> Pictures(TestGame game) => game.All<Image>().Select(image => image.Sprite?.Name);
    }

    [Theory]
    [InlineData("Bond", "Bond Level", "bond")]
    [InlineData("Bond", "Sleep/Nap Controls", "sleep")]
    [InlineData("Aura", "Daily Self-Care Goals", "goals")]
    [InlineData("Aura", "Self-care Streak", "streak")]
    public void Each_help_topic_opens_its_own_pages(string screen, string button, string topic)
    {
        using var game = TestGame.OnPetScreen();
        // The topic key must exist in the help content, or the lookup throws before the game is
        // touched.
        var firstPage = Content.Load<Dictionary<string, LevelTipsPopup.Topic>>("pet/help")[topic].Pages[0];

        game.Tap(screen).Wait(2).Tap($"About {screen}").Tap(button).Wait(1);

        Assert.True(game.Shows(firstPage.Heading));
    }
}
