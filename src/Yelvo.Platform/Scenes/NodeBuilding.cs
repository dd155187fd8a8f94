namespace Yelvo.Platform.Scenes;

/// <summary>The words layouts are written in. Each returns the node it was given, so they chain.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        /// <summary>Sets anything that has no word of its own.</summary>
        public T Set(Action<T> configure)
        {
            configure(node);
            return node;
        }

        public T Named(string name) => node.Set(n => n.Name = name);

        public T Sized(Length width, Length height) => node.Wide(width).Tall(height);

        public T Sized(float side) => node.Sized(side, side);

        public T Wide(Length width) => node.Set(n => n.Width = width);

        public T Tall(Length height) => node.Set(n => n.Height = height);

        public T Fill() => node.Sized(Length.Fill, Length.Fill);

        public T FillWidth() => node.Wide(Length.Fill);

        public T FillHeight() => node.Tall(Length.Fill);

        public T At(Anchor anchor) => node.Set(n => n.Placement = anchor);

        public T At(Anchor anchor, Insets margin) => node.At(anchor).Margined(margin);

        /// <summary>
        /// Takes it out of the layout and puts its pivot at a point of its parent: for things in a scene.
        /// </summary>
        public T Placed(float x, float y) => node.Placed(new Vector2(x, y));

        public T Placed(Vector2 position) => node.Set(n => (n.IsFree, n.Position) = (true, position));

        public T Pivoted(Anchor pivot) => node.Set(n => n.Pivot = new Vector2(pivot.X, pivot.Y));

        public T Scaled(float scale) => node.Set(n => n.Scale = new Vector2(scale));

        public T Rotated(float degrees) => node.Set(n => n.Rotation = degrees);

        public T Faded(float alpha) => node.Set(n => n.Alpha = alpha);

        public T Padded(Insets padding) => node.Set(n => n.Padding = padding);

        public T Padded(float horizontal, float vertical) => node.Padded(Insets.Symmetric(horizontal, vertical));

        public T Margined(Insets margin) => node.Set(n => n.Margin = margin);

        public T Clipped(float cornerRadius = 0) =>
            node.Set(n => (n.ClipsChildren, n.CornerRadius) = (true, cornerRadius));

        public T Hidden() => node.ShownIf(false);

        public T ShownIf(bool condition) => node.Set(n => n.Active = condition);

        /// <summary>Lets the pointer through the whole branch.</summary>
        public T Untouchable() => node.Set(n => n.InputMode = Input.InputMode.PassThrough);

        public T Holding(params IEnumerable<Node> children) => node.Set(n => n.Add(children));

        public T With(params IEnumerable<Component> components)
        {
            foreach (var component in components)
                node.AddComponent(component);
            return node;
        }
    }
}
