namespace Yelvo.Platform.Tweening;

/// <summary>
/// Values spread evenly from 0 to 1 and joined by straight lines: a size, speed or colour over a lifetime.
/// </summary>
public static class Curve
{
    public static float Sample(ReadOnlySpan<float> values, float t)
    {
        var (from, to, blend) = Locate(values.Length, t);
        return float.Lerp(values[from], values[to], blend);
    }

    public static Color Sample(ReadOnlySpan<Color> values, float t)
    {
        var (from, to, blend) = Locate(values.Length, t);
        return Color.Lerp(values[from], values[to], blend);
    }

    static (int From, int To, float Blend) Locate(int count, float t)
    {
        var place = Math.Clamp(t, 0, 1) * (count - 1);
        return ((int)place, Math.Min((int)place + 1, count - 1), place % 1);
    }
}
