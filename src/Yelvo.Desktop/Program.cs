using Yelvo.Desktop;
using Yelvo.Desktop.Windows;

var heard = !OperatingSystem.IsWindows() || WindowsConsole.Attach();
try
{
    var options = Options.Parse(args);
    if (options.ShowHelp)
        Say(Options.Usage, isError: false);
    else
        new DesktopGame(options.DataFolder).Run();
    return 0;
}
catch (StartupException exception)
{
    Say($"Yelvo cannot start: {exception.Message}", isError: true);
    return 1;
}
catch (Exception exception)
{
    // Left uncaught, it would end the process without closing the game, and so without writing the save.
    Say($"Yelvo had to close: {exception}", isError: true);
    return 2;
}

// Where there is no console to write to, as for a Windows program started from the desktop, a message box says it.
void Say(string text, bool isError)
{
    (isError ? Console.Error : Console.Out).WriteLine(text);
    if (!heard && OperatingSystem.IsWindows())
        WindowsConsole.Show(text, isError);
}
