namespace Yelvo.Platform;

/// <summary>The game's one source of chance, seeded by the host.</summary>
public static class Rng
{
    static Random Source => Engine.Current.Host.Random;

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static bool Chance(float probability) => Value <= probability;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector2 PointIn(Rect area) => new(Range(area.X, area.Right), Range(area.Y, area.Bottom));
}
