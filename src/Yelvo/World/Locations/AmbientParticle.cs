namespace Yelvo.World.Locations;

/// <summary>One small picture of an <see cref="AmbientParticleKind"/>: it fades in, wanders and sets out again.</summary>
public sealed class AmbientParticle : Image
{
    const float FadeShare = 0.2f;
    const float SwaySpeed = 1.1f;

    readonly AmbientParticleKind kind;
    Vector2 origin;
    float size;
    float phase;
    float age;

    public AmbientParticle(AmbientParticleKind kind) : base(kind.Sprite)
    {
        this.kind = kind;
        IsFree = true;
        SetOut();

        // The flock is already under way when the place appears.
        age = Rng.Range(0, kind.Lifetime);
    }

    protected override void Start() => Pose();

    protected override void Update()
    {
        age += Time.UnscaledDeltaTime;
        if (age >= kind.Lifetime)
            SetOut();
        Pose();
    }

    void SetOut()
    {
        origin = Rng.PointIn(kind.Area);
        size = Rng.Range(0.6f, 1);
        phase = Rng.Range(0, MathF.Tau);
        age = 0;
    }

    void Pose()
    {
        var turn = phase + age * SwaySpeed;
        var wander = new Vector2(MathF.Sin(turn), MathF.Sin(turn * 1.7f)) * kind.Sway;

        // Smaller ones move more slowly, which reads as distance.
        Position = origin + kind.Velocity * size * age + wander;
        Rotation = kind.Spin * (age + phase);
        Scale = new Vector2(1, 0.7f + 0.3f * MathF.Cos(age * kind.Flap * MathF.Tau)) * size;
        Alpha = MathF.Min(1, MathF.Min(age, kind.Lifetime - age) / (kind.Lifetime * FadeShare));
    }
}
