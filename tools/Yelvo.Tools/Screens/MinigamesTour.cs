/*
 * Photographs the play menu and then four minigames, one after another in a single game, ending
 * with the time setter popup. Whack, Memory, Flappy and Template each open a minigame, play it as
 * far as the wanted moments and leave it again, so that the next can be opened. Where the moment
 * varies, they wait on a condition or a text instead of a fixed time. Changes made to the pet or
 * to debug mode outlast the method that makes them, since the game is shared.
 */
using Yelvo.DevTools;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.Screens;
using Yelvo.Minigames.Whack;
using Yelvo.Pet.Screen;

namespace Yelvo.Tools.Screens;

sealed class MinigamesTour : IScreenTour
{
    public string Area => "minigames";

    public void Run(Album album)
    {
        using var game = TestGame.OnPetScreen();
        Launchers(album, game);
        Whack(album, game);
        Memory(album, game);
        Flappy(album, game);
        Template(album, game);
        Popup.Fetch<MinigameTimeSetterPopup>(MinigameTimeSetterPopup.POPUP_NAME).Show();
        album.Take("time-setter", game.Settle());
    }

    static void Launchers(Album album, TestGame game)
    {
        album.Take("list", game.Tap("Play"));
        album.Take("open", game.Tap("Burrow Bonk"));
        album.Take("quick-bonk", game.Tap("Close").Tap("Quick Bonk"));
        album.Take("quick-echo", game.Tap("Close").Tap("Quick Echo"));
        game.Tap("Close").Tap("Close");
    }

    static void Whack(Album album, TestGame game)
    {
        album.Take("whack-start", game.OpenMinigame(MinigameIndex.DedavoZeza));
        album.Take("whack-confirm", game.Choose(mode: 1).Tap("Play"));
        album.Take("whack-countdown", game.Tap("Start").Wait(0.3f));
        // Waits for a hole that is showing a gerb, as a fixed time could land when there is none,
        // then lets a moment pass before the picture.
        game.Bonk(50).WaitUntil(() => game.All<JerkHole>().Any(hole => hole.ShowingGerb)).Wait(0.6f);
        album.Take("whack", game.Bonk(0.25f).Wait(0.15f));
        album.Take("whack-end", game.Bonk(14).WaitFor("Final Score").Settle().Wait(1));
        album.Take("whack-beads", game.Tap("Next Page").Wait(1));
        // The largest number stands for the last page, so the number of pages needn't be known
        // here.
        game.Find<SnapPager>().GoToPage(int.MaxValue);
        album.Take("whack-last-page", game.Wait(1));
        album.Take("whack-leave", game.Tap("Close").Settle());
        // The leaving dialog has just been pictured, so the tour answers it by hand and waits for
        // the pet screen's state.
        game.Tap("Quit").WaitUntil(() => game.State == "VirtualPetState").Settle();
    }

    static void Memory(Album album, TestGame game)
    {
        album.Take("memory-start", game.OpenMinigame(MinigameIndex.MemoryGame).Choose(difficulty: 4));
        game.StartRound(difficulty: 4).MissPhrase().EchoPhrases(3);
        var phrase = game.Listen();
        // All but the last note is rung, which keeps the phrase unfinished for this picture and
        // the next. For four notes, three are rung here and phrase[^1] rings the fourth after the
        // help is closed.
        album.Take("memory", game.Tap("Powers").Wait(0.6f).Ring(phrase.SkipLast(1)).Wait(0.1f));
        album.Take("memory-how-to-play", game.Tap("How to Play"));
        album.Take("memory-challenge", game.Tap("Close").Ring(phrase[^1]).EchoPhrases(1).WaitFor("Bonus").Settle());
        album.Take("memory-victory", game.Tap("Let's try").EchoPhrases(1).Tap("Cash Out").Wait(0.7f));
        // Emptied between cashing out and the final score, so that the end screen shows an
        // exhausted pet. It is filled again straight after, so that the later minigames start with
        // energy.
        VirtualPetState.Instance.MainPet.Energy.DebugSetEnergy(0);
        album.Take("memory-end-exhausted", game.WaitFor("Final Score").Settle().Wait(1));
        VirtualPetState.Instance.MainPet.Energy.FillEnergy();
        game.LeaveMinigame();
    }

    static void Flappy(Album album, TestGame game)
    {
        album.Take("flappy-start", game.Tap("Play").Tap("Test Flight").Tap("Yes").Tap("Continue"));
        // The flight carries on from picture to picture: 13.6 seconds, then 1.8 more to the
        // checkpoint, then with no limit given until the end.
        album.Take("flappy", game.Tap("Start").FlyAfterBeads(seconds: 13.6f));
        album.Take("flappy-checkpoint", game.FlyAfterBeads(seconds: 1.8f));
        album.Take("flappy-end", game.FlyAfterBeads().Wait(1.5f));
        game.LeaveMinigame();
    }

    static void Template(Album album, TestGame game)
    {
        // Switched on before the template minigame is opened, and left on afterwards.
        DebugMenuUI.DebugModeEnabled = true;
        album.Take("template-tap-to-start", game.OpenMinigame(MinigameIndex.TemplateMinigame).StartRound(mode: 1));
        game.Tap(Stage.Bounds.Center).Tap("Dandelion").Wait(0.3f).Tap("Dandelion").Wait(0.4f);
        // Called directly, so the warning shows without the pet's energy having to run low.
        game.Find<Minigame>().ShowEnergyWarning();
        album.Take("template-with-warning", game.Settle());
        game.LeaveMinigame();
    }
}
