/*
 * Switches between nodes in GoTo, which the component's start, a UI event and the back key all go
 * through. The event subscription lasts from OnCreate to OnDestroy. Back is reported as handled
 * only when the active node names a node to return to.
 */
using Yelvo.Platform.Input;

namespace Yelvo.Platform.UI;

/// <summary>
/// A set of places of which one is active, starting with the first. Moving hides and shows their views.
/// </summary>
public sealed class NavigationGraph(params NavigationNode[] nodes) : Component, IBackHandler
{
    public NavigationNode ActiveNode { get; private set; } = nodes[0];

    public void GoTo(string name)
    {
        var (from, to) = (ActiveNode, nodes.First(node => node.Name == name));
        ActiveNode = to;
        // Views that both nodes share are not hidden, so they stay up through the move.
        foreach (var view in from.Views.Except(to.Views))
            view.Hide();
        foreach (var view in to.Views)
            view.Show();
        to.Entered?.Invoke();
    }

    bool IBackHandler.OnBack()
    {
        if (ActiveNode.Back is not { } name)
            return false;

        GoTo(name);
        return true;
    }

    protected override void OnCreate() => UIEvents.Sent += On_Event_Sent;

    protected override void Start() => GoTo(ActiveNode.Name);

    protected override void OnDestroy() => UIEvents.Sent -= On_Event_Sent;

    void On_Event_Sent(string name)
    {
        if (!IsDestroyed && Array.Find(nodes, node => node.EnteredOn.Contains(name)) is { } target)
            GoTo(target.Name);
    }
}
