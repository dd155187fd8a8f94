/*
 * Builds the pieces that the burn animates: a sheet of paper, the parts of an open envelope, a
 * closed envelope and the flames. The parts start transparent, and CloseEnvelope fades them in
 * around the page. Only the closed envelope carries the dissolving material, so it has to replace
 * the loose parts before the fire starts.
 */
using Yelvo.Core.Effects;
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Journal.Burning;

public sealed partial class PageBurner
{
    /// <summary>
    /// A height among the burner's children, like PageCenter: the envelope sinks from 394 to 560.
    /// </summary>
    const float OverTheFire = 560;
    /// <summary>
    /// Measured inside the envelope, where the page starts at 240 / 2 = 120, so -100 lifts it clear
    /// of the top edge.
    /// </summary>
    const float AboveThePocket = -100;

    static readonly Vector2 EnvelopeSize = new(360, 240);

    // The page starts where it was written, and the envelope forms around it.
    static readonly Vector2 PageCenter = new(270, 394);
    static readonly Vector2 Folded = new(0.7f, 0.33f);

    readonly Label finalTextDisplay = new("", Typography.Writing) { IsLiteral = true, MaxLines = 16 };
    readonly Image back = new("journal/envelope-back") { Alpha = 0 };
    /// <summary>
    /// The negative height turns the flap upwards, which is open; scaling it to one folds it shut.
    /// </summary>
    readonly Image flap = new("journal/envelope-flap") { Alpha = 0, Scale = new(1, -1) };
    readonly Image front = new("journal/envelope-front") { Alpha = 0 };
    readonly Image finalEnvelope = new("journal/envelope") { Alpha = 0 };

    /// <summary>
    /// Emission starts ParticleDelay after the dissolve and stops half a second before its end: 5 -
    /// 1 - 0.5 = 3.5 seconds.
    /// </summary>
    readonly UIParticleSystem flames = new(Sprite.Named("journal/flame"))
    {
        PlayWhenCreated = false,
        Looping = false,
        Duration = DissolveTime - ParticleDelay - 0.5f,
        Area = new(EnvelopeSize.X - Space.Huge, Space.Huge),
        EmissionsPerSecond = 46,
        Lifetime = 0.8f,
        Speed = 1.8f,
        Gravity = 0,
        EmissionAngle = 16,
        SizeOverLifetime = [0.3f, 1, 0.2f],
        ColorOverLifetime = [Color.Clear, Color.White, Color.White, Color.Clear],
    };

    Node envelope = null!, burnPage = null!;

    /// <summary>The loose sheet of paper, with writing on it.</summary>
    public static Image Sheet(Node writing) =>
        new Image("journal/loose-page").Set(sheet => sheet.Sized(sheet.Sprite!.Size.X, sheet.Sprite.Size.Y))
            .Padded(Sizes.Control)
            .Holding(writing);

    /// <summary>
    /// The page sits between back and front so that it can slide into the pocket. The flap's pivot
    /// near its top edge acts as the hinge, and the flames, held by the envelope, travel and tilt
    /// with it from its bottom edge.
    /// </summary>
    Node Layout() => envelope = Ui.Stack(
    [
        back,
        flap.At(Anchor.Top).Set(image => image.Pivot = new(0.5f, 0.03f)),
        burnPage = Sheet(finalTextDisplay.FillWidth().At(Anchor.Top)).Placed(EnvelopeSize / 2),
        front,
        finalEnvelope.Set(image => image.Material = material),
    ]).Sized(EnvelopeSize.X, EnvelopeSize.Y).Placed(PageCenter)
        .Holding(flames.Placed(EnvelopeSize.X / 2, EnvelopeSize.Y));
}
