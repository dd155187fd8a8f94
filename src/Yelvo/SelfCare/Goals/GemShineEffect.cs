/*
 * Turns two ray pictures in opposite directions while the node is enabled. Owners only set
 * Enabled: switching it on runs StartShining, and switching it off runs StopShining. Both first
 * kill the tweens in the shared list, so a fade in and a fade out never pull at the same rays.
 * Spawn puts a shine on the manager's layer instead of in a gem, and Dismiss ends such a shine
 * after a delay.
 */
namespace Yelvo.SelfCare.Goals;

/// <summary>Rays that turn behind a gem for as long as this is <see cref="Component.Enabled"/>.</summary>
public sealed class GemShineEffect : Node
{
    const float FadeTime = 0.5f;
    const float ShortestHalfTurn = 5;
    const float LongestHalfTurn = 9;

    readonly Image[] shineSprites = [new("goals/shine-broad"), new("goals/shine-fine")];
    readonly List<Tween> tweens = [];

    public GemShineEffect(float size)
    {
        Enabled = false;
        this.Sized(size).Untouchable().Add(shineSprites.Select(rays => rays.Fill().Faded(0).Hidden()));
    }

    /// <summary>Makes a shine of its own at a point of the canvas.</summary>
    public static GemShineEffect? Spawn(Vector2 position, bool startShining)
    {
        // With no manager alive there is nothing to hold the shine, so the result is null and
        // callers must allow for that.
        var shine = GemShineEffectManager.Instance?.CreateShine(position);
        shine?.Enabled = startShining;
        return shine;
    }

    public void StartShining()
    {
        KillOwnTweens();
        var direction = Rng.Range(0, 2) == 0 ? 1 : -1;
        foreach (var rays in shineSprites)
        {
            var (angle, halfTurn) = (Rng.Range(0, 360), Rng.Range(ShortestHalfTurn, LongestHalfTurn));
            (rays.Active, rays.Rotation) = (true, angle);
            tweens.Add(rays.FadeTo(1, FadeTime));
            // halfTurn is the seconds for 180 degrees, so a full turn takes 10 to 18 seconds.
            // Ending exactly 360 degrees from the start lets the loop begin again without a jump.
            tweens.Add(rays.RotateTo(angle + 360 * direction, 2 * halfTurn).WithEase(Ease.Linear).Loop());
            direction = -direction;
        }
    }

    public void StopShining()
    {
        KillOwnTweens();
        tweens.AddRange(shineSprites.Select(rays => rays.FadeTo(0, FadeTime).OnComplete(() => rays.Active = false)));
    }

    /// <summary>Fades away, and is then gone for good.</summary>
    public void Dismiss(float afterSeconds)
    {
        Tween.Pause(this, afterSeconds).OnComplete(StopShining);
        // Waits FadeTime longer than the line above, so that the fade can finish before the node
        // goes.
        Tween.Pause(this, afterSeconds + FadeTime).OnComplete(Destroy);
    }

    protected override void OnEnable() => StartShining();

    protected override void OnDisable() => StopShining();

    void KillOwnTweens()
    {
        tweens.ForEach(tween => tween.Kill());
        tweens.Clear();
    }
}
