namespace Yelvo.Platform.UI;

/// <summary>A filled, rounded rectangle behind its children. It stops the pointer.</summary>
public class Box : Node, IColored
{
    /// <summary>A corner radius that makes a pill or a circle of any size.</summary>
    public const float Round = 9999;

    public Box(Color color, float cornerRadius = 0) =>
        (Color, CornerRadius, BlocksPointer) = (color, cornerRadius, true);

    public Color Color { get; set; }

    public Shadow? Shadow { get; set; }

    public Color BorderColor { get; set; }

    public float BorderWidth { get; set; }

    /// <summary>Whether the box's colour also lies over the room beside the canvas, as a scrim over all of it should.</summary>
    public bool ShadesBeside { get; set; }

    protected override void Paint(Painter painter)
    {
        if (Shadow is { } shadow)
            painter.DrawShadow(LocalBounds, shadow, CornerRadius);

        painter.FillRect(LocalBounds, Color, CornerRadius);
        if (ShadesBeside)
            painter.ShadeBeside(Color);
        if (BorderWidth > 0)
            painter.StrokeRect(LocalBounds, BorderColor, BorderWidth, CornerRadius);
    }
}
