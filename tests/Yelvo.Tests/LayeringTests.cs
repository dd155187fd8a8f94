/*
 * Checks the game's source as text, without loading any of its types. The fact reads the files,
 * lets Declarations learn where each type lives, collects the uses with UsesIn, drops those that
 * IsFree permits, and compares the rest with the Allowed table in both directions. It gathers the
 * breaches of all kinds before it asserts, so that one run shows them together. The theory guards
 * the reader itself with small made-up sources, since a reader that missed names would let the
 * fact pass for nothing.
 */
using System.Text.RegularExpressions;

namespace Yelvo.Tests;

/// <summary>
/// Holds the layering of the game's areas. The composition may use every area. Core and Theme, on which every area
/// builds, use no feature area, except where a shared thing carries a feature's type. A feature area uses Core, Theme
/// and the platform, and another feature area only where one must call the other. Nothing but the composition knows
/// the composition or the developer tools. Every other use is allowed below beside its reason, and an allowance that
/// is no longer needed fails as well, so that the table stays true.
/// </summary>
public sealed partial class LayeringTests
{
    const string Composition = "Composition";
    const string DevTools = "DevTools";

    /// <summary>
    /// Free for each area to use, and for each other.
    /// </summary>
    static readonly string[] Foundations = ["Core", "Theme"];
    /// <summary>
    /// DevTools is listed as a feature, so that its own files are held to the rules, while Never
    /// bars the features and foundations from using it.
    /// </summary>
    static readonly string[] Features = ["Pet", "SelfCare", "World", "Minigames", "Guidance", "Services", DevTools];

    [Fact]
    public void Each_area_uses_only_what_its_layer_allows()
    {
        var files = GameFiles();
        // The declarations of all the files must be known before the first use is looked up,
        // because a name may point to any of them.
        var declared = new Declarations(files);
        var globals = GlobalUsings();
        // Grouped by file and area, the same pair that an allowance names, so one allowance covers
        // any number of uses of that area in that file.
        var uses = files.SelectMany(file => UsesIn(file, declared, globals))
            .Where(use => !IsFree(AreaOf(use.File), use.Area))
            .GroupBy(use => (use.File, use.Area))
            .ToDictionary(group => group.Key, group => group.ToList());
        var allowed = Allowed.Select(allowance => (allowance.File, allowance.Area)).ToHashSet();
        // Tells an allowance for a missing file from one that is merely no longer used, so that a
        // stale row is reported once, for the right reason.
        var paths = files.Select(file => file.Path).ToHashSet();

        string[] problems =
        [
            .. files.Where(file => !Areas.Contains(file.Area)).Select(file => $"{file.Path} lies in no area"),
            .. Allowed.GroupBy(allowance => (allowance.File, allowance.Area)).Where(twice => twice.Count() > 1)
                .Select(twice => $"{twice.Key.File} is allowed {twice.Key.Area} twice"),
            .. Allowed.Where(allowance => !paths.Contains(allowance.File))
                .Select(allowance => $"{allowance.File} is allowed {allowance.Area}, but there is no such file"),
            .. Allowed.Select(allowance => (allowance, why: Never(AreaOf(allowance.File), allowance.Area)))
                .Where(each => each.why is not null)
                .Select(each => $"{each.allowance.File} may not be allowed {each.allowance.Area}: {each.why}"),
            .. uses.Where(use => !allowed.Contains(use.Key)).Select(use =>
                $"{use.Key.File} uses {use.Key.Area}"
                + (Never(AreaOf(use.Key.File), use.Key.Area) is { } why ? $" ({why})" : "") + ": "
                + string.Join(", ", use.Value.GroupBy(each => Short(each.What)).Select(each =>
                    $"{each.Key} (line {string.Join(", ", each.Select(one => one.Line).Distinct())})"))),
            .. Allowed.Where(allowance => paths.Contains(allowance.File)
                    && !uses.ContainsKey((allowance.File, allowance.Area)))
                .Select(allowance => $"{allowance.File} no longer uses {allowance.Area}: drop its allowance"),
        ];
        Assert.True(problems.Length == 0, $"{problems.Length} breaches:\n{string.Join('\n', problems)}");
    }

