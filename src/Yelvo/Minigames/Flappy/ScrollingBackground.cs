namespace Yelvo.Minigames.Flappy;

/// <summary>An endless strip of scenery. The lower its speed, the further away it seems.</summary>
public sealed class ScrollingBackground : Node
{
    readonly Node followed;
    readonly float baseWidth;
    readonly float speedMod;

    public ScrollingBackground(string picture, Node followed, float speedMod)
    {
        // The copies overlap by a pixel, or the sky would show in the seam.
        (this.followed, this.speedMod, baseWidth) = (followed, speedMod, Sprite.Named(picture).Size.X - 1);
        for (var i = 0; i < 3; i++)
            Add(new Image(picture).Placed(i * baseWidth, 0).Pivoted(Anchor.BottomLeft));
    }

    protected override bool CullsChildren => true;

    protected override void LateUpdate() => X = -(Math.Max(followed.X, 0) * speedMod % baseWidth);
}
