/*
 * Plays the rock-stacking minigame in several modes and places within one running game,
 * photographing moments along the way. Time attack comes first, in the place where the game
 * starts; Visit then moves to each further place and opens the minigame again. Every round but the
 * last ends in LeaveMinigame, so that the next Visit begins outside it. Actions chained inside a
 * call to Take run before it, so the picture shows their result.
 */
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.RockStacking;
using Yelvo.Minigames.RockStacking.Rocks;
using Yelvo.World.Locations;

namespace Yelvo.Tools.Screens;

sealed class CairnsTour : IScreenTour
{
    public string Area => "cairns";

    public void Run(Album album)
    {
        using var game = TestGame.OnPetScreen();
        TimeAttack(album, game);

        Visit(game, LocationIndex.Woods).StartCairn(CairnsGameMode.Goalless, cairnBase: 1);
        game.Stack("Loaf Stone", "Slab", "Boulder", "Pebble").Tap("Hook").Wait(4);
        // Read after the wait, so the drag starts where the last rock in the list is by then. The
        // pointer stays down through the picture, and the Release on the line after lets go.
        var top = game.Cairns.RocksController.GameRocks[^1].CanvasPosition;
        album.Take("goalless-hook", game.Drag(top, top + new Vector2(60, -150), release: false).Wait(0.2f));
        album.Take("settings", game.Release().Tap("Settings"));
        game.Tap("Close").LeaveMinigame();

        Visit(game, LocationIndex.Mountain).StartCairn(CairnsGameMode.TallestTwenty).Hold("Zoom Out", 1.2f);
        game.Stack("Slab", "Loaf Stone", "River Stone", "Slab", "Boulder", "Loaf Stone", "Block", "Pebble");
        album.Take("tallest-twenty", game.Wait(6));
        game.LeaveMinigame();

        Visit(game, LocationIndex.Canyon).StartCairn(CairnsGameMode.TimeAttackB).Stack("Block", "Loaf Stone").Wait(3);
        album.Take("lucky-dip-hammer", game.Tap("Hammer"));
        // The name comes from whichever rock button is found, so no particular rock has to be on
        // offer. The rock is not set down before time runs out, hence the Release before leaving.
        game.Tap("Hammer").TakeRock(game.Find<RockButton>().Name);
        album.Take("time-up", game.WaitFor("Time's up!", 60).Settle());
        game.Release().LeaveMinigame();

        Visit(game, LocationIndex.Beach).StartCairn(CairnsGameMode.Goalless);
        game.Stack("Slab", "Boulder", "River Stone", "Egg");
        album.Take("close-up", game.Hold("Zoom In", 0.5f).Wait(4));
    }

    static TestGame Visit(TestGame game, LocationIndex place)
    {
        LocationManager.Instance.SwitchLocation(place, LocationVariant.Original);
        // Waits until the switch has taken effect, so that the minigame is opened in the new place
        // and not the old one.
        game.WaitUntil(() => LocationManager.Instance.CurrentLocation.LocationIndex == place).Wait(2).Settle();
        return game.OpenMinigame(MinigameIndex.ZivededIzaded);
    }

    static void TimeAttack(Album album, TestGame game)
    {
        album.Take("start", game.OpenMinigame(MinigameIndex.ZivededIzaded));
        game.StartCairn(CairnsGameMode.TimeAttack).Stack("Slab");
        game.TakeRock("Egg").SetDown(-40).TakeRock("Egg").SetDown(40);
        game.Stack("Slab", "Loaf Stone", "Block", "Pebble");
        game.WaitUntil(() => game.Cairns.GameUI.RecordBar.BarHeight > 3);
        album.Take("time-attack", game.Wait(0.3f));

        var yelvo = game.Cairns.EndingAnimationController;
        // The 0.34 counts from the moment the animation is seen playing, which keeps the picture
        // at the same point of it however long the round took.
        album.Take("swat", game.WaitUntil(() => yelvo.Player.IsPlaying(yelvo.PlaceHolder), 70).Wait(0.34f));
        album.Take("end", game.WaitFor("Final Score").Settle().Wait(1));
        game.LeaveMinigame();
    }
}
