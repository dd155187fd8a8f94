/*
 * Plays the guide menu inside a simulated game, tapping controls by their labels and reading the
 * outcome from the back key, the save and the device's opened links. While the menu is open
 * BackKey is disabled, and closing the menu enables it again and frees the pet screen's controls.
 * Popups opened from the menu lie over it, so they have to be closed first.
 */
using Yelvo.Guidance.Help;
using Yelvo.Guidance.Menu;
using Yelvo.Platform.Input;

namespace Yelvo.Tests.Guidance.Menu;

public class GuideMenuTests
{
    [Fact]
    public void The_menu_is_made_once_holds_the_back_key_and_gives_the_pet_screen_back()
    {
        using var game = TestGame.OnPetScreen(arrange: save => save.PlayerName = "<i>Robin");
        List<bool> heard = [];
        ReririUI.OnReririMenuActive += heard.Add;

        var diamond = game.Reach("Guide").CanvasBounds.Center;
        // Both clicks come before the wait, so a menu made per click would show up as two.
        game.Click(diamond).Click(diamond).Wait(1);
        Assert.Single(game.All<ReririUI>());
        Assert.Equal((false, true), (BackKey.Enabled, game.Shows("<i>Robin")));
        Assert.False(game.CanTap("Community") || game.CanTap("Replay the Tutorial"));

        Assert.True(game.Tap("Credits").Has<CreditsPopup>());
        game.Tap("Close").Tap("FAQ and Help").Tap("How much should I feed him?").WaitFor("3 to 4 pieces");
        game.Tap("Close").Tap("Message from the Creators").Tap("Hello, Yelvo!").Tap("Close");

        // The popups closed on the way raise no event here; the pair comes from the menu itself.
        Assert.Equal([true, false], heard);
        Assert.True(BackKey.Enabled && game.CanTap("Bag") && game.Tap("Guide").Wait(1).CanTap("Credits"));
    }

    [Fact]
    public void Escape_closes_what_is_over_the_menu_and_then_the_menu()
    {
        using var game = TestGame.OnPetScreen();
        Assert.True(game.Tap("Guide").Wait(1).Press(Key.Escape).Settle().CanTap("Bag"));

        game.Tap("Guide").Tap("FAQ and Help").Press(Key.Escape).Settle();
        Assert.True(game.CanTap("Credits"));
        Assert.True(game.Press(Key.Escape).Settle().CanTap("Bag"));
    }

    [Fact]
    public void Replaying_the_tutorial_only_offers_the_video()
    {
        string[] links = ["https://example.org/video", "https://example.org/friends"];
        using var game = new TestGame();
        (game.Settings["TutorialVideoAddress"], game.Settings["CommunityAddress"]) = (links[0], links[1]);

        // "Yes" opens the video link and leaves the save at int.MaxValue, so the tutorial stays
        // finished.
        game.AsReturningPlayer().Play().Tap("Guide").Tap("Replay the Tutorial").Tap("Yes").Tap("Community");

        Assert.Equal(links, game.Device.OpenedLinks);
        Assert.Equal(int.MaxValue, game.Save.TutorialCompletion);
    }
}
