using Yelvo.Core.Motion;

namespace Yelvo.Minigames.Parlor.Room;

/// <summary>One canvas's width of wall and floor, with an evening going by in its window.</summary>
public sealed class ParlorWall : Image
{
    public ParlorWall() : base("minigames/parlor/wall") => this.Placed(Vector2.Zero).Add(
    [
        Scenery("cloud", 250, 262).With(new WindBlownSprite(leftStop: 215, rightStop: 325)),
        Scenery("cloud", 320, 392).Scaled(0.7f).With(new WindBlownSprite(leftStop: 195, rightStop: 345)),
        Scenery("balloon", 200, 338).With(new LeftRightSpriteMover(leftStop: 180, rightStop: 360)),
        Scenery("window-bars", 270, 350),
    ]);

    static Image Scenery(string name, float x, float y) => new Image($"minigames/parlor/{name}").Placed(x, y);
}
