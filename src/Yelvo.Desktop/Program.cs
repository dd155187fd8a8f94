using Yelvo.Desktop;

try
{
    var options = Options.Parse(args);
    if (options.ShowHelp)
        Console.WriteLine(Options.Usage);
    else
        new DesktopGame(options.DataFolder).Run();
    return 0;
}
catch (StartupException exception)
{
    Console.Error.WriteLine($"Yelvo cannot start: {exception.Message}");
    return 1;
}
catch (Exception exception)
{
    // Left uncaught, it would end the process without closing the game, and so without writing the save.
    Console.Error.WriteLine($"Yelvo had to close: {exception}");
    return 2;
}
