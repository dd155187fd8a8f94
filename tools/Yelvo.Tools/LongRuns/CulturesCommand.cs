using System.Globalization;

namespace Yelvo.Tools.LongRuns;

/// <summary>The same days must leave the same bytes, whatever the computer's language.</summary>
static class CulturesCommand
{
    const int Seed = 1;

    // Decimal commas; a minus sign and time separator of its own; a dotless i; other calendars.
    static readonly string[] Cultures = ["de-DE", "fi-FI", "tr-TR", "th-TH", "ar-SA"];

    public static int Run(int days)
    {
        var checks = new Checklist();
        var expected = FilesAfter(days, CultureInfo.InvariantCulture);
        foreach (var name in Cultures)
        {
            var files = FilesAfter(days, new CultureInfo(name));
            var changed = expected.ChangedIn(files).Union(files.ChangedIn(expected)).ToList();
            checks.Check(
                changed.Count == 0,
                $"{name}: {changed.Count} of {files.Count} files differ {string.Join(", ", changed)}");
        }

        return checks.Finish();
    }

    static Dictionary<string, string> FilesAfter(int days, CultureInfo culture)
    {
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.DefaultThreadCurrentCulture = culture;
        using var game = new TestGame { Seed = Seed };

        // The one file that is random on purpose.
        File.WriteAllText(Path.Join(game.DataFolder, "installation-id"), "the same computer");
        DaysCommand.Play(game, days, Seed, TextWriter.Null);
        return FolderContents.Of(game.DataFolder);
    }
}
