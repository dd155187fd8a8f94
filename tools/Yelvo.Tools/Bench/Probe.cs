/*
 * Gives each measurement a process of its own, so that start-up and memory belong to that probe
 * alone. Measure starts the tool with the probe command, a timestamp and its arguments, then
 * parses the figures printed. In the child, Run takes what follows the command and drives either
 * the game's window or the bare one.
 */
using System.Diagnostics;
using System.Globalization;
using Yelvo.Desktop;

namespace Yelvo.Tools.Bench;

/// <summary>A window measured in a process of its own, printing its figures for <see cref="BenchCommand"/>.</summary>
static class Probe
{
    public const string Command = "probe";
    public const string Bare = "bare";
    public const string Pet = "pet";
    public const string Screens = "screens";
    public const string Growth = "growth";
    public const string Input = "input";

    /// <summary>Starts a probe and collects its figures; null if it failed, and then it has said why.</summary>
    public static List<Figure>? Measure(params string[] arguments)
    {
        var name = OperatingSystem.IsWindows() ? "Yelvo.Tools.exe" : "Yelvo.Tools";
        var program = Path.Join(AppContext.BaseDirectory, name);
        // Taken before the process starts, so that launching it counts in the first-frame figures.
        // The child can subtract it because Stopwatch reads a clock shared by the whole machine.
        var startedAt = Stopwatch.GetTimestamp().ToString(CultureInfo.InvariantCulture);
        using var process = Process.Start(
            new ProcessStartInfo(program, [Command, startedAt, .. arguments]) { RedirectStandardOutput = true })!;
        // Read to the end before waiting, or a child that filled the pipe would block and never
        // exit.
        var lines = process.StandardOutput.ReadToEnd().Split(Environment.NewLine);
        process.WaitForExit();
        // Lines that aren't figures parse to null and are dropped.
        return process.ExitCode == 0 ? [.. lines.Select(Figure.TryParse).OfType<Figure>()] : null;
    }

    /// <summary>The other end of <see cref="Measure"/>.</summary>
    public static int Run(string[] arguments)
    {
        var startedAt = long.Parse(arguments[0], CultureInfo.InvariantCulture);
        try
        {
            // Only the game's probes pass all five arguments; the bare one sends a timestamp and a
            // name, and so falls to the else branch.
            if (arguments is [_, var name, var dataFolder, var now, var rounds])
            {
                var count = int.Parse(rounds, CultureInfo.InvariantCulture);
                TimedWindow.Run(dataFolder, Parse(now), window => MeasureIn(window, name, startedAt, count), name);
            }
            else
                BareProbe.Run(startedAt);
            return 0;
        }
        catch (Exception exception) when (exception is StartupException or InvalidOperationException)
        {
            Console.Error.WriteLine($"The benchmark cannot run: {exception.Message}");
            return 1;
        }
    }

    static DateTimeOffset Parse(string time) => DateTimeOffset.ParseExact(time, "O", CultureInfo.InvariantCulture);

    /// <summary>
    /// A name without an arm here is measured as the pet probe.
    /// </summary>
    static IEnumerable<Figure> MeasureIn(TimedWindow window, string name, long startedAt, int rounds) => name switch
    {
        Screens => ScreensProbe.Measure(window),
        Growth => GrowthProbe.Measure(window, rounds),
        Input => InputProbe.Measure(window),
        _ => PetProbe.Measure(window, startedAt),
    };
}
