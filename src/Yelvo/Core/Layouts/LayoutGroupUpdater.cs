namespace Yelvo.Core.Layouts;

/// <summary>Lays a branch out afresh at once, for code that must read the new sizes in the same frame.</summary>
// Nothing in the game places this yet; it is one of the layout helpers a screen can use.
public sealed class LayoutGroupUpdater(Node? affectedTransform = null) : Component
{
    public void UpdateLayout()
    {
        var branch = affectedTransform ?? Node;
        foreach (var node in branch.Descendants<Node>())
            node.InvalidateLayout();
        branch.UpdateLayout();
    }
}
