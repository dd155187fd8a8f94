using System.Globalization;
using Yelvo.Core.Runtime;
using Yelvo.Platform.Assets;
using Yelvo.Platform.Input;

namespace Yelvo.Core;

/// <summary>Small things that every area needs: UI events, the game's time texts, and a little arithmetic.</summary>
public static class Utilities
{
    /// <summary>Tells the screens' layouts what to show. Every listener has heard it when this returns.</summary>
    public static void SendUIEvent(string name) => UIEvents.Send(name);

    // Nothing in the game calls this yet; it presses Back as the key would.
    public static void PressBackButton() => BackKey.Press();

    /// <summary>A length of time as mm:ss, or from one hour on as h:mm:ss.</summary>
    public static string ToTimeString(float seconds)
    {
        var whole = (int)Math.Floor(Math.Round(seconds, 2));
        var clock = $"{whole / 60 % 60:00}:{whole % 60:00}";
        return whole < 3600 ? clock : $"{whole / 3600}:{clock}";
    }

    /// <summary>The game's one way to write a time of day: 8:05am.</summary>
    public static string TimeOfDayString(DateTimeOffset time) => string.Format(
        CultureInfo.InvariantCulture, "{0}:{1:00}{2}",
        (time.Hour + 11) % 12 + 1, time.Minute, time.Hour < 12 ? "am" : "pm");

    /// <summary>A remainder that is never negative, for wrapping an index.</summary>
    public static int Modulo(int x, int m) => (x % m + m) % m;

    /// <summary>Turns a vector from the x axis towards the y axis, and rounds it to one decimal.</summary>
    public static Vector2 Rotate(Vector2 vector, float degrees) =>
        Round(Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))), 1);

    public static Vector2 Round(Vector2 vec, int decimals) =>
        new(MathF.Round(vec.X, decimals), MathF.Round(vec.Y, decimals));

    // Nothing in the game calls this yet; it is the rounding above, for three coordinates.
    public static Vector3 Round(Vector3 vec, int decimals) =>
        new(Round(vec.AsVector2(), decimals), MathF.Round(vec.Z, decimals));

    // Nothing in the game calls this yet; it is Max's twin.
    public static T Min<T>(params T[] operands) where T : IComparable<T> => Extreme(operands, sign: -1);

    public static T Max<T>(params T[] operands) where T : IComparable<T> => Extreme(operands, sign: 1);

    public static bool HasIndex<T>(this IReadOnlyList<T> list, int index) => index >= 0 && index < list.Count;

    // Nothing in the game calls the seven below yet; they set one coordinate or one colour channel.
    public static void SetXPos(this Node node, float x) => node.CanvasPosition = node.CanvasPosition with { X = x };

    public static void SetYPos(this Node node, float y) => node.CanvasPosition = node.CanvasPosition with { Y = y };

    public static void SetXLocalPos(this Node node, float x) => node.X = x;

    public static void SetYLocalPos(this Node node, float y) => node.Y = y;

    public static void SetRed(this IColored picture, float value) => picture.Color = picture.Color with { R = value };

    public static void SetGreen(this IColored picture, float value) => picture.Color = picture.Color with { G = value };

    public static void SetBlue(this IColored picture, float value) => picture.Color = picture.Color with { B = value };

    public static void SetAlpha(this IColored picture, float value) => picture.Color = picture.Color with { A = value };

    /// <summary>Joins the asset's load if there is one, or starts it. Each caller releases the handle once.</summary>
    public static AssetHandle<T> LoadAssetAsyncIfValid<T>(AssetReference<T> reference) where T : class =>
        reference.Handle?.Acquire() ?? reference.LoadAsync();

    // Nothing in the game calls this yet; it is the toolbox's way to wait for a background task.
    public static YieldTask YieldTask(Task task) => new(task);

    // Among equals the first wins.
    static T Extreme<T>(T[] operands, int sign) where T : IComparable<T> => operands.Length == 0
        ? throw new ArgumentException("Cannot compare with no operands", nameof(operands))
        : operands.Aggregate((best, next) => next.CompareTo(best) * sign > 0 ? next : best);
}
