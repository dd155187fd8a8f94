/*
 * Builds the tip's panel: a portrait beside a column with the speaker's name, the click prompt and
 * the message. The constructor calls Layout, which fills the fields that SetText, SetPromptShown,
 * SetPos and the fades work on.
 */
using Yelvo.Core.Effects;
using Yelvo.Platform.Text;

namespace Yelvo.Guidance.Tutorial;

public sealed partial class TutorialTipPopup
{
    /// <summary>
    /// Fading and placing act on this inner panel, not on the popup node itself.
    /// </summary>
    Node panel = null!;
    Label speaker = null!, message = null!, prompt = null!;

    Node Layout() => panel = Ui.NightPanel(
    [
        Ui.Row(
        [
            Ui.Picture("guide/portrait", Sizes.Thumbnail),
            Ui.Column(
            [
                Ui.Row(
                [
                    speaker = Ui.Tag().Colored(Palette.Highlight).Literal().LeftAligned().OneLine(),
                    prompt = Ui.Fine("Click to continue").OnNight().With(new AlphaBlinker { MinimumAlpha = 0.6f }),
                ]).FillWidth(),
                message = Ui.Body().OnNight().LeftAligned(),
            ], Space.Tight).FillWidth(),
        ]).FillWidth(),
    ])
        .Padded(Space.Medium, Sizes.Bar)
        .Margined(Insets.Symmetric(Space.Medium, 0))
        .Set(box => (box.Shadow, box.BorderColor, box.BorderWidth) = (Palette.SoftShadow, Palette.Highlight, 2));
}
