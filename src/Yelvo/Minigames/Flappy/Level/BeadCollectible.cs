using Yelvo.Platform.Physics;

namespace Yelvo.Minigames.Flappy.Level;

public sealed class BeadCollectible : CollectibleBase
{
    const int BeadValue = 1;
    const float Diameter = 40;

    // Caught from further off than it is drawn, since Yelvo's wings and paws reach beyond his collider.
    public BeadCollectible() : base("currency/bead", Collider.Circle(Diameter * 0.8f)) => Width = Height = Diameter;

    protected override void OnTouched(VidodiZuz player)
    {
        player.AddScore(BeadValue);
        Active = false;
    }
}
