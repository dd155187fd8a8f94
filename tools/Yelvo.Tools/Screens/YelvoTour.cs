/*
 * Photographs the pet's moods, his spa, wardrobe and colour picker, and last a petting. Moods and
 * Looks take the game from Run in turn, and Looks must close its screens, since the petting drags
 * over the pet himself.
 */
using Yelvo.Pet.Needs;

namespace Yelvo.Tools.Screens;

/// <summary>Yelvo's moods at home, the spa and the colour picker, and a petting.</summary>
sealed class YelvoTour : IScreenTour
{
    public string Area => "yelvo";

    public void Run(Album album)
    {
        using var game = TestGame.OnPetScreen(arrange: save => save.PetData.Bond = 20).Wait(3);
        Moods(album, game);
        Looks(album, game);

        // The stroke is left unreleased, so the petting shot shows the hand still on him; the
        // hearts shot lets go.
        game.Wait(3).Drag(new Vector2(240, 440), new Vector2(310, 410), seconds: 1.2f, release: false);
        album.Take("petting", game);
        album.Take("hearts", game.Wait(1).Release());
    }

    static void Moods(Album album, TestGame game)
    {
        // Happy comes last, so it is the mood set for the looks and the petting.
        PetMood[] moods = [PetMood.Anxious, PetMood.Hungry, PetMood.Tired, PetMood.Sleeping, PetMood.Happy];
        foreach (var mood in moods)
        {
            // Sets the mood directly, with no need to run down his needs; the wait lets the change
            // play out before the shot.
            game.Pet.DebugSetMood(mood);
            album.Take($"{mood}".ToLowerInvariant(), game.Wait(2.5f));
        }
    }

    static void Looks(Album album, TestGame game)
    {
        game.Tap("Yelvo").Tap("Spa").Tap("Wings Pattern").Tap("Tabby").Wait(0.5f).Tap("Patches");
        album.Take("spa", game.Tap("Wings Colour").Tap("Blue").Wait(1));
        album.Take("wardrobe", game.Tap("Outfits").Wait(1));

        // Wears the third outfit along, then saves and confirms, which leads back to the pet
        // screen where Yelvo can be tapped again.
        game.Tap("Next Outfit").Tap("Next Outfit").Tap("Wear").Tap("APPLY").Tap("Save and Exit").Tap("CONFIRM");
        album.Take("color-picker", game.Tap("Yelvo").Tap("Colours").Tap("Invert wings").Wait(1));
        game.Tap("Close");
    }
}
