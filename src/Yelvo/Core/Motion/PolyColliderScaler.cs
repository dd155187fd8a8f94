using Yelvo.Platform.Physics;

namespace Yelvo.Core.Motion;

/// <summary>Grows or shrinks a polygon collider about its own origin, one step at each call.</summary>
public sealed class PolyColliderScaler(Collider polygon, float scaleAmount = 0.01f) : Component
{
    /// <summary>With the step's factor along each axis, for a drawing to keep up.</summary>
    public event Action<Vector2>? Scaled;

    public void ScaleUp() => Step(1, 1);

    public void ScaleDown() => Step(-1, -1);

    public void ScaleHorizontallyUp() => Step(1, 0);

    public void ScaleDownHorizontally() => Step(-1, 0);

    public void ScaleUpVertically() => Step(0, 1);

    public void ScaleDownVertically() => Step(0, -1);

    void Step(int x, int y)
    {
        var factor = Vector2.One + new Vector2(x, y) * scaleAmount;
        polygon.Path = [.. polygon.Path.Select(point => point * factor)];
        Scaled?.Invoke(factor);
    }
}
