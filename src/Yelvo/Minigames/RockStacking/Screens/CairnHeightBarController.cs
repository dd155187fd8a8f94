namespace Yelvo.Minigames.RockStacking.Screens;

/// <summary>Follows the cairn's height at a steady pace, and waits out a tremble too small to see.</summary>
public sealed class CairnHeightBarController(RockMinigameManager manager)
    : ACairnBar(manager, "stones", Palette.Paper, Palette.Ink, Anchor.Left)
{
    // Metres a frame.
    const float MoveSpeed = 0.02f;
    const float SnapDistance = 1.5f * MoveSpeed;

    /// <summary>It has climbed to this height, and stopped.</summary>
    public event Action<float>? NewHeightReached;

    // Each new rock shakes the whole cairn out of the count for a moment, though nothing has fallen. Once all is
    // still only the count holds, since the end of the game waits for the bar to agree with it.
    float HeightInDoubt =>
        Manager.RocksController is { IsSettled: false } rocks ? Math.Min(BarHeight, rocks.GetUnmovedHeight()) : 0;

    public void Reset() => (BarHeight, Manager.HeightBarMoving) = (0, false);

    protected override void LateUpdate()
    {
        var target = Math.Max(Manager.CairnHeight, HeightInDoubt);
        var gap = target - BarHeight;
        Manager.HeightBarMoving = BarHeight != Manager.CairnHeight;
        BarHeight = Math.Abs(gap) < SnapDistance ? target : BarHeight + MathF.CopySign(MoveSpeed, gap);
        if (gap is > 0 and < SnapDistance)
            NewHeightReached?.Invoke(BarHeight);
        base.LateUpdate();
    }
}
