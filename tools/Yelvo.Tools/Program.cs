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
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Usage: Yelvo.Tools COMMAND
          screens DIR [AREA]   render every screen, or those of one area, to PNG files and contact sheets
          bench                measure the real window beside a bare one; use the Release build
        """);
    return 2;
}
