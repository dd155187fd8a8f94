namespace Yelvo.Platform;

/// <summary>Play time in seconds. Scaled time stops when the game is paused; unscaled time never does.</summary>
public static class Time
{
    public const float FixedDeltaTime = 0.02f;

    public static float Scale { get; set; } = 1;

    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    // Doubles, because a window may stay open for weeks.
    public static double Now { get; private set; }

    public static double UnscaledNow { get; private set; }

    public static long Frame { get; private set; }

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledNow += UnscaledDeltaTime = seconds;
        Now += DeltaTime = seconds * Scale;
    }
}
