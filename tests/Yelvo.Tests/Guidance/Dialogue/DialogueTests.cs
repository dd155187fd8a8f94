/*
 * Runs short conversations over the title screen and checks where lines appear, how clicks move
 * them on, how script errors end and how text is typed out. Talking starts the DialogueRunner with
 * "me" and "moth" as the two speakers, and the tests then tap and read the screen. A conversation
 * that has ended must leave Play within reach again.
 */
using Yelvo.Platform.Dialogue;
using Yelvo.Platform.Text;

namespace Yelvo.Tests.Guidance.Dialogue;

public class DialogueTests
{
    static readonly Vector2 Anywhere = new(270, 60);

    /// <summary>
    /// Panel 1 is on the left. A valid panel number wins over the speaker, while -1 and the
    /// out-of-range 5 fall back to the speaker's own side. A stranger has none and takes the panel
    /// the usher used last, also the left.
    /// </summary>
    [Theory]
    [InlineData("me", -1, false)]
    [InlineData("moth", -1, true)]
    [InlineData("me", 1, true)]
    [InlineData("me", 5, false)]
    [InlineData("stranger", -1, true)]
    public void A_line_goes_to_its_panel_or_its_speakers_or_the_last_one_used(string speaker, int panel, bool isLeft)
    {
        using var game = Talking(
            new("Hello") { Speaker = "usher", Panel = 1 }, new("Hi") { Speaker = speaker, Panel = panel });

        game.Wait(1).Tap(Anywhere);

        var nameplate = game.All<Label>().Single(label => label.Text == speaker);
        Assert.Equal((isLeft, false), (nameplate.CanvasBounds.Center.X < Stage.Width / 2, game.Shows("usher")));
    }

    [Fact]
    public void A_click_completes_the_line_before_it_goes_on_and_cannot_answer_by_accident()
    {
        // Ninety characters keep the line typing long enough for the first tap to land before it
        // is complete.
        var story = string.Concat(Enumerable.Repeat("Once upon a time. ", 5));
        Response[] four =
            [.. "ABCD".Select(letter => new Response($"Pick {letter}") { Set = { ["Picked"] = letter } })];
        using var game = Talking(new(story), new(story + "Well?") { Responses = four });
        var dialogue = game.Find<DialogueRunner>();

        Assert.False(game.Tap(Anywhere).Shows("Well?"));
        Assert.True(game.Tap(Anywhere).Shows("Well?"));
        // The click that completes the line must not also pick an answer, so the answers cannot be
        // tapped a few steps later.
        Assert.False(game.Click(Anywhere).Step(6).CanTap("Pick A"));
        // Of the four answers, the last is not shown.
        Assert.False(game.Settle().Shows("Pick D"));

        game.Tap("Pick C");
        // The letter was stored as its character number, hence the cast back from int.
        Assert.Equal(('C', false), ((char)dialogue.Variables.GetInt("Picked"), dialogue.IsConversationActive));
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void A_slip_in_a_script_is_logged_and_gives_the_screen_back()
    {
        // The first call is known and logs nothing; the second line has both an unknown call and
        // an unknown target, and each logs an error of its own.
        using var game = Talking(new("Hi") { Call = "T_Chapter9Reached" }, new() { Call = "Nobody", Next = "nowhere" });
        game.ExpectError("calls \"Nobody\"");
        game.ExpectError("no line \"nowhere\"");

        Assert.True(game.Tap(Anywhere).Wait(1).CanTap("Play"));
    }

    [Fact]
    public void A_half_typed_line_has_each_glyph_where_the_whole_line_puts_it()
    {
        const string Centred = "Oh! A light in the fog. Hello there. Come a little closer. The water is quite still.";
        using var guide = new TestGame().Boot().ToTitle().Tap("Play").BeginNewSave();
        using var village = Talking(new DialogueLine(Centred) { Speaker = "moth" });

        foreach (var game in (TestGame[])[guide, village])
        {
            var label = game.Find<Typewriter>().Label;
            // Stops mid-line, because a centred text laid out from its visible part alone would
            // shift as it grows.
            game.WaitUntil(() => label.VisibleCharacters > label.CharacterCount / 2);

            Assert.Equal(TextAlign.Center, label.Align);
            // A share of 1, to two decimals, means the ink drawn so far lies where the finished
            // line has it.
            Assert.Equal(1, Typing.InkInPlace(game, label), 2);
        }
    }

    static TestGame Talking(params DialogueLine[] lines)
    {
        var game = new TestGame().Boot().ToTitle();
        game.Find<DialogueRunner>().StartConversation(new Conversation("me", "moth", [], lines));
        return game.Settle();
    }
}
