/*
 * Builds the celebration's node tree and holds the fields that the rest of the class animates.
 * Layout assigns those null! fields as it runs, so the constructor has to call it before it
 * touches fillableHeart.
 */
using Yelvo.Pet.Animation;
using Yelvo.SelfCare.Goals;

namespace Yelvo.Pet.Levels;

public sealed partial class BondLevelIncreasedPopup
{
    /// <summary>
    /// Play adds each clip's offset to this point, so moving it moves the pet in every clip.
    /// </summary>
    static readonly Vector2 PetSpot = new(270, 612);
    static readonly Vector2 HeartsSpot = new(270, 190);
    static readonly Vector2 ShineSpot = new(270, 450);

    GemShineEffect backgroundShine = null!, backgroundShineBig = null!;
    GemShineEffect foregroundShine = null!, foregroundShineBig = null!;
    YelvoPuppet petAnimation = null!;
    FillableHeart fillableHeart = null!;

    Node Layout() => Frame("levels/blossom", "Your bond has grown", Ui.Stack(
    [
        backgroundShineBig = new GemShineEffect(Stage.Width).Placed(ShineSpot),
        backgroundShine = new GemShineEffect(Sizes.LargePicture).Placed(HeartsSpot),
        petAnimation = new YelvoPuppet().Placed(PetSpot),
        Ui.Pill([fillableHeart = new FillableHeart()]).Padded(Space.Large, Space.Medium).Placed(HeartsSpot),
        foregroundShine = new GemShineEffect(Sizes.LargePicture).Placed(HeartsSpot),
        foregroundShineBig = new GemShineEffect(Stage.Width).Placed(ShineSpot),
    ]).Fill());
}
