/*
 * Builds the node tree of the title's settings, one card per group, and wires its buttons to the
 * handlers in the class's other half. Layout also fills the two button fields, which
 * FormatSettingsScreen later shows or hides.
 */
using Yelvo.Core.Widgets;

namespace Yelvo.Core.Settings;

public sealed partial class TitleSettingsUI
{
    /// <summary>
    /// Null until Layout has run, which the constructor sees to before the screen can be shown.
    /// </summary>
    ButtonWrapper secretsButton = null!, clearGoalsButton = null!;

    Node Layout() => Ui.Screen(Ui.Scrim().Faded(0.5f), Ui.Heading("Settings"),
    [
        Ui.Scroll(Ui.Column(
        [
            Section([new VolumeSectionUI()]),
            Section([new TimeSettingsSectionUI()]),
            Section([new BackupSectionUI()]),
            Section(
            [
                Ui.MenuButton("stones", "Downloads", On_Downloads_Pressed),
                secretsButton = Ui.MenuButton("sparkle", "Secrets", On_Secrets_Pressed, Palette.Play),
                clearGoalsButton = Ui.MenuButton("bug", "Clear Goals", On_ClearGoalsButton_Pressed, Palette.Danger),
            ]),
        ])),
    ], close: Ui.CloseButton(ReturnToTitle));

    static Box Section(IEnumerable<Node> children) => Ui.Card(children, Space.Small).Padded(Space.Medium);
}
