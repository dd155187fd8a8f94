namespace Yelvo.Platform.UI;

/// <summary>
/// Children spaced evenly round a circle. Angles run anticlockwise from the right, so 270 is the bottom.
/// </summary>
public class RadialLayout(float radius, params IEnumerable<Node> children) : Node(children)
{
    public float Radius { get; set => SetLayout(ref field, value); } = radius;

    /// <summary>Below 1 the circle is flattened, like a ring seen from the side.</summary>
    public float Flattening { get; set => SetLayout(ref field, value); } = 1;

    /// <summary>Where the first child stands, in degrees.</summary>
    public float StartAngle { get; set => SetLayout(ref field, value); }

    Vector2 Radii => new(Radius, Radius * Flattening);

    /// <summary>Where a child stands, from the centre.</summary>
    public Vector2 OffsetOf(int index)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(StartAngle + index * 360f / Children.Count));
        return new Vector2(cos, -sin) * Radii;
    }

    protected override Vector2 MeasureContent(Vector2 available) => base.MeasureContent(available) + 2 * Radii;

    protected override void ArrangeContent(Rect area)
    {
        for (var i = 0; i < Children.Count; i++)
            Children[i].Arrange(Rect.Around(area.Center + OffsetOf(i), Children[i].DesiredSize));
    }
}
