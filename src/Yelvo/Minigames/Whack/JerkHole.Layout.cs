/*
 * Builds the burrow's layered pictures and animates its creature. The other half of the class
 * decides when to call AnimateRise, AnimateHit and AnimateLeave, and they read ShowingJerk, so it
 * must be set before a rise and cleared after a hit.
 */
using Yelvo.Core.Effects;
using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.Whack;

public sealed partial class JerkHole
{
    /// <summary>
    /// Vertical offsets of the creature; the larger one is lower, out of sight below the clipping
    /// edge.
    /// </summary>
    const float Up = 10;
    const float Underground = 170;

    readonly Image creature = new Image("minigames/whack/jerkilope").Pivoted(Anchor.Bottom).At(Anchor.Bottom);
    readonly UIParticleSystem stars = Sparkles.Burst();

    Node[] Layout()
    {
        (Width, Height, Pivot, creature.Y) = (160, 155, new Vector2(0.5f, 0.82f), Underground);
        // The pivot in pixels, (80, 127.1), so the burrow's parts line up on the mouth.
        var mouth = Pivot * new Vector2(160, 155);
        return
        [
            new Image("minigames/whack/burrow").Placed(mouth),
            // The creature is cut off behind the burrow's near lip, so it seems to come out of the ground.
            new Node(creature).Sized(170, 190).Clipped().Pivoted(Anchor.Bottom).Placed(mouth.X, mouth.Y + 21),
            new Image("minigames/whack/burrow-lip").Placed(mouth),
            stars.Placed(mouth.X, Space.Huge),
        ];
    }

    // The pictures are needed at a moment's notice, so they are made before the round.
    protected override void Start()
    {
        // The plain jerkilope is missing here because the creature already starts with it.
        foreach (var name in (string[])["jerkilope-bonked", "gerbilope", "gerbilope-bonked"])
            Sprite.Named($"minigames/whack/{name}").Prepare(creature.Size);
    }

    void AnimateRise(Sprite picture)
    {
        // Stops a sinking still under way from the last occupant, which would pull the new one
        // down.
        creature.KillTweens();
        (creature.Sprite, creature.Y, creature.Scale) = (picture, Underground, new Vector2(0.8f, 1.1f));
        // A jerkilope starts at -5 degrees and rocks to 5 and back, while a gerbilope stays
        // upright.
        creature.Rotation = ShowingJerk ? -5 : 0;
        creature.MoveYTo(Up, 0.2f).WithEase(Ease.OutBack).InGameTime();
        creature.ScaleTo(1, 0.3f).WithEase(Ease.OutBack).InGameTime();
        if (ShowingJerk)
            creature.RotateTo(5, 0.24f).WithEase(Ease.InOutSine).Yoyo().InGameTime();
        MinigameSounds.Play("whack/rise");
    }

    void AnimateHit(Sprite picture)
    {
        creature.KillTweens();
        (creature.Sprite, creature.Y, creature.Rotation) = (picture, Up, 0);
        creature.Scale = new Vector2(1.12f, 0.62f);
        creature.ScaleTo(new Vector2(1, 0.92f), 0.4f).WithEase(Ease.OutElastic).InGameTime();
        // The delay leaves the squashed creature in view for 0.34 seconds; it is underground after
        // 0.54.
        creature.MoveYTo(Underground, 0.2f).WithDelay(0.34f).WithEase(Ease.InQuad).InGameTime();
        if (ShowingJerk)
            stars.Play();
    }

    void AnimateLeave()
    {
        creature.KillTweens();
        creature.RotateTo(0, 0.1f);
        creature.MoveYTo(Underground, 0.18f).WithEase(Ease.InQuad).InGameTime();
    }
}
