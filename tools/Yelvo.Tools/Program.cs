/*
 * Picks the command from the arguments and returns its result as the exit code. A probe is handled
 * first and returns before anything else runs. The other commands match by exact words and by how
 * many arguments there are, and what matches none of them prints the usage.
 */
using System.Globalization;
using Yelvo.Tools;
using Yelvo.Tools.Bench;
using Yelvo.Tools.LongRuns;
using Yelvo.Tools.Screens;

// A window that `bench` is timing, which must start as the game does: with nothing else loaded first.
if (args is [Probe.Command, .. var probe])
    return Probe.Run(probe);

StaticState.Remember();
// Constants limit some arguments: an unknown probe after "bench" falls through to the usage, and
// so does "serve 70000", which is too large for a ushort. The arm for KillsCommand.Victim is there
// for the process that KillsCommand starts, and so is not in the usage text.
return args switch
{
    ["screens", var folder] => ScreensCommand.Run(folder, only: ""),
    ["screens", var folder, var only] => ScreensCommand.Run(folder, only),
    ["days", var days, var seed] => DaysCommand.Run(Number(days), Number(seed)),
    ["monkey", var runs, var seed] => MonkeyCommand.Run(Number(runs), Number(seed)),
    ["cultures", var days] => CulturesCommand.Run(Number(days)),
    ["kills", var count] => KillsCommand.Run(Number(count)),
    [KillsCommand.Victim, var folder] => KillsCommand.SaveForever(folder),
    ["disks"] => DisksCommand.Run(),
    [DisksCommand.Inside] => DisksCommand.RunOnOwnMounts(),
    ["minigame", var name] => MinigameCommand.Run(name),
    ["icon", var file] => IconCommand.Run(file),
    ["firsthour"] => FirstHourCommand.Run(),
    ["bench"] => BenchCommand.Run(),
    ["bench", "--quick"] => BenchCommand.Run(quick: true),
    ["bench", var only and (Probe.Pet or Probe.Screens or Probe.Input or Probe.Growth)] => BenchCommand.RunOnce(only),
    ["listen"] => ListenCommand.Run(seconds: 60),
    ["listen", var what and (ListenCommand.Games or ListenCommand.Guide)] => ListenCommand.Run(seconds: 60, what),
    [ListenCommand.Window, var folder, var now, var seconds, var what] =>
        ListenCommand.InWindow(folder, now, Number(seconds), what),
    ["serve"] => ServeCommand.Run(port: 0),
    ["serve", var port] when ushort.TryParse(port, out var number) => ServeCommand.Run(number),
    _ => Usage(),
};

// Reads the same on a machine of any culture. Text that is no whole number, or one beyond the
// range of an int, throws here instead of showing the usage.
static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

// The text is kept by hand, so a new arm in the switch needs its own line here.
static int Usage()
{
    Console.Error.WriteLine("""
        Usage: Yelvo.Tools COMMAND
          screens DIR [AREA]   render every screen, or those of one area, to PNG files and contact sheets
          bench                measure the real window beside a bare one; use the Release build
          bench --quick        the same figures in a few minutes: each probe once, and five rounds for the growth
          bench PROBE          take one set of its figures, once: pet, screens, input or growth
          listen               linger a minute on each screen where a player waits, for SDL's disk driver to record
          listen games         play a minute of each game, from its start screen into a round
          listen guide         meet the spirit guide for a minute, on a save that has not begun
          serve [PORT]         stand in for the hosted services, and print the settings that point the game at it
          minigame NAME        open one minigame by itself, in a window, on a save that is thrown away
          icon FILE            render the game's icon into the icon file of the Windows program
          firsthour            play a new player's way from the first Play to free play, and count presses and minutes
          days DAYS SEED       play that many simulated days, and show how the player got on
          monkey RUNS SEED     click, drag and type at random; each run takes the next seed
          kills COUNT          kill the real process while it saves, and check every next start
          disks                play on a full disk and on a read-only one (Linux)
          cultures DAYS        play the same days in several cultures, and compare the files
        """);
    // The same code that MinigameCommand returns for an unknown name, and goes with a message on
    // the error stream.
    return 2;
}
