/*
 * Builds the guide's menu: her figure, a greeting and a scrolling card of buttons. The tutorial
 * and community buttons are shown only if there is an address to open. The screen has its own
 * close button, which also answers to Escape.
 */
using Yelvo.Core.Saving;
using Yelvo.Core.Widgets;
using Yelvo.Guidance.SpiritGuide;
using Yelvo.Platform.Input;
using Yelvo.Platform.Text;

namespace Yelvo.Guidance.Menu;

public sealed partial class ReririUI
{
    const float GuideHeight = 328;

    /// <summary>
    /// Set while Layout runs, so it must not be used before then.
    /// </summary>
    ScrollView mainScroll = null!;

    /// <summary>
    /// The player's name is escaped before it goes into the greeting, so that markup typed into a
    /// name is not read as formatting. A greeting without {0} is shown as it is.
    /// </summary>
    Node Layout(string greeting) => Ui.Screen(
        SpiritGuideBackdrop.Build(), Ui.Heading(SaveDataManager.Save.GuideName).Literal(),
    [
        Ui.Spacer(),
        new ReririPuppet().Tall(GuideHeight),
        Ui.NightPanel([Ui.Body(greeting.Replace("{0}", RichText.Escape(SaveDataManager.Save.PlayerName))).OnNight()]),
        Ui.Card(
        [
            mainScroll = Ui.Scroll(Ui.Column(
            [
                Ui.MenuButton("help", "FAQ and Help", On_ReportIssueButton_Pressed),
                Ui.MenuButton("heart", "Message from the Creators", MessageFromCreatorsButton, Palette.Bond),
                Ui.MenuButton("star", "Credits", CreditsButton, Palette.Aura),
                Ui.MenuButton("replay", "Replay the Tutorial", TutorialButton, Palette.Sky)
                    .ShownIf(TutorialVideoURL != ""),
                Ui.MenuButton("smile", "Community", On_DiscordButton_Pressed, Palette.Play).ShownIf(DiscordURL != ""),
            ], Space.Small)),
        ]).Padded(Space.Small),
    ], close: EscapeButton());

    // The back key is off while the menu is open, so its own way out listens for Escape.
    static ButtonWrapper EscapeButton() => Ui.CloseButton().Set(close => close.Button.Shortcut = Key.Escape);
}
