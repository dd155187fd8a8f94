/*
 * Checks the desktop project's build settings without building it. Evaluate asks MSBuild for a
 * fixed set of properties and items for one runtime and wraps the JSON answer in an Evaluation.
 * The tests read values from that and compare them with what each system needs, or with the
 * application manifest on disk. They need the dotnet command on the path and the repository's
 * sources.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Xml.Linq;

namespace Yelvo.Desktop.Tests;

/// <summary>How the game's project is built for each system, as the build tools read it.</summary>
public class WindowsBuildTests
{
    const string DynamicCodeSupport = "System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeSupported";
    static readonly string Project = Repository.PathOf("src/Yelvo.Desktop/Yelvo.Desktop.csproj");

    [Theory]
    [InlineData("win-x64", true)]
    [InlineData("win-arm64", true)]
    [InlineData("linux-x64", false)]
    [InlineData("osx-arm64", false)]
    public void Only_the_Windows_program_is_windowed_and_compiles_no_methods_at_run_time(string runtime, bool windows)
    {
        var build = Evaluate(runtime);

        Assert.Equal(windows ? "WinExe" : "Exe", build.Property("OutputType"));
        // Null means that the option is not listed: the other systems must leave it out, not set
        // it to true.
        Assert.Equal(windows ? "false" : null, build.ConfigOption(DynamicCodeSupport));
        // Property turns an empty value into null, so this is false when no icon is set.
        Assert.Equal(windows, build.Property("ApplicationIcon") is { Length: > 0 });
        Assert.Equal(windows, build.Property("ApplicationManifest") is { Length: > 0 });
    }

    [Fact]
    public void The_Windows_program_is_named_for_the_game_and_its_release()
    {
        var build = Evaluate("win-x64");
        var manifest = XDocument.Load(Path.Join(Path.GetDirectoryName(Project), build.Property("ApplicationManifest")));
        // Matched by local name, as the manifest's elements carry XML namespaces; Single also
        // fails the test if there is not exactly one.
        var identity = manifest.Descendants().Single(element => element.Name.LocalName == "assemblyIdentity");
        var dpiAwareness = manifest.Descendants().Single(element => element.Name.LocalName == "dpiAwareness");

        Assert.Equal("Yelvo", build.Property("Product"));
        Assert.Equal("Yelvo", build.Property("AssemblyTitle"));
        Assert.Equal(build.Property("Product"), identity.Attribute("name")?.Value);
        // A manifest version has four parts and the project's has three, so a zero is added.
        Assert.Equal($"{build.Property("Version")}.0", identity.Attribute("version")?.Value);
        Assert.Equal("PerMonitorV2", dpiAwareness.Value);

        // The release date, which the patch notes compare as a number, read as a version Windows can show.
        var date = DateOnly.ParseExact(build.Property("InformationalVersion")!, "yyyyMMdd", CultureInfo.InvariantCulture);
        // Compared as numbers, so a month written 03 in the date equals a 3 in the version.
        Assert.Equal(new Version(date.Year, date.Month, date.Day), Version.Parse(build.Property("Version")!));
    }

    sealed record Evaluation(JsonElement Root)
    {
        /// <summary>
        /// MSBuild reports an unset property as empty text, given here as null. A name that
        /// Evaluate does not request throws.
        /// </summary>
        public string? Property(string name) =>
            Root.GetProperty("Properties").GetProperty(name).GetString() is { Length: > 0 } value ? value : null;

        /// <summary>
        /// Gives null when the option is absent and throws if it is listed twice.
        /// </summary>
        public string? ConfigOption(string name) => Root.GetProperty("Items")
            .GetProperty("RuntimeHostConfigurationOption")
            .EnumerateArray()
            .Where(item => item.GetProperty("Identity").GetString() == name)
            .Select(item => item.GetProperty("Value").GetString())
            .SingleOrDefault();
    }

    /// <summary>
    /// Only evaluates the project, in the Release configuration. Anything a test wants to read must
    /// be added to the arguments here first.
    /// </summary>
    static Evaluation Evaluate(string runtime)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                "msbuild", Project, $"-p:RuntimeIdentifier={runtime}", "-p:Configuration=Release",
                "-getProperty:OutputType", "-getProperty:ApplicationIcon", "-getProperty:ApplicationManifest",
                "-getProperty:Product", "-getProperty:AssemblyTitle", "-getProperty:Version",
                "-getProperty:InformationalVersion", "-getItem:RuntimeHostConfigurationOption",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DOTNET_CLI_UI_LANGUAGE"] = "en", ["DOTNET_NOLOGO"] = "1" },
        };
        using var process = Process.Start(start)!;
        // Read alongside the output: if one pipe were left unread and filled up, the child would
        // block and the test would hang.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // MSBuild's own messages become the failure text, so that a project which does not
        // evaluate explains itself.
        Assert.True(process.ExitCode == 0, $"{output}{errors.Result}");
        // The clone does not depend on the parsed document, so the record can hold it alone.
        return new(JsonDocument.Parse(output).RootElement.Clone());
    }

}
