/*
 * Drives the story chapters from the level-up that triggers them to the popup's end. ReachBond
 * sets a level and queues its celebration, TapThroughCelebration clears that, and the chapter then
 * opens by itself; two tests open a chapter directly instead. xUnit makes a new instance per test,
 * so the game and the opened and closed counters start afresh, and the constructor hooks the
 * counters to the popup's static events.
 */
using Yelvo.Core.Audio;
using Yelvo.Core.Stats;
using Yelvo.Guidance.Story;
using Yelvo.Pet.Feedback;
using Yelvo.Pet.Levels;
using Yelvo.Platform.Audio;
using Yelvo.Platform.Input;
using Yelvo.Platform.Text;
using Yelvo.Theme;
using Yelvo.World.Gallery;

namespace Yelvo.Tests.Guidance.Story;

public sealed class StoryTests : IDisposable
{
    readonly TestGame game = TestGame.OnPetScreen();
    int opened, closed;

    public StoryTests()
    {
        StoryModePopup.OnOpened += () => opened++;
        StoryModePopup.OnClosed += () => closed++;
    }

    /// <summary>
    /// Finds the page by its font size, as the popup holds other labels too. Single throws when no
    /// label or more than one has that size, so the page must stay alone in using it.
    /// </summary>
    Label Page =>
        game.Find<StoryModePopup>().Descendants<Label>().Single(label => label.Style.Size == Typography.Story.Size);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, "The Lantern Tree")]
    [InlineData(2, "The Hollow Log")]
    [InlineData(3, "The Wide Water")]
    [InlineData(4, "The Echo")]
    [InlineData(5, "The Long Climb")]
    public void Each_bond_level_tells_its_chapter_page_by_page_and_gives_its_puzzle(int level, string title)
    {
        ReachBond(level);
        TapThroughCelebration().WaitFor(title);

        // Chapters counts from zero, so bond level 1 tells Chapters[0].
        foreach (var (picture, pages) in StoryModePopup.Chapters[level - 1].Images)
        {
            foreach (var page in pages)
            {
                game.Tap("Next").Wait(1);
                Assert.Equal(page.ScrolledText, Page.Text);
                // One second in, the page must be partly typed: at least one character in sight
                // and at least one to come.
                Assert.InRange(Page.VisibleCharacters, 1, Page.CharacterCount - 1);
                Assert.Contains(game.All<Image>(), image => image.Sprite == picture);

                // Next on a half-typed page completes it rather than turning it, so a page takes
                // two taps.
                game.Tap("Next").Step(2);
                Assert.Equal(Page.CharacterCount, Page.VisibleCharacters);
            }
        }

        game.Tap("Next").Tap("Okay");
        Assert.True(GalleryUnlockManager.GalleryListing[title].AvailableForPurchase);
        Assert.True(game.CanTap("Bag"));
        game.Wait(3);
        // One opening brings two OnClosed calls, so a listener has to bear being called twice.
        Assert.Equal((1, 2, false), (opened, closed, game.Has<Popup>()));
    }

    [Fact]
    public void A_half_typed_page_has_each_glyph_where_the_whole_page_puts_it()
    {
        ReachBond(1);
        TapThroughCelebration().WaitFor("The Lantern Tree").Tap("Next");
        // Waits for full alpha as well, since a page still fading in would have fainter ink than
        // the whole page it is compared with.
        game.WaitUntil(() => Page.VisibleCharacters > Page.CharacterCount / 2 && Page.Alpha == 1);

        Assert.Equal(1, Typing.InkInPlace(game, Page), 2);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Right)]
    public void A_key_turns_the_page_as_Next_does(Key key)
    {
        ReachBond(1);
        TapThroughCelebration().WaitFor("The Lantern Tree").WaitUntil(() => game.CanTap("Next"));
        var (_, pages) = StoryModePopup.Chapters[0].Images[0];

        // The first press turns to the first page and the second completes its typing.
        game.Press(key).Wait(1).Press(key).Step(2);
        Assert.Equal((pages[0].ScrolledText, Page.CharacterCount), (Page.Text, Page.VisibleCharacters));

        game.Press(key).Wait(1);
        Assert.Equal(pages[1].ScrolledText, Page.Text);
    }

    [Fact]
    public void The_top_aura_tells_the_last_chapter_and_rolls_the_credits_to_the_thanks()
    {
        // Setting the level queues no celebration by itself, so the aura's is the only one here
        // and the fifth chapter stays untold.
        game.Pet.Bond.DebugSetLevel(5);
        PlayerStatsManager.Stats.Aura = PlayerStats.Levels[^1].ExpThreshold;
        FeedbackQueue.Current!.QueueAuraLevelUp(5);
        TapThroughCelebration().WaitFor("Two Lights").Tap("Skip").Tap("Skip Memory");

        game.Tap("Speed Up").WaitFor("Slow Down").WaitFor("Thanks for playing!").Tap("Close");

        Assert.True(game.Save.HasSeenFinalStoryChapter);
        Assert.Equal((1, 2, false), (opened, closed, game.Has<Popup>()));
    }

    [Fact]
    public void When_the_bond_tops_out_last_the_final_chapter_waits_for_the_fifth_to_end()
    {
        // The aura is at its top already but not queued, so the bond's level-up alone has to bring
        // both chapters, one after the other.
        PlayerStatsManager.Stats.Aura = PlayerStats.Levels[^1].ExpThreshold;
        ReachBond(5);
        TapThroughCelebration().WaitFor("The Long Climb").Wait(5);
        Assert.Equal(1, opened);

        game.Tap("Skip").Tap("Skip Memory").Tap("Okay").WaitFor("Chapter Six");
        Assert.True(GalleryUnlockManager.GalleryListing["Two Lights"].AvailableForPurchase);
    }

    [Fact]
    public void When_bond_and_aura_top_out_together_the_final_chapter_is_told_once()
    {
        PlayerStatsManager.Stats.Aura = PlayerStats.Levels[^1].ExpThreshold;
        FeedbackQueue.Current!.QueueAuraLevelUp(5);
        ReachBond(5);

        // Hides the bond's celebration directly; the aura's comes only after the fifth chapter,
        // where TapThroughCelebration waits for it.
        game.WaitUntil(game.Has<BondLevelIncreasedPopup>).Settle().Find<BondLevelIncreasedPopup>().Hide();
        game.Tap("Skip").Tap("Skip Memory").Tap("Okay");
        TapThroughCelebration().Tap("Skip").Tap("Skip Memory").WaitFor("Speed Up").Tap("Close");
        game.WaitFor("Thanks for playing!").Tap("Close").Wait(5);

        Assert.Equal((2, false), (opened, game.Has<Popup>()));
    }

    [Fact]
    public void A_chapter_opened_while_the_sound_is_fading_back_still_restores_the_players_volumes()
    {
        (game.Save.EnvironmentVolume, game.Save.SFXVolume) = (0.5f, 0.25f);
        // The bag is in reach before the volumes have faded back, so the second chapter starts
        // from half-restored sound. Had it taken those levels for the player's own, the last check
        // would read too low.
        foreach (var chapter in (string[])["Chapter One", "Chapter Two"])
        {
            StoryModePopup.Open(chapter, openedFromGallery: true);
            game.Reach("Skip");
            Assert.Equal(AudioMixer.Silence, Level(AudioManager.ENV_VOL_NAME));
            Assert.Equal(-6, Level(AudioManager.STORY_MUSIC_VOL_NAME));
            game.Tap("Skip").Tap("Skip Memory").Reach("Bag");
        }

        game.Wait(3);
        Assert.Equal((-6, -12), (Level(AudioManager.ENV_VOL_NAME), Level(AudioManager.SFX_VOL_NAME)));
    }

    [Fact]
    public void An_unknown_chapter_does_not_shut_the_player_out()
    {
        // The error has to be announced before the call that logs it.
        game.ExpectError("StoryModeChapter of name Chapter Nine not found!");
        StoryModePopup.Open("Chapter Nine", openedFromGallery: false);

        Assert.True(game.Settle().CanTap("Bag"));
    }

    /// <summary>
    /// Rounding lets volumes be compared as whole decibels: 0.5 is -6.02 dB and reads -6, 0.25 is
    /// -12.04 dB and reads -12.
    /// </summary>
    static float Level(string parameter) => MathF.Round(AudioManager.Mixer.GetDecibels(parameter));

    void ReachBond(int level)
    {
        game.Pet.Bond.DebugSetLevel(level);
        FeedbackQueue.Current!.QueueBondLevelUp(level);
    }

    TestGame TapThroughCelebration()
    {
        game.WaitUntil(game.Has<ALevelIncreasedPopup>);
        // Taps the middle of the stage until no celebration is left, as several may follow one
        // another. The pause gives each time to accept a tap.
        while (game.Has<ALevelIncreasedPopup>())
            game.Wait(1.5f).Tap(Stage.Size / 2);
        return game;
    }
}
