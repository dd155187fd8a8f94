/*
 * Photographs the pet screen, then each menu opened from it, then the bond and aura screens and
 * their level-up popups. One game serves the whole run, so whatever is opened must be closed again
 * before the next tap can find its button on the pet screen. The save is arranged before the game
 * starts, which gives the meters and streaks known values.
 */
using Yelvo.Core.Schedule;
using Yelvo.Pet.Levels;
using Yelvo.Pet.Needs;

namespace Yelvo.Tools.Screens;

/// <summary>The pet screen, its menus, and the bond and aura screens with their celebrations.</summary>
sealed class PetScreenTour : IScreenTour
{
    public string Area => "home";

    public void Run(Album album)
    {
        using var game = TestGame.OnPetScreen(arrange: save =>
        {
            save.PetData.Bond = 46;
            save.PetData.Energy = new PetNeedTimestamp(level: 0.45f);
            (save.PlayerData.Aura, save.PlayerData.CurrentStreak, save.PlayerData.BestStreak) = (30, 4, 9);
            // Twelve hours before the game's own clock, not the machine's, so the age of the last
            // goal is the same on each run.
            save.AllGoalsLastMet = Clock.Current.Now.AddHours(-12);
        });
        album.Take("pet-screen", game.Wait(4));

        foreach (var menu in new[] { "Self-care", "Bag", "Shortcuts", "Settings" })
        {
            // The button's text also names the shot, so Self-care is stored as self-care.
            album.Take(menu.ToLowerInvariant(), game.Tap(menu));
            game.Tap("Close");
        }

        album.Take("outings", game.Tap("Yelvo").Tap("Outings"));
        game.Tap("Close");

        album.Take("bond", game.Tap("Bond"));
        album.Take("bond-help", game.Tap("About Bond"));
        album.Take("bond-tips", game.Tap("Bond Level").Tap("Next Page").Wait(1));
        // Three layers are open by now: the bond screen, its help and the tips.
        game.Tap("Close").Tap("Close").Tap("Close");

        album.Take("aura", game.Tap("Aura").Wait(2));
        album.Take("aura-help", game.Tap("About Aura"));
        game.Tap("Close").Tap("Close");

        BondLevelIncreasedPopup.PopAndShowIncreaseTo(3);
        Celebrate("bond-celebration");
        AuraLevelIncreasedPopup.PopAndShowIncreaseTo(5);
        Celebrate("aura-celebration");

        // Expects a level popup to have been opened just before the call. It photographs the popup
        // before and after Continue, then destroys it, so that the next Find meets the new popup
        // and not this one.
        void Celebrate(string name)
        {
            album.Take($"{name}-before", game.Settle());
            album.Take($"{name}-after", game.Tap("Continue").Wait(4));
            game.Find<ALevelIncreasedPopup>().Destroy();
        }
    }
}
