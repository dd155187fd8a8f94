/*
 * Checks the markup parser from three sides: which tags Strip removes, how Parse nests styles into
 * spans, and whether Escape turns arbitrary text into something Parse gives back unchanged.
 */
using CsCheck;
using Yelvo.Platform.Text;

namespace Yelvo.Platform.Tests.Text;

public class RichTextTests
{
    /// <summary>
    /// A known tag with a bad value stays as text, while a closing tag with nothing to close
    /// vanishes. In the last row the first bracket is text and the tag right after it still counts.
    /// </summary>
    [Theory]
    [InlineData("<b>Bond</b> <i>grows</i><u>!</u>", "Bond grows!")]
    [InlineData("<#D7C89C>gold</color> <color=#D7C79C>too", "gold too")]
    [InlineData("<size=75%><align=\"center\">a</align></size><alpha=#00>b", "ab")]
    [InlineData("5<sprite=0> <sprite index=6>", "5 ")]
    [InlineData("</b></color></size>stray", "stray")]
    [InlineData("I <3 you > all", "I <3 you > all")]
    [InlineData("<blink><color=nope><size=big><sprite=-1><><b", "<blink><color=nope><size=big><sprite=-1><><b")]
    [InlineData("<<b>a", "<a")]
    public void Known_tags_vanish_and_everything_else_is_text(string markup, string words) =>
        Assert.Equal(words, RichText.Strip(markup));

    [Fact]
    public void Closing_a_tag_goes_back_to_the_one_around_it()
    {
        // At "c" the inner colour, bold and size have closed, leaving red, bold and 20 from the
        // outer tags; 50% of 20 gave "b" its 10.
        var spans = RichText.Parse("<#FF0000><b>a<#0000FF><b><size=50%>b</size></b></color>c</b></color>d").Spans;

        Assert.Equal(
            [(new(1, 0, 0), true, 20), (new(0, 0, 1), true, 10), (new(1, 0, 0), true, 20), (null, false, 20)],
            spans.Select(span => (span.Color, span.Bold, span.Size.Of(20))));
    }

    [Fact]
    public void Escaped_text_shows_as_typed_and_styles_nothing() =>
        Gen.OneOfConst("<", ">", "b", "/", "lt", "<b>", "</i>", "<lt>", "<sprite=0>", "😀").Array.ForEach(200, pieces =>
        {
            // Random pieces can join into whole tags, such as "<", "b" and ">". The added full
            // stop leaves one character to style even when there are no pieces, hence the span
            // length of typed.Length + 1, counted in UTF-16 units.
            var typed = string.Concat(pieces);
            var parsed = RichText.Parse($"<i>{RichText.Escape(typed)}.</i>");
            Assert.Equal(typed + ".", parsed.PlainText);
            Assert.Equal(new(0, typed.Length + 1) { Italic = true }, Assert.Single(parsed.Spans));
        });
}
