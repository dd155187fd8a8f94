/*
 * Lays out the title screen as a column: the logo and its motto, the banner card, a spacer, then
 * the Play and Settings buttons. The banner and Settings start hidden, and the other half of the
 * class reveals them, once the game info has a banner and once LoginState is entered.
 */
using Yelvo.Core.Widgets;
using Yelvo.Platform.Input;
using Yelvo.Platform.Text;

namespace Yelvo.Composition.Title;

public sealed partial class TitleScreenUI
{
    const float MenuWidth = 280;
    const float BannerWidth = 400;

    /// <summary>
    /// These fields are filled in as Layout builds the tree, so nothing may use them before the
    /// constructor has called it.
    /// </summary>
    ButtonWrapper settingsButton = null!;
    Node logo = null!, banner = null!;
    Image bannerImage = null!;
    Label bannerText = null!;

    Node Layout() => Ui.Column(
    [
        logo = Ui.Column(
        [
            new Image("title/logo"),
            Ui.Subheading("Look after him. Look after you.").OnNight(),
        ], 0).With(ViewMotion.Rise(-Space.Large)),
        banner = Ui.Card(
        [
            bannerImage = new Image { Fit = ImageFit.Cover }.Sized(Length.Fill, Sizes.Picture).Clipped(Sizes.Corner),
            bannerText = Ui.Tag().Set(caption => caption.MaxLines = 2),
        ], Space.Small).Padded(Space.Small).Wide(BannerWidth).Hidden(),
        Ui.Spacer(),
        Ui.Column(
        [
            Ui.TextButton("Play", PlayButton, "play", Palette.Aura.Lighter(0.35f), Palette.Ink)
                .Tall(Sizes.Thumbnail)
                .Set(play => (play.Button.Shortcut, play.Label!.Style) = (Key.Enter, Typography.Heading)),
            settingsButton = Ui.QuietButton("Settings", OpenSettings, "settings").Compact().Hidden(),
        ]).Wide(MenuWidth).With(ViewMotion.Rise()),
    ]).Padded(Space.Medium, Space.Huge).Fill();
}
