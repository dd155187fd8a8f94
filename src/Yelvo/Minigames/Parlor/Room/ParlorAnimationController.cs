/*
 * Stages what happens around a puzzle as coroutines that run one step after another: StartGame,
 * NextRound and EndPuzzle are the sequences, built from the smaller animations below them. Walking
 * clips set the pace, because PlayClip returns a clip's length and the scrolling and waiting are
 * timed by it. Walls, pillars, puzzles and Yelvo are moved separately, in X to scroll and in Y and
 * scale to zoom. StartGame has to load the clips first, and ResetAnimation releases them and puts
 * Yelvo and the curtains back for another game.
 */
using System.Collections;
using Yelvo.Core.Effects;
using Yelvo.Minigames.Framework;
using Yelvo.Platform.Animation;
using Yelvo.Platform.Assets;
using static Yelvo.Minigames.Parlor.ParlorTuning;

namespace Yelvo.Minigames.Parlor.Room;

/// <summary>Between puzzles: Yelvo walks, the room goes by, and the view closes in or draws back.</summary>
public sealed class ParlorAnimationController(ParlorRoom room, ParlorTuning tuning) : DynamicAnimationBase(room.Yelvo)
{
    const string ClipSet = "pet/clips/yelvo";

    /// <summary>
    /// Until this is loaded PlayClip returns 0, and the walks timed by it would be over at once.
    /// </summary>
    readonly AssetReference<AnimationClipSet> enterClipSetRef = new(ClipSet, () => AnimationClipSet.Load(ClipSet));

    static float ScreenWidth => ScaleByScreenSize.ScreenWidthInWorldUnits;

    // A little more than a screen apart, the pillars pass a little faster than the wall behind them.
    float ColOffset => ScreenWidth + room.Columns[0].Sprite!.Size.X * 0.25f;

    public IEnumerator StartGame()
    {
        Log.Info("ZezeruDozore Log: animation - startgame starting");
        yield return LoadNeededAnimations();
        Log.Info("ZezeruDozore Log: animation - loaded needed anims");
        // The walk has to come after loading, and the zoom last, when the new puzzle has reached
        // the middle.
        yield return WalkOnAnimation();
        Log.Info("ZezeruDozore Log: animation - walk on ran");
        yield return NewPuzzleAnimation(Ease.InSine);
        Log.Info("ZezeruDozore Log: animation - new puzz ran");
        yield return ZoomInAnimation();
        Log.Info("ZezeruDozore Log: animation - zoom in ran");
    }

    /// <param name="routine">A while in which to admire the picture first.</param>
    public IEnumerator NextRound(IEnumerator routine)
    {
        yield return routine;
        yield return PuzzleCompletedAnimation();
        // Yelvo has been sitting since the last puzzle arrived, and must stand up before the walk
        // begins.
        yield return SitToWalkAnimation();
        yield return NewPuzzleAnimation(Ease.Linear);
        yield return ZoomInAnimation();
    }

    /// <inheritdoc cref="NextRound"/>
    public IEnumerator EndPuzzle(IEnumerator routine)
    {
        yield return routine;
        yield return PuzzleCompletedAnimation();
        yield return EndCelebrationAnimation();
        PlayClip("sit");
    }

    public IEnumerator PuzzleCompletedAnimation() => ZoomOutAnimation();

    /// <summary>Yelvo goes back to the wings and the curtains open. Walls and pillars stay where they are.</summary>
    public void ResetAnimation()
    {
        Log.Info("ZezeruDozore Log: animation - unloading unneeded anims");
        UnloadNeededAnimations();
        OnReset();
    }

    protected override void OnStart()
    {
        Place(room.WallParent, tuning.ZoomedOut.Background);
        Place(room.ColumnParent, tuning.ZoomedOut.Columns);
        foreach (var (i, wall) in room.Walls.Index())
            wall.X = ScreenWidth * i;
        // With an offset of 500 the three pillars start at -250, 250 and 750, on either side of
        // the puzzle at 0 and one in waiting.
        foreach (var (i, column) in room.Columns.Index())
            column.X = ColOffset * (i - 0.5f);
        OnReset();
    }

    static void Place(Node node, LayerPlacement to) => node.Placed(node.X, to.Y).Scaled(to.Scale);

    static void ZoomTo(Node node, LayerPlacement to, float duration, Ease ease)
    {
        node.MoveYTo(to.Y, duration).WithEase(ease);
        node.ScaleTo(to.Scale, duration).WithEase(ease);
    }

    /// <summary>
    /// The goal is measured from where the node is now, so a scroll must have finished before the
    /// next one starts, or the distances no longer add up.
    /// </summary>
    static void Scroll(Node node, float distance, float duration, Ease ease) =>
        node.MoveXTo(MathF.Round(node.X - distance), duration).WithEase(ease);

