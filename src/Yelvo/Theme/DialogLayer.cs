namespace Yelvo.Theme;

/// <summary>Marks a dialog, so that the ways out beneath it can tell that it lies over them.</summary>
sealed class DialogLayer : Component
{
    // Only the dialogs that are enabled: a hidden one is disabled with its view.
    static readonly List<DialogLayer> EnabledLayers = [];

    View? view;

    /// <summary>Whether a dialog that is showing is drawn over this node, and the node is not on it.</summary>
    public static bool AnyOver(Node node)
    {
        foreach (var layer in EnabledLayers)
        {
            if (layer.view?.IsShown != false && IsDrawnAfter(layer.Node, node))
                return true;
        }

        return false;
    }

    protected override void OnEnable()
    {
        view = Node.GetComponentInParents<View>();
        EnabledLayers.Add(this);
    }

    protected override void OnDisable() => EnabledLayers.Remove(this);

    static bool IsDrawnAfter(Node node, Node other)
    {
        var (depth, otherDepth) = (DepthOf(node), DepthOf(other));
        var (a, b) = (node, other);
        for (var up = depth; up > otherDepth; up--)
            a = a.Parent!;
        for (var up = otherDepth; up > depth; up--)
            b = b.Parent!;

        // One holds the other, and what is held is drawn over it.
        if (a == b)
            return depth > otherDepth;

        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);
        return a.Parent is { } parent && IndexOf(a, parent.Children) > IndexOf(b, parent.Children);
    }

    static int DepthOf(Node node)
    {
        var depth = 0;
        for (var above = node.Parent; above is not null; above = above.Parent)
            depth++;
        return depth;
    }

    static int IndexOf(Node node, IReadOnlyList<Node> nodes)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] == node)
                return i;
        }

        return -1;
    }
}
