namespace Yelvo.Platform.Input;

/// <summary>The pointer as it is now, in canvas coordinates. There is one, so copy what you want to keep.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; } = new(float.NegativeInfinity);

    /// <summary>Where the button went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>When it went down, in unscaled time.</summary>
    public double PressTime { get; internal set; }

    /// <summary>The latest movement.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The movement since the button went down.</summary>
    public Vector2 Distance => Position - PressPosition;

    /// <summary>Pixels a second, smoothed.</summary>
    public Vector2 Velocity { get; internal set; }

    public bool IsDown { get; internal set; }

    /// <summary>2 for the second press of a double click, and so on.</summary>
    public int ClickCount { get; internal set; }

    public KeyModifiers Modifiers { get; internal set; }

    /// <summary>The front-most node under the pointer.</summary>
    public Node? Target { get; internal set; }

    /// <summary>The node whose handler took the present drag.</summary>
    public Node? Dragged { get; internal set; }

    /// <summary>
    /// Set by a drag handler to the node that rides on the pointer, so that what is under it can be hit.
    /// </summary>
    public Node? Carried { get; set; }
}
