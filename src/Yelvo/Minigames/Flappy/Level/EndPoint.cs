namespace Yelvo.Minigames.Flappy.Level;

/// <summary>The nest in the blossom tree, where the level ends.</summary>
public sealed class EndPoint : CollectibleBase
{
    const float Approach = 200;

    // From the top of the tree to Yelvo's middle when he sits in the nest; his tail and wings trail behind him.
    static readonly Vector2 Seat = new(24, 44);

    public EndPoint() : base("minigames/flappy/nest-tree", Gate(-Approach)) => Pivot = new Vector2(0.5f, 0);

    public static event Action<EndPoint>? EndPointReached;

    /// <summary>Where Yelvo comes to rest.</summary>
    public Vector2 ReturnPoint => Position + Parent!.Position + Seat;

    protected override void OnTouched(VidodiZuz player) => EndPointReached?.Invoke(this);
}
