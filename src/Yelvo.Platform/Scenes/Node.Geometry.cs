namespace Yelvo.Platform.Scenes;

// Layout runs in two passes. Measure asks each node how big it would like to be in the room on offer; Arrange gives
// it a slot. Position, Scale and Rotation then move the result about without disturbing the neighbours.
public partial class Node
{
    Vector2 measuredFor;
    Rect arrangedIn;
    Vector2 slotCorner;
    bool needsMeasure = true;
    bool needsArrange = true;
    bool isLayingOut;

    public Length Width { get; set => SetLayout(ref field, value); }

    public Length Height { get; set => SetLayout(ref field, value); }

    public Vector2 MinSize { get; set => SetLayout(ref field, value); }

    public Vector2 MaxSize { get; set => SetLayout(ref field, value); } = new(float.PositiveInfinity);

    public Insets Margin { get; set => SetLayout(ref field, value); }

    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>Where it sits in a slot larger than itself. Unset, the parent decides: as a rule the centre.</summary>
    public Anchor? Placement { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// A free node takes no room: its pivot lies at <see cref="Position"/> from the parent's top left.
    /// </summary>
    public bool IsFree { get; set => SetLayout(ref field, value); }

    /// <summary>The offset from the laid-out place; for a free node, the place itself.</summary>
    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The point it turns and scales about, as fractions of its size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The size given by the last layout.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The size asked for in the last measure, margins included.</summary>
    public Vector2 DesiredSize { get; private set; }

    /// <summary>The node's rectangle in its own coordinates, which start at its top left.</summary>
    public Rect LocalBounds => new(Vector2.Zero, Size);

    /// <summary>Where the pivot is on the canvas.</summary>
    public Vector2 CanvasPosition
    {
        get
        {
            UpdateLayout();
            return ToCanvas(Pivot * Size);
        }
        set => Position = PositionFor(value);
    }

    /// <summary>The upright box around it on the canvas.</summary>
    public Rect CanvasBounds
    {
        get
        {
            UpdateLayout();
            return LocalBounds.Transformed(CanvasTransform);
        }
    }

    protected bool TakesRoom => Active && !IsFree;

    Vector2 RestingPivot => IsFree ? Vector2.Zero : slotCorner + Pivot * Size;

    Matrix3x2 LocalTransform
    {
        get
        {
            var transform = Matrix3x2.CreateTranslation(-Pivot * Size) * Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                transform *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            transform.Translation += RestingPivot + Position;
            return transform;
        }
    }

    internal Matrix3x2 CanvasTransform => Parent is null ? LocalTransform : LocalTransform * Parent.CanvasTransform;

    public Vector2 ToCanvas(Vector2 local)
    {
        UpdateLayout();
        return Vector2.Transform(local, CanvasTransform);
    }

    public Vector2 ToLocal(Vector2 canvasPoint)
    {
        UpdateLayout();
        Matrix3x2.Invert(CanvasTransform, out var inverse);
        return Vector2.Transform(canvasPoint, inverse);
    }

    /// <summary>The <see cref="Position"/> that would put the pivot on a point of the canvas.</summary>
    public Vector2 PositionFor(Vector2 canvasPoint) => (Parent?.ToLocal(canvasPoint) ?? canvasPoint) - RestingPivot;

    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
            node.needsMeasure = node.needsArrange = true;
    }

    /// <summary>
    /// Lays the tree out now instead of at the end of the frame. It costs nothing if nothing changed.
    /// </summary>
    public void UpdateLayout()
    {
        if (Parent is not null)
        {
            Parent.UpdateLayout();
            return;
        }

        if (!needsArrange || isLayingOut)
            return;

        isLayingOut = true;
        Log.Guard(this, static root => root.Arrange(new Rect(Vector2.Zero, root.Measure(Stage.Size))));
        isLayingOut = false;
    }

    public Vector2 Measure(Vector2 available)
    {
        if (!needsMeasure && available == measuredFor)
            return DesiredSize;

        (needsMeasure, needsArrange, measuredFor) = (false, true, available);
        var room = Fixed(Vector2.Min(available - Margin.Size, MaxSize));
        var content = MeasureContent(Vector2.Max(room - Padding.Size, Vector2.Zero)) + Padding.Size;
        return DesiredSize = Fixed(Vector2.Clamp(content, MinSize, MaxSize)) + Margin.Size;
    }

    /// <summary>
    /// Places the node in a slot of its parent. <paramref name="fallback"/> stands in for an unset anchor.
    /// </summary>
    public void Arrange(Rect slot, Anchor? fallback = null)
    {
        if (!needsArrange && slot == arrangedIn)
            return;

        (needsArrange, arrangedIn) = (false, slot);
        var room = Margin.Shrink(slot);
        var wanted = DesiredSize - Margin.Size;
        var stretched = Vector2.Clamp(room.Size, MinSize, MaxSize);
        Size = new Vector2(Width.IsFill ? stretched.X : wanted.X, Height.IsFill ? stretched.Y : wanted.Y);

        var anchor = Placement ?? fallback ?? Anchor.Center;
        slotCorner = Vector2.Round(room.TopLeft + (room.Size - Size) * new Vector2(anchor.X, anchor.Y));

        ArrangeContent(Padding.Shrink(LocalBounds));
        foreach (var child in children)
        {
            if (child is { Active: true, IsFree: true })
                child.ArrangeFreely(Size);
        }
    }

    /// <summary>
    /// How much of the room, which may be infinite, the content needs. Measures every child in the flow.
    /// </summary>
    protected virtual Vector2 MeasureContent(Vector2 available)
    {
        var size = Vector2.Zero;
        foreach (var child in children)
        {
            if (child.TakesRoom)
                size = Vector2.Max(size, child.Measure(available));
        }

        return size;
    }

    /// <summary>Gives every child in the flow its slot within the padded area.</summary>
    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in children)
        {
            if (child.TakesRoom)
                child.Arrange(area);
        }
    }

    /// <summary>Fills the list with the children that take part in layout.</summary>
    protected List<Node> CollectFlow(List<Node> flow)
    {
        flow.Clear();
        foreach (var child in children)
        {
            if (child.TakesRoom)
                flow.Add(child);
        }

        return flow;
    }

    protected void SetLayout<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;

        property = value;
        InvalidateLayout();
    }

    void ArrangeFreely(Vector2 parentSize)
    {
        Measure(new Vector2(
            Width.IsFill ? parentSize.X : float.PositiveInfinity,
            Height.IsFill ? parentSize.Y : float.PositiveInfinity));
        Arrange(new Rect(Vector2.Zero, parentSize));
    }

    Vector2 Fixed(Vector2 otherwise) => new(Width.PixelsOr(otherwise.X), Height.PixelsOr(otherwise.Y));
}
