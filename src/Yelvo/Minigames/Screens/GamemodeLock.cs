using Yelvo.Core.Debugging;
using Yelvo.Core.Widgets;
using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.Screens;

/// <summary>Locks the start screen's buttons while a mode that cannot be played is selected.</summary>
public sealed class GamemodeLock(ButtonWrapper playButton, ButtonWrapper howToPlay)
{
    public void OnChangeGamemode(MinigameGamemodeDescriptor mode)
    {
        var playable = !mode.Disabled || mode.EnabledInDebug && DebugMode.Enabled;
        playButton.SetEnabled(playable);
        howToPlay.SetEnabled(playable);
    }
}
