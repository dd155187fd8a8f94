using Yelvo.Platform.Input;

namespace Yelvo.Minigames.Screens;

/// <summary>Says for a moment that Yelvo is out of energy. The round goes on beneath it, clicks and all.</summary>
public sealed class GameExhaustionWarning : Popup
{
    public const string POPUP_NAME = "GameExhaustionWarning";

    const float StayTime = 4;

    public GameExhaustionWarning()
    {
        InputMode = InputMode.PassThrough;
        Add(Ui.NightPanel(
        [
            Ui.Row(
            [
                Ui.Medallion("nap", Palette.Play),
                Ui.Column(
                [
                    Ui.Strong("Yelvo is out of energy").Colored(Palette.Highlight).LeftAligned(),
                    Ui.Caption("Play on if you like. The rest of this round earns no beads.").OnNight().LeftAligned(),
                ], 0).FillWidth(),
            ]).FillWidth(),
        ]).Padded(Space.Medium).At(Anchor.Bottom, Space.Medium).With(ViewMotion.Rise()));
    }

    protected override void OnShowFinished() => Tween.Pause(this, StayTime).OnComplete(Hide);
}
