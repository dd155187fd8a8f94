/*
 * Photographs a story chapter from title to reward, then the final chapter's credits and the
 * separate credits popup. All of it runs in one game, and each popup is closed before the next is
 * opened.
 */
using Yelvo.Guidance.Help;
using Yelvo.Guidance.Story;

namespace Yelvo.Tools.Screens;

/// <summary>A chapter from its title to its reward, and the end of the story.</summary>
sealed class StoryTour : IScreenTour
{
    /// <summary>
    /// Long enough for a page's text to finish; the typing shot waits only 3, to catch the text
    /// part-way.
    /// </summary>
    const float ReadingTime = 8;

    public string Area => "story";

    public void Run(Album album)
    {
        using var game = TestGame.OnPetScreen();
        StoryModePopup.Open("Chapter One", openedFromGallery: false);
        album.Take("title", game.Wait(4));
        album.Take("page", game.Tap("Next").Wait(ReadingTime).Tap("Next").Wait(ReadingTime));
        album.Take("typing", game.Tap("Next").Wait(3));
        album.Take("text-hidden", game.Tap("Hide Text").Wait(1));
        // The text must be shown again before Skip is tapped; Reach then waits for the reward's
        // button without pressing it.
        game.Tap("Show Text").Tap("Skip").Tap("Skip Memory").Reach("Okay");
        album.Take("puzzle-reward", game.Wait(1));
        game.Tap("Okay");

        StoryModePopup.Open(StoryModePopup.FinalChapter, openedFromGallery: false);
        album.Take("credits-roll", game.Tap("Skip").Tap("Skip Memory").Wait(14));
        album.Take("thanks", game.Tap("Close").WaitFor("Thanks for playing!").Settle());
        game.Tap("Close");

        CreditsPopup.ShowPopup();
        album.Take("credits", game.Settle());
    }
}
