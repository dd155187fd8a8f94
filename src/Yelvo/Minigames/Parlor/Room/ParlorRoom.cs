using Yelvo.Core.Motion;
using Yelvo.Minigames.Parlor.Tiles;
using Yelvo.Pet.Animation;

namespace Yelvo.Minigames.Parlor.Room;

/// <summary>
/// The parlor from back to front: walls, puzzles, pillars, curtains and Yelvo. Its origin is the middle of the canvas,
/// which is what each depth zooms about.
/// </summary>
public sealed class ParlorRoom : Node
{
    const float YelvoHeight = 250;

    readonly List<ParlorGrid> puzzles = [];

    public ParlorRoom() => this.Placed(Stage.Size / 2).Add(
    [
        WallParent.Holding(Walls),
        ParlorParent,
        ColumnParent.Holding(Columns),
        .. Curtain,
        Yelvo,
    ]);

    public Node WallParent { get; } = Depth();

    public IReadOnlyList<ParlorWall> Walls { get; } = [new(), new()];

    public Node ParlorParent { get; } = Depth();

    /// <summary>The puzzle in play and, between two puzzles, the next one to its right.</summary>
    public IReadOnlyList<ParlorGrid> Puzzles => puzzles;

    public Node ColumnParent { get; } = Depth();

    public IReadOnlyList<Image> Columns { get; } = [Pillar(), Pillar(), Pillar()];

    /// <summary>The left half and the right. They meet when both are at 0.</summary>
    public IReadOnlyList<Node> Curtain { get; } = [CurtainHalf(), CurtainHalf().Set(half => half.Scale = new(-1, 1))];

    public YelvoPuppet Yelvo { get; } = new YelvoPuppet().Tall(YelvoHeight).Placed(Vector2.Zero).Untouchable();

    /// <summary>Hangs a puzzle just out of sight, for Yelvo to walk to.</summary>
    public void HangNext(ParlorGrid puzzle) => puzzles.Add(puzzle.Placed(Stage.Size.X, 0));

    public void RemovePuzzle(ParlorGrid puzzle)
    {
        puzzles.Remove(puzzle);
        puzzle.Destroy();
    }

    public void ClearPuzzles()
    {
        puzzles.ForEach(static puzzle => puzzle.Destroy());
        puzzles.Clear();
    }

    static Node Depth() => new Node().Placed(Vector2.Zero);

    static Image CurtainHalf() => new Image("minigames/parlor/curtain").Pivoted(Anchor.Right).Placed(Vector2.Zero);

    static Image Pillar()
    {
        var glow = new Image("minigames/parlor/lamp-glow").Placed(48, 372);
        return new Image("minigames/parlor/pillar")
            .Holding(glow.With(new FlickeringSprite(glow) { MinAlpha = 0.55f, MaxAlphaVel = 0.02f }))
            .Placed(Vector2.Zero);
    }
}
