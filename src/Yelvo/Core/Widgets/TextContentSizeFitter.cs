using Yelvo.Platform.Text;

namespace Yelvo.Core.Widgets;

/// <summary>
/// Sizes its node to a label's text, within bounds. It measures again only when something has changed.
/// </summary>
public class TextContentSizeFitter(Label? text) : Component
{
    (string Text, Vector2 Size, Mode Axes)? lastFit;

    [Flags]
    public enum Mode { None = 0, Horizontal = 1, Vertical = 2, Both = Horizontal | Vertical }

    public Label? Text { get; set; } = text;

    public bool ResizeTextObject { get; set; } = true;

    public Vector2 Padding { get; set; }

    public Vector2 MinSize { get; set; }

    public Vector2 MaxSize { get; set; } = new(1000, float.PositiveInfinity);

    public Mode ControlAxes { get; set; } = Mode.Both;

    // An axis that is left alone is bounded by the size it already has.
    protected virtual float MinX => FitsWidth ? MinSize.X : MaxX;

    protected virtual float MinY => FitsHeight ? MinSize.Y : MaxY;

    protected virtual float MaxX => FitsWidth ? MaxSize.X : Node.Size.X - Padding.X;

    protected virtual float MaxY => FitsHeight ? MaxSize.Y : Node.Size.Y - Padding.Y;

    bool FitsWidth => (ControlAxes & Mode.Horizontal) != 0;

    bool FitsHeight => (ControlAxes & Mode.Vertical) != 0;

    /// <summary>Fits again on the next frame: call it after changing a setting.</summary>
    public virtual void Refresh() => lastFit = null;

    protected override void Start() => Refresh();

    protected override void Update()
    {
        if (Text is null || lastFit == (Text.Text, Node.Size, ControlAxes))
            return;

        Node.UpdateLayout();
        var size = Vector2.Clamp(Text.PreferredSize(MaxX), new(MinX, MinY), new(MaxX, MaxY)) + Padding;
        Resize(Node, size);
        if (ResizeTextObject)
            Resize(Text, size);

        Node.UpdateLayout();
        lastFit = (Text.Text, Node.Size, ControlAxes);
    }

    void Resize(Node node, Vector2 size)
    {
        if (FitsWidth)
            node.Width = size.X;
        if (FitsHeight)
            node.Height = size.Y;
    }
}
