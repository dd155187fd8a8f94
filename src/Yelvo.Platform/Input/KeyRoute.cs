namespace Yelvo.Platform.Input;

/// <summary>The way of a key through the stage: front to back, skipping every node whose middle is covered.</summary>
static class KeyRoute
{
    public static bool Offer<T>(Func<T, bool> takes, bool pastBlockers = false)
    {
        Stage.Current.Root.UpdateLayout();
        var handlers = new List<T>();
        Collect(Stage.Current.Root, handlers, pastBlockers ? null : [], isSwallowed: false);
        return handlers.Any(takes);
    }

    /// <summary>Offers to every handler on the stage, front to back, whatever covers it or swallows its input.</summary>
    public static bool OfferToAll<T>(Func<T, bool> takes)
    {
        var handlers = new List<T>();
        Collect(Stage.Current.Root, handlers);
        return handlers.Any(takes);
    }

    static void Collect<T>(Node node, List<T> handlers)
    {
        if (!node.IsPresent)
            return;

        for (var i = node.Children.Count - 1; i >= 0; i--)
            Collect(node.Children[i], handlers);
        handlers.AddRange(node.Components.Where(static component => component.IsLive).OfType<T>());
    }

    static void Collect<T>(Node node, List<T> handlers, List<Node>? blockers, bool isSwallowed)
    {
        if (!node.IsPresent || node.InputMode is InputMode.PassThrough or InputMode.PointerOnly)
            return;

        isSwallowed |= node.InputMode == InputMode.Swallow;
        var inFront = blockers?.Count ?? 0;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            Collect(node.Children[i], handlers, blockers, isSwallowed);

        var own = node.Components.Where(static component => component.IsLive).OfType<T>().ToList();
        if (own.Count > 0 && !isSwallowed && !IsCovered(node, blockers?.Take(inFront) ?? []))
            handlers.AddRange(own);

        if (node.StopsPointer)
            blockers?.Add(node);
    }

    static bool IsCovered(Node node, IEnumerable<Node> blockers)
    {
        var middle = Vector2.Clamp(node.CanvasBounds.Center, Vector2.One, Stage.Size - Vector2.One);
        return blockers.Any(blocker => blocker.Contains(blocker.ToLocal(middle)) && !IsClippedAt(blocker, middle));
    }

    static bool IsClippedAt(Node node, Vector2 point) => node.Parent is { } parent
        && (parent.ClipsChildren && !parent.CanvasBounds.Contains(point) || IsClippedAt(parent, point));
}
