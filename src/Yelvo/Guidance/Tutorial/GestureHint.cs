using Yelvo.Platform.Input;

namespace Yelvo.Guidance.Tutorial;

/// <summary>A hand that shows a drag over and over, and gets out of the way while the player tries it.</summary>
public sealed class GestureHint : Image
{
    const float CycleTime = 1.8f;

    readonly Vector2 to;
    readonly bool goesBack, startsOnTarget;
    Vector2 from;
    float phase;

    /// <param name="from">Where the hand sets off; none to set off from the step's target, wherever it is shown.</param>
    /// <param name="goesBack">Strokes to and fro, instead of fading out at the end and starting again.</param>
    public GestureHint(Vector2? from, Vector2 to, bool goesBack) : base("pet/hand")
    {
        (this.from, this.to, this.goesBack, startsOnTarget) = (from ?? to, to, goesBack, from is null);
        this.Sized(Sizes.Thumbnail).Placed(this.from);
    }

    /// <summary>
    /// A hand that sets off from the step's target takes its place, since a list puts the entry where it likes: on its
    /// picture, a third of the way down, clear of the count in its corner.
    /// </summary>
    public void SetTarget(Rect target)
    {
        if (startsOnTarget)
            from = PositionFor(new Vector2(target.Center.X, target.Y + target.Height / 3));
    }

    /// <summary>Where the hand is on the canvas at points along its way, from one end to the other.</summary>
    public IEnumerable<Rect> Path(int points)
    {
        var bounds = CanvasBounds.Offset(-Position);
        return Enumerable.Range(0, points).Select(i => bounds.Offset(Vector2.Lerp(from, to, i / (points - 1f))));
    }

    protected override void OnEnable() => phase = 0;

    protected override void Update()
    {
        phase = (phase + Time.UnscaledDeltaTime / CycleTime) % 1;
        var arc = MathF.Sin(phase * MathF.PI);
        Position = Vector2.Lerp(from, to, goesBack ? arc * arc : Ease.InOutQuad.Apply(phase));
        Alpha = InputRouter.Current.Pointer.IsDown ? 0 : goesBack ? 1 : Math.Min(3 * arc, 1);
    }
}
