/*
 * Plays the memory game through its interface, from the pet screen to the final score, and checks
 * what a player would see or lose. xUnit builds a new instance for every test case, so the field
 * initializer opens a fresh game and Dispose closes it. A test chains calls on that game:
 * StartRound comes first, Listen returns the phrase, and Ring, EchoPhrases or MissPhrase answers
 * it.
 */
using Yelvo.Core.Events;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.Memory;
using Yelvo.Platform.Input;

namespace Yelvo.Tests.Minigames;

public sealed class MemoryGameTests : IDisposable
{
    const int Virtuoso = 4;

    readonly TestGame game = TestGame.OnPetScreen().OpenMinigame(MinigameIndex.MemoryGame);

    MemoryGame Memory => game.Find<MemoryGame>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 0, new[] { 2, 3, 4, 5, 6 }, 4000)]
    [InlineData(1, 0, new[] { 2, 3, 3, 3, 4 }, 4250)]
    [InlineData(1, 3, new[] { 6, 7, 7, 7, 8 }, 7250)]
    public void A_perfect_game_has_these_phrases_and_this_score(int mode, int difficulty, int[] lengths, int score)
    {
        game.StartRound(mode, difficulty);
        foreach (var length in lengths)
        {
            Assert.Equal(length, game.Listen().Count);
            game.EchoPhrases(1);
        }

        game.WaitFor($"Final Score: {score}");
    }

    [Fact]
    public void A_miss_repeats_the_phrase_and_with_one_reveal_leaves_3200()
    {
        var phrase = game.StartRound().Listen();
        Assert.Equal(phrase, game.MissPhrase().Listen());

        // One note rung and one revealed complete a two-note phrase, which leaves four of the five
        // rounds to echo.
        game.Ring(phrase[0]).Tap("Powers").Wait(0.6f).Tap("Reveal 1").EchoPhrases(4).WaitFor("Final Score: 3200");
    }

    [Fact]
    public void The_repeat_power_goes_on_where_the_player_was_and_is_kept_when_it_cannot_act()
    {
        // Repeat is tapped here before the phrase has been heard, when it cannot act. The second
        // tap below works only if this one did not use the power up.
        game.StartRound(difficulty: 2).Tap("Powers").Wait(0.6f).Tap("Repeat");
        var phrase = game.Listen();
        game.Ring(phrase.Take(2)).Tap("Repeat").Listen();
        // The two notes already rung are still on the staff after the repeat, and the power is now
        // spent.
        Assert.Equal((2, false), (game.Find<MusicStaff>().Count, game.CanTap("Repeat")));

        game.Ring(phrase.Skip(2));
        Assert.Equal((1, 0), (Memory.CurrentRound, Memory.Strikes));
    }

    [Fact]
    public void A_third_miss_ends_the_game_without_bonuses()
    {
        game.StartRound().EchoPhrases(1).MissPhrase().MissPhrase().MissPhrase().WaitFor("Final Score: 200");

        Assert.False(game.Shows("Powers remaining") || game.Shows("Hearts remaining"));
    }

    [Fact]
    public void Virtuoso_offers_challenges_whose_bonus_a_miss_loses_and_the_next_game_has_its_powers_again()
    {
        game.StartRound(difficulty: Virtuoso).EchoPhrases(5).WaitFor("Bonus Round!").Tap("Let's try");
        Assert.False(game.CanTap("Powers"));
        game.Ring(game.Listen().Take(10));
        Assert.Equal(9, game.Find<MusicStaff>().Count);

        // Index 10 is the eleventh and last note of the challenge; ringing it wins the bonus and
        // brings the 12-note offer.
        game.Ring(Memory.CurrentSequence[10]).WaitFor("Want to try a 12-note phrase?");
        Assert.True(game.Shows("Bonus: 1100"));

        game.Tap("Let's try").MissPhrase().WaitFor("Final Score: 5000").Tap("Replay");
        Assert.True(game.CanTap("Powers"));
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("How to Play")]
    public void A_phrase_waits_behind_a_popup_at_no_cost_and_goes_on_afterwards(string button)
    {
        game.StartRound(difficulty: Virtuoso).Wait(2).Tap(button).Settle();
        var held = (game.Find<MusicStaff>().Count, Memory.TimeSpentInMinigame);
        // Tuple elements are evaluated from left to right, so the time is read after the
        // ten-second wait, like the count.
        Assert.Equal(held, (game.Wait(10).Find<MusicStaff>().Count, Memory.TimeSpentInMinigame));

        game.Press(Key.Escape).EchoPhrases(1);
        Assert.Equal(1, Memory.CurrentRound);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Quitting_during_a_phrase_or_the_victory_song_reports_once_and_silences_the_bells(int roundsWon)
    {
        // Zero rounds won means quitting during the first phrase; five finish the game, so the
        // quit falls in the victory song.
        var reports = 0;
        FenwaVillageEventSystem.MinigameCompleted += (_, _, _) => reports++;
        game.StartRound().EchoPhrases(roundsWon).Wait(1.4f).Press(Key.Escape).Tap("Yes").Wait(5);

        Assert.Equal((1, 1), (reports, Memory.GenericSaveData.TimesPlayed));
        Assert.Equal((0, false), (game.Find<MusicStaff>().Count, NoteButton.Interactable));
    }
}
