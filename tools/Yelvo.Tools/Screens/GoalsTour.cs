/*
 * Follows a gem from a logged goal into the amulet, then photographs the goals list, the assigning
 * of a gem, and a goal being created and edited. The save is arranged beforehand with a running
 * streak and the first slot completed. It is all one game, each picture carrying on from the
 * screen the last one left. TakeUnlinkedPopups comes at the end and opens its popups by code.
 */
using Yelvo.Core.Schedule;
using Yelvo.Platform.Input;
using Yelvo.SelfCare.Goals;
using Yelvo.SelfCare.Goals.Screens;

namespace Yelvo.Tools.Screens;

/// <summary>The amulet taking a gem, and the screens on which goals are logged, chosen and made.</summary>
sealed class GoalsTour : IScreenTour
{
    public string Area => "goals";

    public void Run(Album album)
    {
        using var game = TestGame.OnPetScreen(arrange: save =>
        {
            (save.PlayerData.CurrentStreak, save.PlayerData.Aura) = (3, 12);
            // Yesterday, not today: the day's goals as a whole are still unmet, though the first
            // slot is done.
            save.AllGoalsLastMet = Clock.Current.Now.AddDays(-1);
            save.SlotData[0].LastCompleted = Clock.Current.Now;
        });
        album.Take("today", game.Tap("Amulet").Wait(1));

        game.Tap("Log Complete").Tap("Yes").Tap("Close");
        var gem = game.Reach("Red Gem");
        album.Take("gem-waiting", game.Wait(3));
        // The gem is held through this picture. The next line moves it while the pointer is still
        // down, and only then lets go.
        album.Take("gem-held", game.Drag(gem.CanvasPosition, new(300, 220), release: false).Wait(0.5f));
        album.Take("gem-placed", game.Hover(new(270, 70)).Release().Wait(1.4f));

        album.Take("list", game.Wait(3).Tap("Amulet").Tap("Goals List"));
        album.Take("goal", game.Tap("Get Outside"));
        album.Take("assign", game.Tap("Assign").Tap("Yellow Gem").Wait(1));

        game.Tap("Close").Tap("Close").Tap("Close").Tap("Create Goal");
        // The field is found by the text it shows, and Tab moves on to the one that the next Type
        // fills.
        game.Tap("Water the plants").Type("Tend the garden 🌿").Press(Key.Tab);
        album.Take("create", game.Type("Spend ten minutes with the plants on the balcony."));
        album.Take("preview", game.Tap("Preview"));
        album.Take("edit", game.Tap("Save").Wait(4).Tap("Tend the garden 🌿").Tap("Edit"));
        game.Tap("Close").Tap("Close").Tap("Close");
        TakeUnlinkedPopups(album, game);
    }

    static void TakeUnlinkedPopups(Album album, TestGame game)
    {
        // Index 9 needs at least ten goals in the list.
        GoalPopup.Open<PopupEditGoalMode>(PopupEditGoalMode.POPUP_NAME, DailyGoalManager.Goals[9]);
        album.Take("slot-editor", game.Settle());
        game.Tap("Save");

        GoalCompletePopupUI.Show(DailyGoalManager.Goals[8]);
        album.Take("complete", game.Wait(1));
        game.Tap("Lovely");

        Popup.Fetch<Popup>(DailyGoalsSetterPopup.POPUP_NAME).Show();
        album.Take("setup-wake-time", game.Settle());
        album.Take("setup-summary", game.Tap("Next Page").Wait(1).Tap("Next Page").Wait(1));
        game.Tap("Confirm");

        var hygiene = Popup.Fetch<SleepHygieneSetterPopup>(SleepHygieneSetterPopup.POPUP_NAME);
        // Set before Show, so that the popup opens with 7:05 and 22:30 already on its labels.
        hygiene.SetToggleLabelTimes(new(7, 5, 0), new(22, 30, 0));
        hygiene.Show();
        album.Take("setup-sleep", game.Settle());
    }
}
