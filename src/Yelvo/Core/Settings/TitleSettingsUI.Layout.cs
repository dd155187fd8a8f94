namespace Yelvo.Core.Settings;

public sealed partial class TitleSettingsUI
{
    static Node Layout() => Ui.Screen(Ui.Scrim().Faded(0.5f), Ui.Heading("Settings"),
    [
        Ui.Scroll(Ui.Column(
        [
            Section([new VolumeSectionUI()]),
            Section([new TimeSettingsSectionUI()]),
            Section([new BackupSectionUI()]),
        ])),
    ], close: Ui.CloseButton(ReturnToTitle));

    static Box Section(IEnumerable<Node> children) => Ui.Card(children, Space.Small).Padded(Space.Medium);
}
