using System.Diagnostics;
using System.Reflection;

namespace Yelvo.Tools.LongRuns;

/// <summary>Starts this tool again, as it was started: by its own program, or by dotnet with its library.</summary>
static class ThisTool
{
    /// <summary>The program to run, and the arguments that come before the tool's own.</summary>
    public static (string Program, string[] Arguments) Command
    {
        get
        {
            var host = Environment.ProcessPath!;
            var library = Assembly.GetEntryAssembly()!.Location;
            var isOwnProgram = Path.GetFileNameWithoutExtension(host) == Path.GetFileNameWithoutExtension(library);
            return isOwnProgram ? (host, []) : (host, [library]);
        }
    }

    public static ProcessStartInfo StartInfo(params string[] arguments) =>
        new(Command.Program, [.. Command.Arguments, .. arguments]);
}
