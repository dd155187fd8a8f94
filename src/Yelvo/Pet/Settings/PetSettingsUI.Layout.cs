using Yelvo.Core.Popups;
using Yelvo.Core.Settings;
using Yelvo.Core.Widgets;

namespace Yelvo.Pet.Settings;

public sealed partial class PetSettingsUI
{
    ToggleWrapper founderAuraTog = null!;

    Node Layout() => Ui.Dialog(
    [
        Ui.Heading("Settings"),
        Ui.Scroll(Ui.Column(
        [
            Ui.Row(
            [
                Ui.Picture("levels/emblem-3-gold", Sizes.LargeIcon),
                founderAuraTog = Ui.Switch("Gold aura", On_Founder_Aura_Toggled),
            ]).Padded(Space.Medium, 0).FillWidth(),
            Ui.MenuButton("speaker", "Sound, Your Day and Backups", new OpenNamedPopup(SettingsUI.POPUP_NAME).Open),
            Ui.MenuButton("download", "Meditation Downloads", On_Downloads_Pressed, Palette.Play),
            Ui.MenuButton("home", "More Settings", On_TitleSceneOnlyButton_Pressed, Palette.SoftInk),
        ], Space.Small)),
    ], close: Ui.CloseButton());
}
