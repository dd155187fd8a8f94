namespace Yelvo.Platform.Scenes;

/// <summary>A branch that fills the canvas and is loaded and unloaded as a whole.</summary>
public class Scene : Node
{
    readonly List<Node> overlays = [];

    public Scene()
    {
        Width = Height = Length.Fill;
        AddComponent(new OverlayKeeper(overlays));
    }

    public int Index { get; internal set; }

    /// <summary>
    /// Gives the scene nodes that live on the stage's overlay, among the popups, for as long as it is loaded.
    /// </summary>
    protected void AddOverlays(params IEnumerable<Node> nodes) => overlays.AddRange(nodes);

    sealed class OverlayKeeper(List<Node> overlays) : Component
    {
        // On enable, because by then everything in the scene has been created and overlays may rely on it.
        protected override void OnEnable() => Stage.Current.Overlay.Add(overlays.Where(node => node.Parent is null));

        protected override void OnDestroy() => overlays.ForEach(static node => node.Destroy());
    }
}
