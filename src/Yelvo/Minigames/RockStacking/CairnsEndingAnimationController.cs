using System.Collections;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.RockStacking.Rocks;
using Yelvo.Pet.Animation;
using Yelvo.Platform.Animation;

namespace Yelvo.Minigames.RockStacking;

/// <summary>
/// Yelvo watches the cairn grow, and once it is scored he can bear it no longer: he walks up, swats it and bolts.
/// The game is paused by then, so he moves in unscaled time and the rocks stay as they are.
/// </summary>
public sealed class CairnsEndingAnimationController : YelvoPuppet
{
    const float DrawnScale = 0.36f;
    const float StepsPerSecond = 30;
    const float WalkSpeed = 0.08f * PlayFieldUnits.Metre;
    const float RunSpeed = 0.13f * PlayFieldUnits.Metre;
    const float Overreach = 0.02f * PlayFieldUnits.Metre;
    const float AboveTheFoot = 0.16f * PlayFieldUnits.Metre;
    const float BeyondTheEdge = 100;

    // Where his paw lands, from between his feet, and how long into the swat.
    static readonly Vector2 SwatPoint = new Vector2(150, -150) * DrawnScale;
    const float SwatLands = 0.3f;

    readonly RocksController rocksController;
    readonly AnimationClipSet clips = AnimationClipSet.Load("minigames/rock-stacking/swat-clips");

    public CairnsEndingAnimationController(RocksController rocksController)
    {
        this.rocksController = rocksController;
        (Scale, Player.UsesUnscaledTime, PlaceHolder) = (new Vector2(DrawnScale), true, clips["swat"]);
    }

    /// <summary>The swat. Without one there is no ending, and the end screen follows at once.</summary>
    public AnimationClip? PlaceHolder { get; set; }

    public Wait PlayClip(AnimationClip clip) => Player.PlayToEnd(clip);

    public IEnumerator SwatDestructionRoutine()
    {
        if (PlaceHolder is not { } swat)
            yield break;

        var startPosition = Position;
        var bottom = rocksController.GetBottomRockInfo().Pos;
        yield return WalkToCairn(bottom);
        yield return SwatCairn(swat, bottom);
        yield return RunAway();

        (Position, Alpha) = (startPosition, 0);
        Play("sit");
        this.FadeTo(1, 0.4f);
    }

    IEnumerator WalkToCairn(Vector2 bottom)
    {
        yield return PlayClip(clips["get-up"]);
        yield return MoveRight(bottom.X - SwatPoint.X + Overreach, WalkSpeed, clips["stroll"]);
        yield return PlayClip(clips["take-aim"]);
    }

    IEnumerator SwatCairn(AnimationClip swat, Vector2 bottom)
    {
        var (playing, ground) = (PlayClip(swat), Y);
        var leap = Math.Min(bottom.Y - SwatPoint.Y - AboveTheFoot, ground);
        yield return this.MoveYTo(leap, SwatLands).WithEase(Ease.OutQuad);
        MinigameSounds.Play("rock-stacking/swat");
        rocksController.Field.Puff(Position + SwatPoint);
        yield return this.MoveYTo(ground, SwatLands).WithEase(Ease.InQuad);
        yield return playing;
    }

    IEnumerator RunAway()
    {
        MinigameSounds.Play("rock-stacking/scamper");
        yield return PlayClip(clips["startle"]);
        var offScreen = rocksController.Field.World.ToLocal(new Vector2(Stage.Width + BeyondTheEdge, 0));
        yield return MoveRight(offScreen.X, RunSpeed, clips["bound"]);
    }

    IEnumerator MoveRight(float x, float step, AnimationClip gait)
    {
        while (X < x)
        {
            if (!Player.IsPlaying(gait))
                Player.Restart(gait, fade: Player.Clip == gait ? 0 : ClipPlayer.DefaultFade);
            X = Math.Min(X + step * StepsPerSecond * Time.UnscaledDeltaTime, x);
            yield return null;
        }
    }
}
