using System.Globalization;
using Yelvo.Platform.Physics;

namespace Yelvo.Minigames.RockStacking;

/// <summary>The play field is laid out in pixels, and the player reads heights in metres.</summary>
public static class PlayFieldUnits
{
    /// <summary>Pixels in one metre of the play field.</summary>
    public const float Metre = PhysicsWorld.PixelsPerMeter;

    /// <summary>To one decimal, halves to even.</summary>
    public static float RoundedMetres(float meters) => MathF.Round(meters, 1);

    public static string MetresText(float meters, string format = "0.#") =>
        meters.ToString(format, CultureInfo.InvariantCulture);
}
