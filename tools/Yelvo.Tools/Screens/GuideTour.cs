/*
 * Photographs the spirit guide in two separate games. Introduction starts a new save and answers
 * the guide's questions in turn; Help starts as a returning player and goes through the patch
 * notes, menu, help screens, shop and announcements. Each method disposes its own game on return,
 * so the second starts after the first has gone.
 */
using Yelvo.Guidance.Notices;
using Yelvo.Platform.Dialogue;

namespace Yelvo.Tools.Screens;

/// <summary>The spirit guide's conversation and menu, the help screens and the notices.</summary>
sealed class GuideTour : IScreenTour
{
    public string Area => "guide";

    public void Run(Album album)
    {
        Introduction(album);
        Help(album);
    }

    static void Introduction(Album album)
    {
        using var game = new TestGame().Boot().ToTitle().Tap("Play").BeginNewSave();
        album.Take("greeting", game.Wait(4));
        album.Take("name", game.ToNextQuestion().Type("Robin").Wait(1));
        album.Take("glad", game.Tap("Done").ReadToEnd());
        game.ToNextQuestion().Tap("Done").ToNextQuestion().Tap("No, not really");
        album.Take("question", game.ToNextQuestion().Tap("Yes, often").ToNextQuestion().Wait(1));
        album.Take("kind-reply", game.Tap("Yes, often").Wait(5));
    }

    static void Help(Album album)
    {
        // With 0 as the last note viewed, the patch notes come up on Play, and the next line waits
        // for them.
        using var game = new TestGame().AsReturningPlayer(arrange: save => save.LastPatchNoteViewed = 0);
        album.Take("patch-notes", game.Play().WaitFor("Patch Notes").Settle());
        album.Take("diamond", game.Tap("Got it").Wait(1));
        album.Take("menu", game.Tap("Guide").Wait(1));
        album.Take("faq", game.Tap("FAQ and Help").Tap("Why is Yelvo so shy?").Wait(1));
        album.Take("creators", game.Tap("Close").Tap("Message from the Creators"));
        game.Tap("Hello, Yelvo!").Tap("Close");

        // Started by name, without a tap that leads to it.
        game.Find<DialogueRunner>().StartConversation("Spirit Guide Intro");
        album.Take("general-dialogue", game.Wait(4));

        // The links are filled in before the restart below, so that the game comes up with them
        // and the menu is built with all three set.
        foreach (var link in (string[])["MerchAddress", "CommunityAddress", "TutorialVideoAddress"])
            game.Settings[link] = "https://example.org/";
        album.Take("menu-with-links", game.Restart().Play().Tap("Guide").Wait(1));
        album.Take("shop", game.Tap("Close").Tap("Bag").Tap("Shop"));
        album.Take("merch", game.Tap("Merch"));
        Announce("new-content", PatchNotesViewer.ShowNewContentPopup);
        Announce("new-story", PatchNotesViewer.ShowNewStoryContentPopup);
        Announce("new-journals", PatchNotesViewer.ShowJournalsAdPopup);

        // Closes what the step before left open, which is the shop on the first call, so that one
        // announcement is on screen at a time.
        void Announce(string name, Action show)
        {
            game.Tap("Close");
            show();
            album.Take(name, game.Settle());
        }
    }
}
