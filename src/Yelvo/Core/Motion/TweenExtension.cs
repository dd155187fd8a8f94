namespace Yelvo.Core.Motion;

public static class TweenExtension
{
    /// <summary>
    /// Throws the node to a position: quick across at first, and falling ever faster. Gives the fall.
    /// </summary>
    public static Tween MoveArc(this Node node, Vector2 endValue, float duration)
    {
        node.MoveXTo(endValue.X, duration).WithEase(Ease.OutQuad);
        return node.MoveYTo(endValue.Y, duration).WithEase(Ease.InQuad);
    }

    /// <summary>There and back, on top of any other movement. <see cref="Tween.Restart"/> plays it again.</summary>
    // Nothing in the game calls this yet; it is one of the moves every area can use.
    public static Tween MovePingPong(this Node node, Vector2 byValue, float duration) => Tween.Sequence(
        node,
        node.MoveBy(byValue, duration / 2).WithEase(Ease.InQuad),
        node.MoveBy(-byValue, duration / 2).WithEase(Ease.InQuad));
}
