/*
 * Writes in the gratitude, glad, free and burn journals in turn within one game, photographing
 * their screens along the way. The game starts at a fixed time with past entries added to its
 * save, so the months have something to show and the pictures don't depend on today's date. Next
 * Journal moves on from wherever the last step stopped, so the sections can't be reordered freely.
 * The burn journal is pictured locked first, then unlocked in the save and opened.
 */
using Yelvo.Core.Saving;
using Yelvo.Core.Schedule;
using Yelvo.Platform.Input;
using Yelvo.SelfCare.Goals;

namespace Yelvo.Tools.Screens;

/// <summary>An entry in each of the four journals, and the entries of the months before.</summary>
sealed class JournalTour : IScreenTour
{
    public string Area => "journal";

    public void Run(Album album)
    {
        using var game = TestGame.OnPetScreen(at: "2026-06-18 19:40", AddPastEntries);
        album.Take("choice", game.Tap("Self-care").Tap("Journal").WaitFor("Journals").Settle());
        TakeGratitude(album, game);

        album.Take("glad", game.Tap("Back").Tap("Back").Tap("Next Journal").Tap("Open"));
        game.Tap("New Entry").Type("for the rain holding off").Press(Key.Tab).Type("that bees can recognise faces");
        album.Take("glad-entry", game);

        album.Take("free", game.Tap("Exit Entry").Tap("Yes").Tap("Back").Tap("Next Journal").Tap("Open"));
        album.Take("no-entries", game.Tap("Past Entries"));
        game.Tap("Back").Tap("New Entry").Type(
            "I took the long way home today, past the allotments. Everything smelled of wet earth and tomato leaves. 🍅"
            + "\n\nI had been dreading the phone call all week, and it took four minutes.");
        album.Take("free-entry", game);

        album.Take("burn-locked", game.Tap("Exit Entry").Tap("Yes").Tap("Back").Tap("Next Journal").Wait(1));
        // Set on the running save after the locked picture. The journals are then closed and
        // opened afresh, and a single step back from the first one reaches the burn journal.
        game.Save.BurnJournalUnlocked = true;
        TakeBurning(album, game.Tap("Close").Tap("Self-care").Tap("Journal").Tap("Previous Journal").Tap("Open"));
    }

    static void TakeGratitude(Album album, TestGame game)
    {
        album.Take("gratitude", game.Tap("Open"));
        game.Tap("New Entry").Type("for my slow Sunday breakfast ☕").Press(Key.Tab);
        album.Take("gratitude-entry", game.Type("nobody needed me to be anywhere, and the kitchen was full of sun."));
        album.Take("confirmation", game.Tap("Submit"));
        album.Take("month", game.Tap("Log Entry").Wait(4));
        // Tapped by place and not by label, so this depends on where the month's layout puts an
        // entry.
        album.Take("edit-or-delete", game.Tap(new Vector2(270, 400)));
        album.Take("months", game.Tap("Close").Tap("Back").Wait(0.5f));
    }

    static void TakeBurning(Album album, TestGame game)
    {
        album.Take("burn", game.WaitFor("Write a Page").Wait(2));
        game.Tap("Write a Page")
            .Type("I keep replaying what I said at lunch. Nobody else remembers it. I am done now.");
        album.Take("burn-entry", game);
        // The waits add up: the burning is caught 1.55, 3.55, 5.95 and 7.25 after the tap, so
        // changing one shifts every later picture.
        album.Take("burn-folding", game.Tap("Burn Page").Wait(1.55f));
        album.Take("burn-sealed", game.Wait(2));
        album.Take("burn-catching", game.Wait(2.4f));
        album.Take("burn-flames", game.Wait(1.3f));
    }

    static void AddPastEntries(SaveDataState save)
    {
        (string For, string Because)[] lines =
        [
            ("for the blackbird on the fence", "it sings whether or not I have slept well."),
            ("for clean sheets", "getting into bed felt like a holiday."),
            ("for my neighbour", "she took in my parcel and asked how I was."),
        ];
        // Read once, so that all the entries are counted back from the same moment.
        var now = Clock.Current.Now;
        save.SlotData[(int)GoalGem.Yellow].LastCompleted = now;
        // One entry a week, oldest first: 400, 393 and so on down to 1 day ago. That makes 58 and
        // leaves today free for the entry written on screen.
        for (var daysAgo = 400; daysAgo > 0; daysAgo -= 7)
        {
            // The remainder cycles through the three lines, and the added minutes vary the time of
            // day. At 400 days ago, 400 % 3 = 1 picks the clean sheets and 400 % 90 = 40 adds
            // forty minutes.
            var (what, why) = lines[daysAgo % lines.Length];
            save.GratitudeJournal.Add(new(now.AddDays(-daysAgo).AddMinutes(daysAgo % 90), [new(what, why)]));
        }
    }
}
