using Yelvo.Platform.Input;

namespace Yelvo.Platform.Scenes;

public partial class Node
{
    /// <summary>Whether the pointer stops here. A node with a live pointer handler always stops it.</summary>
    public bool BlocksPointer { get; set; }

    public InputMode InputMode { get; set; }

    internal bool StopsPointer
    {
        get
        {
            foreach (var component in components)
            {
                if (component is IPointerHandler and Component { IsLive: true })
                    return true;
            }

            return BlocksPointer;
        }
    }

    /// <summary>Whether a point in the node's own coordinates is on it. Override for other shapes.</summary>
    public virtual bool Contains(Vector2 local) => LocalBounds.Contains(local);

    /// <summary>
    /// The front-most node of this branch that stops the pointer at a point in the parent's coordinates.
    /// </summary>
    internal Node? HitTest(Vector2 point, Node? ignored)
    {
        if (!IsPresent || InputMode == InputMode.PassThrough || this == ignored)
            return null;

        if (!Matrix3x2.Invert(LocalTransform, out var inverse))
            return null;

        var local = Vector2.Transform(point, inverse);
        if (ClipsChildren && !LocalBounds.Contains(local))
            return null;

        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(local, ignored) is { } hit)
                return hit;
        }

        return StopsPointer && Contains(local) ? this : null;
    }
}
