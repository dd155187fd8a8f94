namespace Yelvo.Minigames.Flappy.Level;

/// <summary>A kite. After a bump, Yelvo sets off again from the last one he passed.</summary>
public sealed class Checkpoint() : CollectibleBase("minigames/flappy/kite", Gate())
{
    public static event Action<Checkpoint>? CheckpointPassed;

    public Vector2 ReturnPosition => new(X + Parent!.X, 0);

    protected override void OnTouched(VidodiZuz player)
    {
        this.RotateTo(Rotation + 360, 0.9f).WithEase(Ease.OutBack);
        CheckpointPassed?.Invoke(this);
    }
}
