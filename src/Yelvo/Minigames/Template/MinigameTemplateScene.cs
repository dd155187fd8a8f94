/*
 * Joins the template game's parts: the manager becomes a component, and its screen is laid over a
 * hillside backdrop.
 */
using Yelvo.Core.Effects;
using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.Template;

public sealed class MinigameTemplateScene : MinigameScene
{
    public MinigameTemplateScene() : base(RenderLayer.MinigameTemplate, music: "minigames/flappy/music")
    {
        var game = AddComponent(new MinigameTemplateManager());
        Add([Ui.Backdrop("minigames/template/hillside"), game.GameUI]);
    }
}
