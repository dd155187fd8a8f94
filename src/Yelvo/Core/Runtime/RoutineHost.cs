using System.Collections;

namespace Yelvo.Core.Runtime;

/// <summary>Runs routines for code that has no component, or whose component may go before the routine ends.</summary>
public sealed class RoutineHost : Component
{
    static RoutineHost? instance;

    public static Routine StartNewRoutine(IEnumerator routine) =>
        (instance ?? throw new InvalidOperationException("The title scene is not loaded.")).StartRoutine(routine);

    protected override void OnCreate()
    {
        if ((instance ??= this) == this)
            return;

        Log.Warning($"Multiple instances of {nameof(RoutineHost)}.");
        Destroy();
    }

    protected override void OnDestroy() => instance = instance == this ? null : instance;
}
