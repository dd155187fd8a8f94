using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.Screens;

/// <summary>Holds a game's time-up warning, and keeps it and the energy warning clear of the settings.</summary>
public sealed class GameWarnings(Minigame game) : Component
{
    GameExhaustionWarning? timesUpWarning;

    public void ShowTimeUp(string detail) => timesUpWarning ??= GameExhaustionWarning.ShowTimeUp(detail);

    public void HideTimeUp()
    {
        timesUpWarning?.Destroy();
        timesUpWarning = null;
    }

    public void SetAside(bool aside)
    {
        timesUpWarning?.IsSetAside = aside;
        game.SetEnergyWarningAside(aside);
    }

    protected override void OnDestroy() => HideTimeUp();
}
