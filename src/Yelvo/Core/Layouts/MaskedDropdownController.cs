namespace Yelvo.Core.Layouts;

/// <summary>A panel that slides shut and open again at a steady pace, taking its neighbours with it.</summary>
public sealed class MaskedDropdownController : Node
{
    const float StepPerFrame = 8;

    float defaultHeight;

    // Infinite once fully open, so that the panel then follows its content.
    float shownHeight;

    public MaskedDropdownController(Node content, bool hideOnStart = true) : base(content.At(Anchor.Top))
    {
        (Width, ClipsChildren) = (Length.Fill, true);
        SetShown(!hideOnStart, instant: true);
    }

    public bool IsHidden { get; private set; }

    public void Show(bool instant) => SetShown(true, instant);

    // Nothing in the game calls this yet; it is one of the panel's operations.
    public void Hide(bool instant) => SetShown(false, instant);

    public void SetShown(bool show, bool instant = false)
    {
        IsHidden = !show;
        if (instant)
            SetLayout(ref shownHeight, show ? float.PositiveInfinity : 0);
    }

    /// <summary>Measures the content afresh and moves the neighbours now, not at the end of the frame.</summary>
    // Nothing in the game calls this yet; it is one of the panel's operations.
    public new void UpdateLayout()
    {
        Log.Info("moving");
        Children[0].InvalidateLayout();
        base.UpdateLayout();
    }

    protected override void Update()
    {
        var next = Math.Min(shownHeight, defaultHeight) + (IsHidden ? -StepPerFrame : StepPerFrame);
        SetLayout(ref shownHeight, next >= defaultHeight ? float.PositiveInfinity : Math.Max(next, 0));
    }

    protected override Vector2 MeasureContent(Vector2 available)
    {
        var size = base.MeasureContent(available);
        defaultHeight = size.Y;
        return size with { Y = Math.Min(size.Y, shownHeight) };
    }
}
