/*
 * Feeds bracket-tagged text through the parser and the credits screen, then compares the resulting
 * labels, joined with "|", with one expected string.
 */
using Yelvo.Guidance.Help;
using Yelvo.Platform.Text;

namespace Yelvo.Tests.Guidance.Help;

public sealed class CreditsTests
{
    /// <summary>
    /// Sections come out in the screen's order, not the text's. Seven names fill three columns row
    /// by row, so the first column holds 1, 4 and 7.
    /// </summary>
    [Theory]
    [InlineData("[testerNames]Ann,\r\nBo\n[soundCredits]Music;Cy,Art;Di",
        "Sound|Music\n\nArt|Cy\n\nDi|Testers|Ann\nBo")]
    [InlineData("[friendsForeverBackerNames]1,2,3,4,5,6,7", "Friends Forever|1\n4\n7|2\n5|3\n6")]
    [InlineData("[specialThanksNames]Ann%,Bo[testerNames]", "Special thanks|Ann<sprite=5>\n\nBo")]
    [InlineData("stray[nobody]Ann[TesterNames]Bo[soundCredits]Cy[angelNames]a;b,Di[unclosed", "Angels|Di")]
    public void Only_sections_with_well_formed_entries_are_shown(string text, string expected)
    {
        using var engine = new TestEngine();
        var credits = engine.Add(new CreditsLoader());
        engine.Step();

        credits.FillCreditsTexts(CreditsLoader.CreditsDataFromCSV(text));
        engine.Step();

        var belowTitle = credits.Children.Skip(1).SelectMany(section => section.Descendants<Label>());
        Assert.Equal(expected, string.Join('|', belowTitle.Select(label => label.Text)));
    }
}