    // Whatever has gone out on the left joins the end of the line, so that the room never ends.
    static void ScrollBand(IReadOnlyList<Node> band, float spacing, float duration, Ease ease)
    {
        // This has to happen before the scroll, while the part is out of view. With a spacing of
        // 400, walls at -400 and 0 become 400 and 0, then scroll to 0 and -400, ready for the next
        // turn.
        foreach (var part in band.Where(part => part.X <= -spacing))
            part.X = band.Max(other => other.X) + spacing;
        foreach (var part in band)
            Scroll(part, spacing, duration, ease);
    }

    IEnumerator LoadNeededAnimations() => LoadAnimations(enterClipSetRef);

    void UnloadNeededAnimations() => UnloadAnimations(enterClipSetRef);

    void OnReset()
    {
        // The middle is 0 and the left edge half a screen away, so Yelvo waits a quarter of a
        // screen beyond it. SetPosition also updates the position that the base class tracks.
        SetPosition(new Vector2(-0.75f * ScreenWidth, tuning.ZoomedOut.Yelvo.Y));
        room.Yelvo.Scaled(tuning.ZoomedOut.Yelvo.Scale);
        (room.Curtain[0].X, room.Curtain[1].X) = (-ScreenWidth, ScreenWidth);
    }

    void ScrollBackgrounds(float duration, Ease ease) => ScrollBand(room.Walls, ScreenWidth, duration, ease);

    void ScrollColumns(float duration, Ease ease) => ScrollBand(room.Columns, ColOffset, duration, ease);

    void ScrollPuzzles(float duration, Ease ease)
    {
        // The solved puzzle and the one hung to its right move together. The solved one is merely
        // moved out of view and stays in the room until it is removed.
        foreach (var puzzle in room.Puzzles)
            Scroll(puzzle, ScreenWidth, duration, ease);
    }

    void ZoomYelvo(LayerPlacement to, float duration, Ease ease) => ZoomTo(room.Yelvo, to, duration, ease);

    void ZoomBackground(LayerPlacement to, float duration, Ease ease) => ZoomTo(room.WallParent, to, duration, ease);

    void ZoomPillars(LayerPlacement to, float duration, Ease ease) => ZoomTo(room.ColumnParent, to, duration, ease);

    void ZoomPuzzle(LayerPlacement to, float duration, Ease ease)
    {
        foreach (var puzzle in room.Puzzles)
            ZoomTo(puzzle, to, duration, ease);
    }

    void SlideCurtain(float duration)
    {
        MinigameSounds.Play("parlor/curtains");
        foreach (var half in room.Curtain)
            half.MoveXTo(0, duration).WithEase(Ease.InOutCubic);
    }

    /// <summary>
    /// The wait ends one step before the clip does, so the next clip takes over without a gap.
    /// </summary>
    Wait SitToWalkAnimation() => WaitForLastFrame("sit-to-walk");

    IEnumerator WalkOnAnimation()
    {
        var stride = PlayClip("walk");
        // The way to the middle takes three strides but the routine waits for two, so the room
        // starts to move while Yelvo is still arriving. With a stride of 0.8 seconds, that is 2.4
        // seconds of walking and 1.6 of waiting.
        room.Yelvo.MoveXTo(0, 3 * stride).WithEase(Ease.Linear);
        ZoomPuzzle(tuning.ZoomedOut.Puzzle, 3 * stride, Ease.OutQuart);
        yield return Wait.Seconds(2 * stride);
    }

    IEnumerator NewPuzzleAnimation(Ease ease)
    {
        // A larger ScrollSpeed makes a longer walk: a clip of 0.8 seconds and a value of 3 give
        // 2.4 seconds.
        var duration = PlayClip("walk") * tuning.ScrollSpeed;
        ScrollPuzzles(duration, ease);
        ScrollColumns(duration, ease);
        ScrollBackgrounds(duration, ease);
        yield return Wait.Seconds(duration);
        yield return WaitForLastFrame("walk-to-sit");
        // Nothing waits for this clip, so it plays on under the zoom that follows.
        PlayClip("sit");
    }

    IEnumerator ZoomInAnimation() => Zoom(tuning.ZoomedIn, Ease.InCubic);

    IEnumerator ZoomOutAnimation() => Zoom(tuning.ZoomedOut, Ease.OutCubic);

    IEnumerator Zoom(RoomZoom zoom, Ease ease)
    {
        ZoomYelvo(zoom.Yelvo, tuning.ZoomDuration, ease);
        ZoomBackground(zoom.Background, tuning.ZoomDuration, ease);
        ZoomPillars(zoom.Columns, tuning.ZoomDuration, ease);
        ZoomPuzzle(zoom.Puzzle, tuning.ZoomDuration, ease);
        // The four zooms run side by side for the same time, so one wait covers them.
        yield return Wait.Seconds(tuning.ZoomDuration);
    }

    IEnumerator EndCelebrationAnimation()
    {
        SlideCurtain(tuning.EndDuration);
        yield return Wait.Seconds(tuning.EndDuration);
    }
}
