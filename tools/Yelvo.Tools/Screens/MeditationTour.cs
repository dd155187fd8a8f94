/*
 * Photographs the meditation stones, their player, the download popup, a lessons menu and a joke,
 * all in one game started from a StandInService. The service is declared before the game and so is
 * disposed after it; Downloads also uses it to hold a download halfway. Beads, practice time and
 * word highlighting are written directly, so nothing has to be earned or switched on by tapping.
 * Lessons and the later parts share the game, so each starts from what the one before left.
 */
using Yelvo.Core.Stats;
using Yelvo.Harness.StandIn;
using Yelvo.SelfCare.Jokes;
using Yelvo.SelfCare.Meditation;
using Yelvo.SelfCare.Meditation.Downloads;
using Yelvo.SelfCare.Meditation.LessonsMenu;

namespace Yelvo.Tools.Screens;

/// <summary>The stones and their player, downloads, tips and Murray's stage.</summary>
sealed class MeditationTour : IScreenTour
{
    public string Area => "meditation";

    public void Run(Album album)
    {
        using var store = new StandInService();
        using var game = store.StartGame();
        game.Save.ExerciseSettings.WordHighlightingEnabled = true;
        Lessons(album, game);
        Downloads(album, game, store);
        WithoutStones(album, game);
        Joke(album, game);
    }

    static void Lessons(Album album, TestGame game)
    {
        EchoStoneContainer.Main.GetStone("deep-relaxation").AddPracticeTime(TimeSpan.FromMinutes(13));
        // Set before the taps below that buy a stone.
        PlayerStatsManager.Stats.Beads = 1200;
        album.Take("lessons", game.Tap("Self-care").Tap("Meditate").Wait(2));
        album.Take("tips", game.Tap("Tips"));
        game.Tap("Close").Tap("Breathwork").Tap("Even Tide").Tap("Buy").Tap("Purchase");
        album.Take("stone-bought", game.Wait(2));
        album.Take("category", game.Tap("Close").Tap("Special"));
        album.Take("unguided-stone", game.Tap("Take Your Time").Wait(1));
        album.Take("guided-stone", game.Tap("Close").Tap("Deep Relaxation").Tap("GuidedStone-3Min"));
        // Waits up to 120 seconds for this line of the lesson, so the picture doesn't rest on a
        // guess at when it comes.
        album.Take("player", game.Tap("Begin").WaitFor("Let your teeth part", seconds: 120).Wait(2));
        album.Take("player-settings", game.Tap("Settings"));
        game.Tap("Close").Tap("Close").Tap("Yes");
    }

    static void Downloads(Album album, TestGame game, StandInService store)
    {
        DownloadManagementPopup.ShowPopup(EchoStoneContainer.Main.StonesList);
        album.Take("downloads-packaged", game.Settle());
        game.Tap("Close");

        // Set before the download starts, so that the progress picture finds it partly done.
        // Resume has to come before Delete is looked for, since a held download can't finish.
        store.Answers = StandInService.Manner.PausedHalfway;
        DownloadManagementPopup.ShowPopup([StandInService.RemoteStone()]);
        album.Take("downloads", game.Settle());
        album.Take("download-progress", game.Tap("Download").Tap("Yes").WaitFor("KB").Settle());
        store.Resume();
        game.Reach("Delete");
        game.Tap("Close");
    }

    static void WithoutStones(Album album, TestGame game)
    {
        // The lesson is put together from the first guided stone, so there has to be at least one.
        // Its name becomes the exercise's name, which is how the tap further down finds it.
        var stone = EchoStoneContainer.Main.GuidedStones[0];
        var recording = stone.GetClipInfoForIndex(0, 0).ClipReference;
        var item = new LessonsMenuItem
        {
            Exercise = new(stone.Name, "Begin where you are.", stone.Description, recording, "meditation/music"),
            Icon = stone.Image,
        };
        // One wheel used twice: it stands in the dialog and is handed to the unguided button,
        // which can then go by the minutes on show.
        var minutes = Ui.Wheel(["3", "5", "10"]);
        Popup.Instantiate(new Popup(Ui.Dialog(
        [
            Ui.Landscape("meditation/shore"),
            new LessonsMenuSection(item) { Heading = "Lessons" },
            Ui.Wheels([Ui.Strong("Sit for").FillWidth(), minutes, Ui.Strong("minutes").FillWidth()]),
            new UnguidedMeditationButton(minutes),
        ], Ui.CloseButton()))).Show();
        album.Take("lessons-menu", game.Settle());
        album.Take("lesson-confirm", game.Tap(stone.Name));
        game.Tap("Close").Tap("Close");
    }

    static void Joke(Album album, TestGame game)
    {
        // Chosen by index, so that each run shows the same joke.
        game.Add(new Node()).AddComponent(new MurraysJokesShower()).ShowJokeAtIndex(9);
        album.Take("joke", game.Wait(2.5f));
        album.Take("punchline", game.Tap("Punchline").Wait(1));
    }
}
