using Yelvo.Core.Debugging;
using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.Screens;

public sealed class GamemodeSelectorController : ASelectorController
{
    const float PictureHeight = 180;

    public void Format(Minigame minigame, GamemodeLock buttons)
    {
        // Records are keyed by a mode's position among all the modes, not among those that have a page.
        var modes = minigame.MinigameInfo.Gamemodes.Index()
            .Where(mode => !mode.Item.OnlyVisibleInDebug || DebugMode.Enabled)
            .ToList();
        Fill(modes.Select(mode => PageFor(mode.Item)), page =>
        {
            minigame.SetGamemode(modes[page].Index);
            buttons.OnChangeGamemode(modes[page].Item);
        });
    }

    static Node PageFor(MinigameGamemodeDescriptor mode) => Ui.Column(
    [
        new Image(mode.LargeIcon).Sized(Length.Fill, PictureHeight),
        Ui.Heading(mode.Name).OneLine(),
        Ui.Caption(mode.Description),
    ], Space.Small);
}
