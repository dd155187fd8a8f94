using Yelvo.Tools;
using Yelvo.Tools.Bench;
using Yelvo.Tools.Screens;

// A window that `bench` is timing, which must start as the game does: with nothing else loaded first.
if (args is [Probe.Command, .. var probe])
    return Probe.Run(probe);

StaticState.Remember();
return args switch
{
    ["screens", var folder] => ScreensCommand.Run(folder, only: ""),
    ["screens", var folder, var only] => ScreensCommand.Run(folder, only),
    ["bench"] => BenchCommand.Run(),
    ["serve"] => ServeCommand.Run(port: 0),
    ["serve", var port] when ushort.TryParse(port, out var number) => ServeCommand.Run(number),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Usage: Yelvo.Tools COMMAND
          screens DIR [AREA]   render every screen, or those of one area, to PNG files and contact sheets
          bench                measure the real window beside a bare one; use the Release build
          serve [PORT]         stand in for the hosted services, and print the settings that point the game at it
        """);
    return 2;
}
