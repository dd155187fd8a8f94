using System.Globalization;
using System.Net;
using System.Runtime.CompilerServices;

static class TestRun
{
    [ModuleInitializer]
    internal static void Begin()
    {
        // Expected texts hold dates and numbers, and no proxy can reach the stand-in on this computer.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        HttpClient.DefaultProxy = new WebProxy();

        // Before any test has had the chance to change a static.
        StaticState.Remember();
    }
}
