using Yelvo.Platform.Input;

namespace Yelvo.Platform.UI;

/// <summary>
/// What lists, pagers and wheels share: clipped content that follows a drag and resists past its ends.
/// </summary>
public abstract class Scroller : Node, IDragHandler
{
    const float Resistance = 0.35f;

    float offsetAtGrab;

    protected Scroller(Axis axis, Node content)
    {
        Axis = axis;
        ClipsChildren = true;
        Content = Add(content);
    }

    public event Action? Scrolled;

    public Axis Axis { get; }

    public Node Content { get; }

    /// <summary>Whether the player can move it. Code always can.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>How far the content has been moved from its start, in pixels.</summary>
    public float Offset
    {
        get;
        protected set
        {
            if (field == value)
                return;

            field = value;
            Content.Position = Along(-value);
            Scrolled?.Invoke();
        }
    }

    public abstract float MaxOffset { get; }

    public virtual bool AcceptsDrag(PointerEvent pointer) =>
        Interactable && MaxOffset > 0 && Math.Abs(Of(pointer.Distance)) >= Math.Abs(pointer.Distance[1 - (int)Axis]);

    public virtual void OnBeginDrag(PointerEvent pointer) => (IsDragging, offsetAtGrab) = (true, Offset);

    public virtual void OnDrag(PointerEvent pointer)
    {
        var wanted = offsetAtGrab - Of(ToLocal(pointer.Position) - ToLocal(pointer.PressPosition));
        Offset = float.Lerp(Clamped(wanted), wanted, Resistance);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        OnReleased(-Of(pointer.Velocity));
    }

    /// <summary>The drag ended, with the offset changing by this many pixels a second.</summary>
    protected abstract void OnReleased(float speed);

    protected float Clamped(float offset) => Math.Clamp(offset, 0, MaxOffset);

    protected float Of(Vector2 vector) => vector[(int)Axis];

    protected Vector2 Along(float length, float across = 0) =>
        Axis == Axis.Horizontal ? new(length, across) : new(across, length);
}
