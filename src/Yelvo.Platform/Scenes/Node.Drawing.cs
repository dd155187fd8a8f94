namespace Yelvo.Platform.Scenes;

public partial class Node
{
    // Shadows and badges reach a little beyond their node.
    const float Overhang = 64;

    /// <summary>Opacity of the whole branch.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>A branch whose layer is not in <see cref="Stage.LayerMask"/> is neither drawn nor hit.</summary>
    public int Layer { get; set; }

    /// <summary>Children are drawn and hit only inside this node's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Rounds the clip, and the shape of nodes that have one.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Active, and on a layer that is shown.</summary>
    internal bool IsPresent => Active && (Engine.Current.Stage.LayerMask >> Layer & 1) != 0;

    /// <summary>Lists say true, so that the items scrolled out of sight cost nothing to draw.</summary>
    protected virtual bool CullsChildren => false;

    /// <summary>Draws the branch in the painter's present coordinates.</summary>
    public void Draw(Painter painter)
    {
        if (Alpha <= 0 || !IsPresent)
            return;

        var outer = painter.State;
        var transform = LocalTransform * outer.Transform;
        if (Parent?.CullsChildren == true && !LocalBounds.Inflate(Overhang).Transformed(transform).Overlaps(outer.Clip))
            return;

        painter.State = outer with { Transform = transform, Alpha = outer.Alpha * Math.Min(Alpha, 1) };
        if (painter.Reaches(this))
            Paint(painter);

        if (ClipsChildren)
            painter.PushClip(LocalBounds, CornerRadius);
        DrawChildren(painter);
        if (ClipsChildren)
            painter.PopClip();

        painter.State = outer;
    }

    /// <summary>
    /// Draws the node and the pictures of its branch, in the painter's present coordinates, without the controls,
    /// panels and words on them: the scenery that it shows.
    /// </summary>
    internal void DrawScenery(Painter painter) => DrawScenery(painter, paintsItself: true);

    /// <summary>Draws the node's own picture, beneath its children, in its own coordinates.</summary>
    protected virtual void Paint(Painter painter)
    {
    }

    void DrawScenery(Painter painter, bool paintsItself)
    {
        if (Alpha <= 0 || !IsPresent)
            return;

        var outer = painter.State;
        painter.State = outer with { Transform = LocalTransform * outer.Transform, Alpha = outer.Alpha * Math.Min(Alpha, 1) };
        if (paintsItself)
            Paint(painter);
        foreach (var child in children)
        {
            if (child is Image || !child.BlocksPointer)
                child.DrawScenery(painter, paintsItself: child is Image);
        }

        painter.State = outer;
    }

    protected virtual void DrawChildren(Painter painter)
    {
        foreach (var child in children)
            child.Draw(painter);
    }
}
