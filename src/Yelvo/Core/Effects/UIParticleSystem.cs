namespace Yelvo.Core.Effects;

/// <summary>
/// Small pictures thrown from the node's centre. The pool is made once; an emission that finds its slot still in
/// flight is skipped. Speed and gravity are steps a frame, and y runs down.
/// </summary>
public sealed class UIParticleSystem(Sprite particle) : Node
{
    Particle[] particlePool = [];
    int particlePoolPointer;
    float playtime;
    float emissionTimer;

    public enum Shape { Square, Circle }

    /// <summary>How long it emits when it does not loop.</summary>
    public float Duration { get; init; } = 5;

    public bool Looping { get; init; } = true;

    public bool PlayWhenCreated { get; init; } = true;

    public float Lifetime { get; init; } = 5;

    public float Speed { get; init; } = 5;

    /// <summary>A particle's scale, before <see cref="SizeOverLifetime"/>.</summary>
    public float ParticleSize { get; init; } = 1;

    /// <summary>Degrees for each second of a particle's age.</summary>
    public float Spin { get; init; }

    public Shape SpawnShape { get; init; }

    /// <summary>The centre of the spawn area; for a circle, in radii.</summary>
    public Vector2 Center { get; init; }

    public Vector2 Area { get; set; } = new(100);

    public float Radius { get; init; } = 50;

    /// <summary>The pull downwards, times a particle's age.</summary>
    public float Gravity { get; init; } = 9.81f;

    public float EmissionsPerSecond { get; init; } = 10;

    public Vector2 EmissionDirection { get; init; } = new(0, -1);

    /// <summary>The whole spread around the direction, in degrees.</summary>
    public float EmissionAngle { get; init; } = 90;

    public Color[] ColorOverLifetime { get; set; } = [Color.White];

    public float[] SizeOverLifetime { get; init; } = [1];

    public float[] SpeedOverLifetime { get; init; } = [1];

    public bool IsPlaying { get; set; }

    public int PoolSize => particlePool.Length;

    public int FlyingCount => particlePool.Count(static flying => flying.IsAlive);

    public void Play() => (IsPlaying, playtime) = (true, 0);

    protected override void OnCreate()
    {
        particlePool = new Particle[(int)(Lifetime * EmissionsPerSecond * 1.1f + 1)];
        IsPlaying |= PlayWhenCreated;
    }

    protected override void LateUpdate()
    {
        var step = Time.UnscaledDeltaTime;
        IsPlaying &= Looping || playtime < Duration;
        if (IsPlaying)
        {
            playtime += step;
            for (emissionTimer += step; emissionTimer > 1 / EmissionsPerSecond; emissionTimer -= 1 / EmissionsPerSecond)
                Emit();
        }

        foreach (ref var flying in particlePool.AsSpan())
        {
            if (flying.IsAlive)
                Fly(ref flying, step);
        }
    }

    protected override void Paint(Painter painter)
    {
        var outer = painter.State;
        var bounds = Rect.Around(Vector2.Zero, particle.Size);
        foreach (var flying in particlePool)
        {
            if (!flying.IsAlive)
                continue;

            var t = flying.Age / Lifetime;
            var placing = Matrix3x2.CreateScale(ParticleSize * Curve.Sample(SizeOverLifetime, t))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Spin * flying.Age))
                * Matrix3x2.CreateTranslation(Size / 2 + flying.Position);
            painter.State = outer with { Transform = placing * outer.Transform };
            painter.DrawSprite(particle, bounds, Curve.Sample(ColorOverLifetime, t));
        }

        painter.State = outer;
    }

    void Emit()
    {
        particlePoolPointer = (particlePoolPointer + 1) % particlePool.Length;
        ref var slot = ref particlePool[^(particlePoolPointer + 1)];
        if (slot.IsAlive)
            return;

        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(Rng.Range(-EmissionAngle, EmissionAngle) / 2));
        slot = new Particle(true, 0, SpawnPoint(), Vector2.Normalize(Vector2.Transform(EmissionDirection, turn)));
    }

    void Fly(ref Particle flying, float step)
    {
        flying.Age += step;
        flying.IsAlive = flying.Age < Lifetime;
        flying.Position += new Vector2(0, Gravity * flying.Age)
            + flying.Direction * Curve.Sample(SpeedOverLifetime, flying.Age / Lifetime) * Speed;
    }

    Vector2 SpawnPoint()
    {
        if (SpawnShape == Shape.Square)
            return Rng.PointIn(Rect.Around(Center, Area));

        // A point in a ball, seen from the front: denser towards the middle than a point in a disc.
        while (true)
        {
            var point = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return Radius * (Center + point.AsVector2());
        }
    }

    record struct Particle(bool IsAlive, float Age, Vector2 Position, Vector2 Direction);
}
