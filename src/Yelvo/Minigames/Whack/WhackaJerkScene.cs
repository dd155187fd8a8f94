/*
 * Lays out the garden and ties the round to its view, giving the same holes to the game, which
 * fills them, and to the scene, which shows them.
 */
using Yelvo.Core.Effects;
using Yelvo.Minigames.Framework;
using Yelvo.Platform.Assets;

namespace Yelvo.Minigames.Whack;

/// <summary>A vegetable garden with nine burrows in its lawn.</summary>
public sealed class WhackaJerkScene : MinigameScene
{
    public WhackaJerkScene() : base(RenderLayer.DedavoZeza, music: "minigames/whack/music")
    {
        float[] columns = [100, 270, 440];
        float[] rows = [480, 635, 790];
        // Built into an array at once, since a lazy query would make new holes on each pass.
        JerkHole[] holes = [.. rows.SelectMany(y => columns.Select(x => new JerkHole().Placed(x, y)))];
        var game = AddComponent(new WhackaJerkGame(holes, Content.Load<WhackTuning>("minigames/whack/tuning")));
        Add([Ui.Backdrop("minigames/whack/garden"), .. holes, new JerkUI(game)]);
    }
}
