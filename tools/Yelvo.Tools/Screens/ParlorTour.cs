/*
 * Photographs a parlor minigame in two modes, first a sliding puzzle from start to final score,
 * then a timed swapping one. Both halves share the game that Run opens, and TimeAttack needs
 * Sliding to have reached the end screen, where Change Mode is tapped. The input is passed as an
 * argument to Take, so it has run before the picture is recorded.
 */
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.Parlor;

namespace Yelvo.Tools.Screens;

sealed class ParlorTour : IScreenTour
{
    public string Area => "parlor";

    public void Run(Album album)
    {
        using var game = TestGame.OnPetScreen().OpenMinigame(MinigameIndex.ZezeruDozore);
        Sliding(album, game);
        TimeAttack(album, game.Tap("Change Mode"));
    }

    static void Sliding(Album album, TestGame game)
    {
        album.Take("start", game.Choose((int)ParlorGameMode.Sliding, (int)ParlorDifficulty.Intermediate));
        album.Take("confirm", game.Tap("Play").Tap("Quiet Places").Tap("Koi Pond"));
        album.Take("walk-on", game.Tap("Play").Wait(1.2f));
        album.Take("arriving", game.Wait(1.5f));
        game.AwaitShuffle().ClickCells(17).Wait(0.5f).ClickCells(9).Wait(0.5f);
        var grip = game.PointOfCell(11);
        // Drags cell 11 by 40 to the left without letting go, which catches the tile between
        // places.
        album.Take("sliding", game.Drag(grip, grip - new Vector2(40, 0), release: false));
        album.Take("settings", game.Release().Tap("Settings"));
        album.Take("solved", game.Tap("Close").SlideHome().Wait(1.7f));
        album.Take("curtains", game.Wait(1.3f));
        album.Take("end", game.WaitFor("Final Score").Settle().Wait(1));
    }

    static void TimeAttack(Album album, TestGame game)
    {
        album.Take("time-attack-start", game.Choose((int)ParlorGameMode.SwappingTA, (int)ParlorDifficulty.Expert));
        // The 11 tiles swapped here leave work for the last SwapHome, so the swapping and peek
        // shots fall in mid-puzzle.
        game.StartPuzzle(ParlorGameMode.SwappingTA, ParlorDifficulty.Expert).Wait(14).SwapHome(tiles: 11).Wait(0.5f);
        album.Take("swapping", game.ClickCells(14).Wait(0.5f));
        album.Take("peek", game.ClickCells(14).Tap("Peek"));
        album.Take("next-puzzle", game.Tap("Back to the Puzzle").SwapHome().Wait(3.8f));
    }
}
