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
            // The program is named as the library is without its ".dll": a point is in the name itself.
            var (host, library) = (Environment.ProcessPath!, Assembly.GetEntryAssembly()!.Location);
            var ownName = Path.GetFileNameWithoutExtension(library);
            var isOwnProgram = Path.GetFileName(host) == ownName || Path.GetFileName(host) == $"{ownName}.exe";
            return isOwnProgram ? (host, []) : (host, [library]);
        }
    }

    public static ProcessStartInfo StartInfo(params string[] arguments) =>
        new(Command.Program, [.. Command.Arguments, .. arguments]);
}
