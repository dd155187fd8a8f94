using System.Globalization;
using Yelvo.Platform.Physics;

namespace Yelvo.Minigames.RockStacking;

/// <summary>The play field is laid out in pixels, up from the foot of the base; the player reads it in metres.</summary>
public static class Meters
{
    public const float One = PhysicsWorld.PixelsPerMeter;

    /// <summary>To one decimal, halves to even.</summary>
    public static float Rounded(float meters) => MathF.Round(meters, 1);

    public static string Text(float meters, string format = "0.#") => meters.ToString(format, CultureInfo.InvariantCulture);
}
