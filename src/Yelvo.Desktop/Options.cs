/*
 * Turns the command line into options by matching its head and recursing on the rest, with
 * defaults supplied where the recursion ends. Bad input throws a StartupException, which the
 * program prints before it exits with code 1.
 */
namespace Yelvo.Desktop;

/// <summary>What the command line asked for.</summary>
sealed record Options(string DataFolder, bool ShowHelp = false)
{
    public static string Usage =>
        $"""
        Yelvo: look after a small winged companion, and so after yourself.

        Usage: Yelvo.Desktop [--data-dir DIR] [--help]

          --data-dir DIR  Keep the save and everything else of the player's in DIR.
                          The default is {DefaultDataFolder}
          --help          Show this text.

        Settings are read from appsettings.json beside the program and from YELVO_ environment variables.
        The game needs none of them.
        """;

    static string DefaultDataFolder => UserFolders.OfThisUser.Data;

    /// <summary>
    /// The rest is parsed before the folder is set, so the first of two folders wins: "--data-dir a
    /// --data-dir b" gives a. Help ends the parsing, and whatever follows it is ignored.
    /// </summary>
    public static Options Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new(DefaultDataFolder),
        ["--help" or "-h", ..] => new(DefaultDataFolder, ShowHelp: true),
        ["--data-dir", { Length: > 0 } folder, .. var rest] when !folder.StartsWith("--", StringComparison.Ordinal) =>
            Parse(rest) with { DataFolder = folder },
        ["--data-dir", ..] => throw new StartupException("--data-dir needs the name of a folder."),
        [var unknown, ..] => throw new StartupException($"\"{unknown}\" is not an option; --help lists them."),
    };
}
