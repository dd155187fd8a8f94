using Yelvo.Core.Motion;
using Yelvo.Platform.Physics;

namespace Yelvo.Minigames.Parlor.Room;

/// <summary>One canvas's width of wall and floor, with an evening going by in its window.</summary>
public sealed class ParlorWall : Image
{
    const float Gravity = 1500;

    // What is still in sight from close up, down to the floor.
    static readonly Rect Playroom = new(50, 40, 440, 760);

    public ParlorWall() : base("minigames/parlor/wall") => this
        .Placed(Vector2.Zero)
        .With(new PhysicsWorld(new Vector2(0, Gravity)))
        .Add(
        [
            Scenery("cloud", 250, 262).With(new WindBlownSprite(leftStop: 215, rightStop: 325)),
            Scenery("cloud", 320, 392).Scaled(0.7f).With(new WindBlownSprite(leftStop: 195, rightStop: 345)),
            Scenery("balloon", 200, 338).With(new LeftRightSpriteMover(leftStop: 180, rightStop: 360)),
            Scenery("window-bars", 270, 350),
            new Node().Placed(Vector2.Zero).With(new RigidBody(BodyKind.Static, Fence())),
            SpareTile.Placed(112, 778),
        ]);

    public SpareTile SpareTile { get; } = new();

    static Image Scenery(string name, float x, float y) => new Image($"minigames/parlor/{name}").Placed(x, y);

    // The playroom's eight neighbours are solid, so that no throw is hard enough to lose the tile.
    static IEnumerable<Collider> Fence() =>
        from x in Enumerable.Range(-1, 3)
        from y in Enumerable.Range(-1, 3)
        where (x, y) != (0, 0)
        select Collider.Box(Playroom.Offset(Playroom.Size * new Vector2(x, y)));
}
