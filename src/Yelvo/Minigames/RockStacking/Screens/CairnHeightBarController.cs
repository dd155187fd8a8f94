namespace Yelvo.Minigames.RockStacking.Screens;

/// <summary>Follows the cairn's height at a steady pace, so that a wobble only makes it dip.</summary>
public sealed class CairnHeightBarController(RockMinigameManager manager)
    : ACairnBar(manager, "stones", Palette.Paper, Palette.Ink, Anchor.Left)
{
    // Metres a frame.
    const float MoveSpeed = 0.02f;

    /// <summary>It has climbed to this height, and stopped.</summary>
    public event Action<float>? NewHeightReached;

    public void Reset() => (BarHeight, Manager.HeightBarMoving) = (0, false);

    protected override void LateUpdate()
    {
        var gap = Manager.CairnHeight - BarHeight;
        Manager.HeightBarMoving = gap != 0;
        BarHeight = Math.Abs(gap) > MoveSpeed ? BarHeight + MathF.CopySign(MoveSpeed, gap) : Manager.CairnHeight;
        if (gap is > 0 and <= MoveSpeed)
            NewHeightReached?.Invoke(BarHeight);
        base.LateUpdate();
    }
}
