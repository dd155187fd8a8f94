using System.Runtime.CompilerServices;

static class TestRun
{
    // Before any test has had the chance to change a static.
    [ModuleInitializer]
    internal static void Begin() => StaticState.Remember();
}
