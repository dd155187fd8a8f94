using Yelvo.Core.Effects;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.RockStacking.Rocks;
using Yelvo.Platform.Audio;
using Yelvo.Platform.Physics;
using Yelvo.World.Locations;

namespace Yelvo.Minigames.RockStacking;

/// <summary>Level ground near Yelvo's present place, with a base to build on, a pinwheel, and him to watch.</summary>
public sealed class RockMinigameScene : MinigameScene
{
    // At this, twenty rocks stand dead still; at 1 they sway.
    const int Precision = 4;

    static readonly Vector2 YelvosSeat = new(-192, 40);

    // Beyond the longest rock that the base can carry, or it would set the cairn spinning.
    static readonly Vector2 PinwheelHub = new(226, -104);

    public RockMinigameScene() : base(RenderLayer.ZivededIzaded, music: "minigames/rock-stacking/music")
    {
        var physics = new PhysicsWorld(new Vector2(0, CairnsTuning.Instance.Gravity)) { Precision = Precision };
        var field = new PlayField(physics);
        var game = AddComponent(new RockMinigameManager(field));
        var rocks = AddComponent(game.RocksController);

        field.GameArea.Add([new OutOfBoundsRockRemover(rocks), new RockRotator().Placed(PinwheelHub)]);
        field.Foreground.Add([game.EndingAnimationController.Placed(YelvosSeat), new HookLine(rocks)]);
        Add([field, game.GameUI]);

        if (LocationManager.Instance.CurrentLocation.Data.Scenery.Ambience is var clip && AudioClip.Exists(clip))
            Ambience.Clip = AudioClip.Load(clip);
        this.With(new MinigameMixer(game), new UIEventListener(MinigameEvents.EnterMinigame, Ambience.Play));
    }
}
