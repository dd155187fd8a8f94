using Yelvo.Platform.Input;
using Yelvo.Platform.Text;

namespace Yelvo.Minigames.Screens;

/// <summary>
/// Says for a moment that Yelvo is out of energy, or until it is taken down that the time is up. The round goes on
/// beneath it, clicks and all.
/// </summary>
public sealed class GameExhaustionWarning : Popup
{
    public const string POPUP_NAME = "GameExhaustionWarning";

    const float StayTime = 4;

    readonly Node panel;
    bool stays;

    public GameExhaustionWarning()
    {
        InputMode = InputMode.PassThrough;
        panel = Add(new Node().FillWidth().At(Anchor.Bottom, Space.Medium).With(ViewMotion.Rise()));
        Say("nap", Ui.Strong("Yelvo is out of energy"), "Play on if you like. The rest of this round earns no beads.");
    }

    /// <summary>Out of sight, as it is while a game's settings are open, but otherwise as it was.</summary>
    public bool IsSetAside { get => !panel.Active; set => panel.Active = !value; }

    /// <summary>Shows a warning that the time is up, with a line on what happens next.</summary>
    public static GameExhaustionWarning ShowTimeUp(string detail)
    {
        var warning = Fetch<GameExhaustionWarning>(POPUP_NAME);
        warning.stays = true;
        warning.Say("clock", Ui.Subheading("Time's up!"), detail);
        warning.Show();
        return warning;
    }

    protected override void OnShowFinished()
    {
        if (!stays)
            Tween.Pause(this, StayTime).OnComplete(Hide);
    }

    void Say(string icon, Label title, string detail) => panel.ReplaceChildren(
    [
        Ui.NightPanel(
        [
            Ui.Row(
            [
                Ui.Medallion(icon, Palette.Play),
                Ui.Column(
                [
                    title.Colored(Palette.Highlight).LeftAligned(),
                    Ui.Caption(detail).OnNight().LeftAligned(),
                ], 0).FillWidth(),
            ]).FillWidth(),
        ]).Padded(Space.Medium),
    ]);
}
