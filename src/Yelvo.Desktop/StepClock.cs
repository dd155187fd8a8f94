using System.Diagnostics;

namespace Yelvo.Desktop;

/// <summary>
/// Hands out real time in whole steps. It rounds to the nearest step, so a 60 Hz display whose frames come a little
/// early or late still gets exactly one step for each of them, and motion stays even.
/// </summary>
sealed class StepClock
{
    readonly Stopwatch watch = Stopwatch.StartNew();

    // One step is due from the start, so that the first frame waits for nothing.
    double handedOut = -Engine.StepLength;

    /// <summary>How long it is until that many steps will be due.</summary>
    public int MillisecondsUntil(int steps) =>
        (int)((handedOut + steps * (double)Engine.StepLength - watch.Elapsed.TotalSeconds) * 1000);

    public double TakeDueSeconds()
    {
        var due = Math.Round((watch.Elapsed.TotalSeconds - handedOut) / Engine.StepLength) * Engine.StepLength;
        handedOut += due;
        return due;
    }
}
