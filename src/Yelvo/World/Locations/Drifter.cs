/*
 * Moves one picture along a straight course with a wander laid over it. Pose works everything out
 * from the age and the values drawn in SetOut, so no error builds up from frame to frame. At the
 * end of its lifetime the same node draws new values and sets out again.
 */
namespace Yelvo.World.Locations;

/// <summary>One member of a <see cref="Drift"/>.</summary>
public sealed class Drifter : Image
{
    const float FadeShare = 0.2f;
    const float SwaySpeed = 1.1f;

    readonly Drift drift;
    Vector2 origin;
    float size;
    float phase;
    float age;

    public Drifter(Drift drift) : base(drift.Sprite)
    {
        this.drift = drift;
        IsFree = true;
        SetOut();

        // The flock is already under way when the place appears.
        age = Rng.Range(0, drift.Lifetime);
    }

    protected override void Start() => Pose();

    protected override void Update()
    {
        age += Time.UnscaledDeltaTime;
        if (age >= drift.Lifetime)
            SetOut();
        Pose();
    }

    void SetOut()
    {
        origin = Rng.PointIn(drift.Area);
        size = Rng.Range(0.6f, 1);
        phase = Rng.Range(0, MathF.Tau);
        age = 0;
    }

    void Pose()
    {
        var turn = phase + age * SwaySpeed;
        var wander = new Vector2(MathF.Sin(turn), MathF.Sin(turn * 1.7f)) * drift.Sway;

        // Smaller ones move more slowly, which reads as distance.
        Position = origin + drift.Velocity * size * age + wander;
        Rotation = drift.Spin * (age + phase);
        // The width holds while the height swings between 0.4 and 1; a Flap of 0 keeps it at 1.
        Scale = new Vector2(1, 0.7f + 0.3f * MathF.Cos(age * drift.Flap * MathF.Tau)) * size;
        // With a lifetime of 10 the fades last 2 seconds each: ages 1 and 9 both give 0.5.
        Alpha = MathF.Min(1, MathF.Min(age, drift.Lifetime - age) / (drift.Lifetime * FadeShare));
    }
}
