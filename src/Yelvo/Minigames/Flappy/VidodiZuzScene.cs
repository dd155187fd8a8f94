/*
 * Assembles the flight: tuning and level data go into a flyer and a generator, VidodiZuzGame runs
 * them, and the camera pans on its GameEnded and GameReset events.
 */
using Yelvo.Core.Effects;
using Yelvo.Minigames.Flappy.Level;
using Yelvo.Minigames.Framework;
using Yelvo.Platform.Physics;

namespace Yelvo.Minigames.Flappy;

/// <summary>A dawn flight over the treetops. It runs by itself: no records, no energy and no end screen.</summary>
public sealed class VidodiZuzScene : MinigameScene
{
    const float CloudBase = 750;

    /// <summary>
    /// Level point (0, 0) falls here before the camera moves, so the deadly treetops at 450 lie at
    /// 870 on the canvas.
    /// </summary>
    static readonly Vector2 StartOnCanvas = new(150, 420);

    public VidodiZuzScene() : base(RenderLayer.VidodiZuz, music: "minigames/flappy/music")
    {
        var flyer = new VidodiZuz(FlightTuning.Instance).Placed(Vector2.Zero);
        // Level and flyer both sit at zero under one node, so return points worked out from chunks
        // can be used as flyer positions.
        var level = new WorldGenerator(FlappyLevel.Instance).Placed(Vector2.Zero);
        var game = AddComponent(new VidodiZuzGame(flyer, level));
        var camera = new CameraFollow(flyer, StartOnCanvas.X);
        game.GameEnded += _ => camera.PanTo(game.ReachedEnd ? Stage.Width / 2 : StartOnCanvas.X);
        game.GameReset += () => camera.PanTo(StartOnCanvas.X);
        Add(
        [
            Ui.Backdrop("minigames/flappy/sky"),
            new ScrollingBackground("minigames/flappy/cloud-bank", flyer, speedMod: 0.08f).Placed(0, CloudBase),
            new ScrollingBackground("minigames/flappy/peaks", flyer, speedMod: 0.2f).Placed(0, Stage.Height - 40),
            new Node(level, flyer).Placed(StartOnCanvas).With(new PhysicsWorld(), camera),
            new ScrollingBackground("minigames/flappy/treetops", flyer, speedMod: 1.15f).Placed(0, Stage.Height),
            new FlapUI(game, flyer),
        ]);
    }
}
