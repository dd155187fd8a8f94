namespace Yelvo.Minigames.RockStacking;

/// <summary>A place's far view. It keeps its size whatever the zoom, and sinks a little as the camera climbs.</summary>
public sealed class CairnsBackground : Image
{
    /// <summary>The top of the play field.</summary>
    public const float BackgroundTop = -20 * PlayFieldUnits.Metre;

    const float Parallax = 0.3f;

    readonly RockMinigameCamera camera;

    public CairnsBackground(Sprite view, RockMinigameCamera camera) : base(view)
    {
        this.camera = camera;
        this.Pivoted(Anchor.BottomLeft).Placed(0, Stage.Height);
    }

    protected override void LateUpdate() =>
        Y = Stage.Height + MathF.Round(Math.Clamp(camera.Lift * Parallax, 0, Math.Max(Size.Y - Stage.Height, 0)));
}
