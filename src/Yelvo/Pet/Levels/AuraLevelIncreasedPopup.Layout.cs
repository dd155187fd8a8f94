/*
 * Builds the picture part of the aura celebration, a mandala with its shines and particles above a
 * row of gems, and hands it to Frame. The constructor calls Layout once, which fills the fields
 * that the sequence methods later switch on and off.
 */
using Yelvo.Core.Effects;
using Yelvo.SelfCare.Goals;

namespace Yelvo.Pet.Levels;

public sealed partial class AuraLevelIncreasedPopup
{
    const float MandalaSize = 400;

    static readonly Vector2 MandalaSpot = new(270, 290);
    static readonly Vector2 GemsSpot = new(270, 580);

    GemShineEffect backgroundShine = null!, foregroundShine = null!;
    GemShineEffect[] gemBackgrounds = null!;
    Image mandalaImage = null!;
    UIParticleSystem mandalaParticles = null!;

    Node Layout() => Frame("levels/starlight", "Your aura is brighter", Ui.Stack(
    [
        backgroundShine = new GemShineEffect(Stage.Width).Placed(MandalaSpot),
        mandalaImage = AuraArt.TurningMandala(MandalaSize).Placed(MandalaSpot),
        mandalaParticles = Sparkles.Shimmer(MandalaSize / 2, playWhenCreated: false).Placed(MandalaSpot),
        foregroundShine = new GemShineEffect(Stage.Width).Placed(MandalaSpot),
        Gems().Placed(GemsSpot),
    ]).Fill());

    Row Gems()
    {
        var gems = Enum.GetValues<GoalGem>();
        // Made into an array so that the shines placed in the row are the same objects that
        // DoLevelSequence enables; Zip pairs each with its gem by position.
        gemBackgrounds = [.. gems.Select(_ => new GemShineEffect(Sizes.Picture))];
        return Ui.Row(gems.Zip(gemBackgrounds, (gem, shine) =>
            Ui.Stack([shine, new Image(gem.Picture).Sized(Sizes.RoundButton)]).Sized(Sizes.Picture)), 0);
    }
}
