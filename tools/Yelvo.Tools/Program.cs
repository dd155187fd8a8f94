using Yelvo.Tools.Screens;

StaticState.Remember();
return args switch
{
    ["screens", var folder] => ScreensCommand.Run(folder, only: ""),
    ["screens", var folder, var only] => ScreensCommand.Run(folder, only),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Usage: Yelvo.Tools COMMAND
          screens DIR [AREA]   render every screen, or those of one area, to PNG files and contact sheets
        """);
    return 2;
}
