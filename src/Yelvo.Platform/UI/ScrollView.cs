using Yelvo.Platform.Input;

namespace Yelvo.Platform.UI;

/// <summary>
/// A window onto content longer than itself, moved by drag and wheel, with inertia. Left to size itself it is as long
/// as its content, up to the room there is.
/// </summary>
public class ScrollView(Node content, Axis axis = Axis.Vertical) : Scroller(axis, content), IWheelHandler, IKeyHandler
{
    const float PixelsPerNotch = 90;
    const float CoastTime = 0.25f;
    const float GlideRate = 12;
    const float BarThickness = 4;
    const float EdgeFade = 24;

    float target;
    float rate = GlideRate;
    float contentLength;

    public Color BarColor { get; set; } = Color.Black.WithAlpha(0.2f);

    public override float MaxOffset => Math.Max(contentLength - Of(Size - Padding.Size), 0);

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalNormalizedPosition
    {
        get => MaxOffset > 0 ? Offset / MaxOffset : 0;
        set
        {
            UpdateLayout();
            ScrollTo(value * MaxOffset, instant: true);
        }
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => 1 - HorizontalNormalizedPosition;
        set => HorizontalNormalizedPosition = 1 - value;
    }

    public void ScrollTo(float offset, bool instant = false)
    {
        UpdateLayout();
        (target, rate) = (Clamped(offset), GlideRate);
        if (instant)
            Offset = target;
    }

    /// <summary>Scrolls no further than it takes to bring a node of the content into sight.</summary>
    public void Reveal(Node node, bool instant = false)
    {
        var bounds = node.CanvasBounds;
        var start = Of(Content.ToLocal(bounds.TopLeft));
        var end = Of(Content.ToLocal(bounds.TopLeft + bounds.Size));
        ScrollTo(Math.Min(Math.Max(Offset, end - Of(Size - Padding.Size)), start), instant);
    }

    public bool OnWheel(Vector2 notches) =>
        ScrollBy((Axis == Axis.Vertical ? -notches.Y : notches.X - notches.Y) * PixelsPerNotch);

    bool IKeyHandler.OnKeyDown(KeyEvent key) => Axis == Axis.Vertical && key.Key switch
    {
        Key.Up => ScrollBy(-PixelsPerNotch),
        Key.Down => ScrollBy(PixelsPerNotch),
        Key.PageUp => ScrollBy(PixelsPerNotch - Size.Y),
        Key.PageDown => ScrollBy(Size.Y - PixelsPerNotch),
        _ => false,
    };

    protected override void OnReleased(float speed) => (target, rate) = (Offset + speed * CoastTime, 1 / CoastTime);

    protected override void Update()
    {
        if (IsDragging)
            return;

        // Coasting runs on until it meets an end, and from there the same glide pulls it back.
        if (Offset != Clamped(Offset) || rate == GlideRate)
            (target, rate) = (Clamped(target), GlideRate);

        var gap = target - Offset;
        Offset = Math.Abs(gap) < 0.5f ? MathF.Round(target) : Offset + gap * rate * Time.UnscaledDeltaTime;
    }

    protected override Vector2 MeasureContent(Vector2 available)
    {
        var size = Content.Measure(Along(float.PositiveInfinity, available[1 - (int)Axis]));
        contentLength = Of(size);
        return Vector2.Min(size, available);
    }

    protected override void ArrangeContent(Rect area)
    {
        var slot = Along(Math.Max(contentLength, Of(area.Size)), area.Size[1 - (int)Axis]);
        Content.Arrange(new Rect(area.TopLeft, slot), Axis == Axis.Vertical ? Anchor.Top : Anchor.Left);
    }

    protected override void DrawChildren(Painter painter)
    {
        if (MaxOffset < 1 || !painter.Reaches(this))
        {
            base.DrawChildren(painter);
            return;
        }

        // A list fades out where more of it lies beyond the edge, so that it never looks cut off.
        var fades = Axis == Axis.Vertical;
        if (fades)
            painter.PushLayer(LocalBounds);
        base.DrawChildren(painter);
        if (fades)
            painter.PopFadingLayer(LocalBounds, EdgeBeyond(Offset), EdgeBeyond(MaxOffset - Offset));

        var room = Of(Size) - 2 * BarThickness;
        var length = Math.Max(room * Of(Size) / (Of(Size) + MaxOffset), 32);
        var start = BarThickness + (room - length) * Clamped(Offset) / MaxOffset;
        var bar = new Rect(Along(start, Size[1 - (int)Axis] - BarThickness), Along(length, BarThickness));
        painter.FillRect(bar, BarColor, Box.Round);
    }

    // The content within the padding is still in sight, so the fade starts once that much has passed the edge.
    float EdgeBeyond(float hidden) => Math.Clamp(hidden - Padding.Size.Y / 2, 0, EdgeFade);

    bool ScrollBy(float distance)
    {
        if (!Interactable || MaxOffset <= 0)
            return false;

        ScrollTo(target + distance);
        return true;
    }
}
