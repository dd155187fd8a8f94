/*
 * Builds tweens that move a node's properties from their present values to a target. Each passes
 * Tween a function that reads the starting value when the tween begins, after any delay, and
 * returns the setter for each step. The property's name serves as the channel by which a beginning
 * tween kills its running rivals.
 */
namespace Yelvo.Platform.Tweening;

/// <summary>Tweens of a node's properties. A newer tween of a property takes over from an older one.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween FadeTo(float alpha, float duration) =>
            Of(node, nameof(Node.Alpha), () => node.Alpha, value => node.Alpha = value, alpha, duration);

        public Tween MoveTo(Vector2 position, float duration) =>
            Of(node, nameof(Node.Position), () => node.Position, value => node.Position = value, position, duration);

        // X and Position are separate channels, so this and MoveTo don't replace each other.
        public Tween MoveXTo(float x, float duration) =>
            Of(node, nameof(Node.X), () => node.X, value => node.X = value, x, duration);

        public Tween MoveYTo(float y, float duration) =>
            Of(node, nameof(Node.Y), () => node.Y, value => node.Y = value, y, duration);

        /// <summary>Adds its movement to whatever else is moving the node.</summary>
        public Tween MoveBy(Vector2 offset, float duration) => new(node, duration, () =>
        {
            // Remembers the progress already applied and adds only the difference: with an offset
            // of 100, progress of 0.25 and then 0.6 adds 25 and then 35. Having no channel, it
            // neither kills other tweens nor is killed by them.
            var done = 0f;
            return t => (node.Position, done) = (node.Position + offset * (t - done), t);
        });

        public Tween ScaleTo(float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

        public Tween ScaleTo(Vector2 scale, float duration) =>
            Of(node, nameof(Node.Scale), () => node.Scale, value => node.Scale = value, scale, duration);

        // Degrees are blended as plain numbers, so going from 350 to 10 turns back through 180
        // rather than taking the short way.
        public Tween RotateTo(float degrees, float duration) =>
            Of(node, nameof(Node.Rotation), () => node.Rotation, value => node.Rotation = value, degrees, duration);
    }

    public static Tween ColorTo<T>(this T node, Color color, float duration) where T : Node, IColored =>
        new(node, duration, () =>
        {
            var from = node.Color;
            return t => node.Color = Color.Lerp(from, color, t);
        }, nameof(IColored.Color));

    /// <summary>Tweens any number from the value it has when the tween begins.</summary>
    public static Tween Of(
        Component owner, string channel, Func<float> get, Action<float> set, float to, float duration) =>
        new(owner, duration, () =>
        {
            var from = get();
            return t => set(float.Lerp(from, to, t));
        }, channel);

    static Tween Of(Node node, string channel, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new(node, duration, () =>
        {
            var from = get();
            return t => set(Vector2.Lerp(from, to, t));
        }, channel);
}