    /// <summary>
    /// Each expected text is the distinct What of the uses, in the order found, joined by spaces.
    /// In the case of Node Pet, the name Pet finds the namespace Yelvo.Pet, but Bark is no type
    /// there, so nothing is reported. In the long case each Dog stands in a comment or a literal,
    /// so only the unnamed import is left.
    /// </summary>
    [Theory]
    [InlineData("using Yelvo.Pet;\nnamespace Yelvo.Core;\nclass Use { Dog dog; }", "Yelvo.Pet.Dog")]
    [InlineData("namespace Yelvo.Core;\nclass Use { global::Yelvo.Pet.Dog a; Yelvo.Pet.Dog b; }", "Yelvo.Pet.Dog")]
    [InlineData("namespace Yelvo.Core.Inner;\nclass Use { Pet.Dog dog; }", "Yelvo.Pet.Dog")]
    [InlineData("namespace Yelvo.Core.Inner;\nclass Use { Node Pet; void Bark() => Pet.Bark(); }", "")]
    [InlineData("namespace Yelvo.Core;\nclass Use { void Begin() => Game.Start(); }", "Yelvo.Game")]
    [InlineData("using Yelvo.Pet;\nnamespace Yelvo.Core;\nclass Use { Node Mark(Node node) => node.Marked(); }",
        "Yelvo.Pet.Marked")]
    [InlineData("using D = Yelvo.Pet.Dog;\nnamespace Yelvo.Core;\nclass Use;", "Yelvo.Pet.Dog")]
    [InlineData("namespace Yelvo.Core;\nenum Use { Dog, Game }", "")]
    [InlineData(
        "using Yelvo.Pet;\nnamespace Yelvo.Core;\n// Dog\n/* Dog\n Dog */ class Use\n{\n"
        + "    string a = \"Dog \\\" Dog\";\n"
        + "    string b = @\"Dog \"\" Dog\", c = $\"{{Dog}} \\\"Dog\\\"\";\n    char d = '\"', e = '\\'';\n"
        + "    string f = $\"\"\"\n        Dog \"\" Dog\n        \"\"\";\n"
        + "    string g = $$\"\"\"{Dog} {{1:Dog}}\"\"\";\n}",
        "using Yelvo.Pet (nothing from it is named)")]
    [InlineData(
        "namespace Yelvo.Core;\nclass Use\n{\n    string a = $\"{new Pet.Dog()} {(true ? \"Dog\" : \"\")}\";\n"
        + "    string b = $$\"\"\"{{{Yelvo.Game.Name}}} {{\"Dog\"}}\"\"\";\n}",
        "Yelvo.Pet.Dog Yelvo.Game")]
    public void The_reader_finds_every_kind_of_name_and_none_in_comments_or_literals(string code, string expected)
    {
        // The path gives the area and the code gives the namespace: Game lies in Yelvo but counts
        // as Composition. The file under test must come last, as files[^1] picks it.
        SourceFile[] files =
        [
            new("Pet/Dog.cs", CodeOnly.Of("namespace Yelvo.Pet;\n\npublic sealed class Dog;\n")),
            new("Pet/Marks.cs", CodeOnly.Of(
                "namespace Yelvo.Pet;\n\npublic static class Marks\n{\n    extension(Node node)\n    {\n"
                + "        public Node Marked() => node;\n    }\n}\n")),
            new("Composition/Game.cs", CodeOnly.Of("namespace Yelvo;\n\npublic static class Game;\n")),
            new("Core/Use.cs", CodeOnly.Of(code)),
        ];

        var uses = UsesIn(files[^1], new Declarations(files), []).Select(use => use.What).Distinct();

        Assert.Equal(expected, string.Join(' ', uses));
    }

    static string[] Areas => [Composition, .. Foundations, .. Features];

    /// <summary>
    /// Without a slash, IndexOf gives -1 and Max turns it into 0, so a file in the root gets the
    /// empty area, the same as SourceFile.Area.
    /// </summary>
    static string AreaOf(string file) => file[..Math.Max(0, file.IndexOf('/'))];

    /// <summary>
    /// UsesIn already leaves out uses within one area. The first test still matters for the table,
    /// where Never rejects an allowance of an area to itself.
    /// </summary>
    static bool IsFree(string from, string to) =>
        from == to || from == Composition || Foundations.Contains(to);

    // Why no allowance can make a use of `to` from `from` right.
    static string? Never(string from, string to) => to switch
    {
        _ when IsFree(from, to) => "it needs no allowance",
        Composition or DevTools => "only the composition may use it",
        _ => null,
    };

    /// <summary>
    /// Yelvo.Pet.Dog becomes Dog. The text for an unnamed import stays whole, since a cut at its
    /// last dot would lose the words before it.
    /// </summary>
    static string Short(string what) => what.StartsWith("using ", StringComparison.Ordinal)
        ? what
        : what[(what.LastIndexOf('.') + 1)..];

    /// <summary>
    /// Paths are relative and use forward slashes on each platform, because areas are cut at a
    /// slash and the table's paths are compared as plain text. The ordinal order keeps the list of
    /// breaches steady between runs, and also decides which part of a type Declarations meets
    /// first.
    /// </summary>
    static List<SourceFile> GameFiles() =>
    [
        .. Directory.EnumerateFiles(Source, "*.cs", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Source, path).Replace('\\', '/'))
            .Where(path => !path.StartsWith("bin/", StringComparison.Ordinal)
                && !path.StartsWith("obj/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(path =>
                new SourceFile(path, CodeOnly.Of(File.ReadAllText(Path.Join(Source, path))))),
    ];

    // The namespaces that the project files bring into every file.
    static List<string> GlobalUsings() =>
    [
        .. new[] { Path.Join(Source, "Yelvo.csproj"), Path.Join(Source, "..", "..", "Directory.Build.props") }
            .SelectMany(project => ProjectUsing().Matches(File.ReadAllText(project)))
            .Select(each => each.Groups["name"].Value),
    ];

    /// <summary>
    /// Found once, when the class's static fields are set. A failure there reaches the test wrapped
    /// in a TypeInitializationException.
    /// </summary>
    static readonly string Source = FindSource();

    /// <summary>
    /// Climbs from the folder of the built tests until a folder holds the solution file, so it
    /// depends neither on the working directory nor on the depth of the output folder.
    /// </summary>
    static string FindSource()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Join(folder.FullName, "Yelvo.slnx")))
                return Path.Join(folder.FullName, "src", "Yelvo");
        }
        throw new DirectoryNotFoundException($"No repository holds {AppContext.BaseDirectory}");
    }

    /// <summary>
    /// Include must be the first attribute, so an entry that removes a using does not match.
    /// </summary>
    [GeneratedRegex(@"<Using\s+Include=""(?<name>[\w.]+)""")]
    private static partial Regex ProjectUsing();
}
