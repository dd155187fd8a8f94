using Yelvo.Pet.Needs;

namespace Yelvo.Tools.Screens;

/// <summary>Yelvo under the player's hand, and the spa and the colour picker.</summary>
sealed class YelvoTour : IScreenTour
{
    public string Area => "yelvo";

    public void Run(Album album)
    {
        using var game = TestGame.OnPetScreen(arrange: save => save.PetData.Bond = 20).Wait(3);
        game.Drag(new Vector2(240, 470), new Vector2(300, 440), seconds: 1.2f, release: false);
        album.Take("petting", game);
        album.Take("hearts", game.Wait(1).Release());
        game.Pet.DebugSetMood(PetMood.Sleeping);
        album.Take("asleep", game.Wait(2.5f));
        game.Pet.DebugSetMood(PetMood.Anxious);
        album.Take("anxious", game.Wait(1));
        game.Pet.DebugSetMood(PetMood.Happy);

        game.Wait(3).Tap("Yelvo").Tap("Spa");
        game.Tap("Wings Pattern").Tap("Tabby").Wait(0.5f).Tap("Patches").Tap("Wings Color");
        game.Tap(game.Reach("Green"));
        album.Take("spa", game.Wait(1));
        album.Take("wardrobe", game.Tap("Outfits").Wait(1));
        game.Tap("Next Outfit").Tap("Next Outfit").Tap("Wear").Tap("APPLY").Tap("Save and Exit").Tap("CONFIRM");
        album.Take("new-look", game.Wait(1));

        album.Take("color-picker", game.Tap("Yelvo").Tap("Colors").Tap("Invert wings").Wait(1));
    }
}
