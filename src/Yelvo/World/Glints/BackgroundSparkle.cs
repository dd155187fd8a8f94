/*
 * Builds a star from a halo, a picture and a particle shimmer, and hands all three to a
 * GlintAnimation, which drives their coming and going. The turning is a separate endless tween
 * begun in Start. A tap closes the glint to input, starts its last fade and raises Pressed, which
 * SparkleSpawner answers by rolling the reward.
 */
using Yelvo.Platform.Input;

namespace Yelvo.World.Glints;

/// <summary>One gratitude glint: a turning star that can be tapped once.</summary>
public sealed class BackgroundSparkle : Node, IClickHandler
{
    public const float Radius = 32;

    const float FadeTime = 0.666f;

    readonly Image sprite = new("world/glint");

    public BackgroundSparkle()
    {
        Name = "Glint";
        Width = Height = 2 * Radius;
        var halo = new Image("world/glint-halo").Placed(Radius, Radius);
        var twinkles = Sparkles.Shimmer(Radius, playWhenCreated: false);
        Add([halo, sprite, twinkles]);
        AddComponent(new GlintAnimation(sprite, halo, twinkles));
    }

    public event Action? Pressed;

    public override bool Contains(Vector2 local) => Vector2.Distance(local, LocalBounds.Center) <= Radius;

    public void SetEnabled(bool enabled) => InputMode = enabled ? InputMode.Normal : InputMode.PassThrough;

    public void OnClick(PointerEvent pointer)
    {
        // It is in sight while it fades, but only the first tap pays.
        SetEnabled(false);
        // The fade acts on the whole glint, since GlintAnimation rewrites the alpha of the
        // pictures inside it on each update.
        this.FadeTo(0, FadeTime).OnComplete(Destroy);
        Pressed?.Invoke();
    }

    protected override void Start()
    {
        sprite.Rotation = Rng.Range(0f, 60f);
        sprite.Color = Color.Lerp(Palette.Paper, Palette.Aura.Lighter(0.6f), Rng.Value);
        // Over a full turn the cosine runs 1, 0, -1, 0, 1, so the flat picture seems to spin about
        // its upright axis and the loop joins without a jump.
        Tween.To(this, 0, MathF.Tau, Rng.Range(0.7f, 1.5f), turn => sprite.Scale = new Vector2(MathF.Cos(turn), 1))
            .WithEase(Ease.Linear)
            .Loop();
    }
}
