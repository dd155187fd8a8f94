/*
 * Parses the credits text and lays it out as headed sections. Start calls LoadCredits, which reads
 * the text, has CreditsDataFromCSV sort it into CreditsData and passes that to FillCreditsTexts.
 * CreditsSection.All governs both ends: it decides which lists exist for parsing to fill, and the
 * order and columns in which they are drawn.
 */
using Yelvo.Platform.Assets;
using Yelvo.Platform.Text;

namespace Yelvo.Guidance.Help;

/// <summary>
/// The column of credits, for a night panel. Its text is sections of the form <c>[key]entry,entry</c>, where an entry
/// is a name or <c>credit;name</c> and % is a star. Line breaks mean nothing, and whatever is malformed is skipped.
/// </summary>
public sealed class CreditsLoader : Column
{
    public CreditsLoader() => (Width, Spacing) = (Length.Fill, Space.Huge);

    public static CreditsData CreditsDataFromCSV(string text)
    {
        var data = new CreditsData();
        foreach (var chunk in text.ReplaceLineEndings("").Replace("%", "<sprite=5>").Split('['))
        {
            // The chunk "testerNames]Ann,Bo" gives a key and a body. The empty chunk before a
            // leading [ has no ] and is skipped; anything after a second ] is dropped.
            if (chunk.Split(']') is not [var key, var body, ..])
                continue;

            foreach (var entry in body.Split(','))
            {
                if (entry.Split(';') is [var credit, var name, ..])
                    AddToDictionaryOfName(data, key, credit, name);
                else
                    AddToListOfName(data, key, entry);
            }
        }

        return data;
    }

    /// <summary>
    /// Pairs has lists only for sections with HasPairs, so a pair under an unknown key, or under a
    /// section of plain names, is dropped.
    /// </summary>
    public static void AddToDictionaryOfName(CreditsData data, string section, string credit, string name) =>
        data.Pairs.GetValueOrDefault(section)?.Add((credit, name));

    public static void AddToListOfName(CreditsData data, string section, string name) =>
        data.Names.GetValueOrDefault(section)?.Add(name);

    public static void FillCredit(IReadOnlyList<(string Credit, string Name)> pairs, Label left, Label right)
    {
        // Both labels use the same order and separator, so that each credit stands opposite its
        // name.
        left.Text = string.Join("\n\n", pairs.Select(pair => pair.Credit));
        right.Text = string.Join("\n\n", pairs.Select(pair => pair.Name));
    }

    /// <summary>Deals the names out across the columns, like cards.</summary>
    public static void FillTextColumns(bool useSpaceBetween, IReadOnlyList<string> names, IReadOnlyList<Label> texts)
    {
        // With 3 columns, names 0, 3 and 6 go to the first and 1, 4 and 7 to the second, so the
        // order reads across the rows.
        foreach (var (column, text) in texts.Index())
            text.Text = string.Join(useSpaceBetween ? "\n\n" : "\n", names.Where((_, k) => k % texts.Count == column));
    }

    public void LoadCredits()
    {
        FillCreditsTexts(CreditsDataFromCSV(Content.Text("help/credits.txt")));
        GetComponentInParents<ScrollView>()?.ScrollTo(0, instant: true);
    }

    public void FillCreditsTexts(CreditsData data)
    {
        // Clears what an earlier call added, so that loading again replaces the credits instead of
        // repeating them.
        DestroyChildren();
        Add(Ui.Column([Ui.Display("Yelvo").OnNight(), Ui.Body("Thank you for looking after him.").OnNight()]));
        foreach (var section in CreditsSection.All)
        {
            // Indexing by key finds a list even for a section missing from the text, because
            // CreditsData makes one for each section up front.
            var texts = section.HasPairs
                ? PairColumns(data.Pairs[section.Key])
                : NameColumns(section, data.Names[section.Key]);
            // A section without any text gets no heading either.
            if (texts.All(text => text.Text == ""))
                continue;

            var heading = Ui.Subheading(section.Heading).Colored(Palette.Highlight);
            var columns = Ui.Row(texts, Space.Large).FillWidth().Set(row => row.Align = Align.Start);
            Add(Ui.Column([heading, columns]).FillWidth());
        }
    }

    protected override void Start() => LoadCredits();

    static Label[] PairColumns(List<(string Credit, string Name)> pairs)
    {
        var left = Ui.Body().Colored(Palette.Inset).FillWidth().Set(label => label.Align = TextAlign.Right);
        var right = Ui.Strong().OnNight().LeftAligned();
        FillCredit(pairs, left, right);
        return [left, right];
    }

    static Label[] NameColumns(CreditsSection section, List<string> names)
    {
        Label[] texts = [.. Enumerable.Range(0, section.Columns).Select(_ => Ui.Body().OnNight().FillWidth())];
        FillTextColumns(section.UseSpaceBetween, names, texts);
        return texts;
    }
}
