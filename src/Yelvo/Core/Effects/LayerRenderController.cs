namespace Yelvo.Core.Effects;

/// <summary>Chooses which of the loaded scenes are seen and touched.</summary>
public sealed class LayerRenderController : Component
{
    const int DEFAULT_LAYER_RANGE = 6;
    const int DefaultMask = (1 << DEFAULT_LAYER_RANGE) - 1;

    static LayerRenderController? instance;

    /// <summary>Shows the layers of these <see cref="RenderLayer"/> names, and the default ones.</summary>
    public static void SetRenderLayers(params string[] layerNames) =>
        SetRenderLayers(layerNames.Aggregate(0, (mask, name) => mask | MaskOf(Enum.Parse<RenderLayer>(name))));

    public static void SetRenderLayers(int mask) => Stage.Current.LayerMask = mask | DefaultMask;

    public static int MaskOf(RenderLayer layer) => 1 << (int)layer;

    protected override void OnCreate()
    {
        if ((instance ??= this) == this)
            SetRenderLayers(nameof(RenderLayer.TitleScreen));
        else
            Log.Warning("Multiple instances of LayerRenderController");
    }

    protected override void OnDestroy() => instance = instance == this ? null : instance;
}
