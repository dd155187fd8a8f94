using Yelvo.Core.Widgets;
using Yelvo.Pet.Animation;
using Yelvo.Pet.Looks;

namespace Yelvo.Pet.Spa;

public partial class ColorPickerUI
{
    CoatColorSelectorUI colorsSection = null!;
    TextureSelectorUI texturesSection = null!;
    ToggleWrapper coat1TextureInversion = null!, coat2TextureInversion = null!;

    Node Layout() => Ui.Screen(
        Ui.Backdrop("spa/dye-house").Holding(new YelvoPuppet("happy-2-idle").Placed(270, 336).Scaled(0.76f)),
        Ui.Heading("Colors"),
        [
            Ui.Spacer(),
            Ui.Card(
            [
                colorsSection = new CoatColorSelectorUI(presetsWindow.Show),
                Ui.Divider(),
                texturesSection = new TextureSelectorUI(starsSquares: false),
                Ui.Row(
                [
                    coat1TextureInversion = Ui.Checkbox("Invert legs", isOn => SetInversion(Coat.Legs, isOn)),
                    coat2TextureInversion = Ui.Checkbox("Invert wings", isOn => SetInversion(Coat.Wings, isOn)),
                ], Space.Small).Padded(Space.Medium, 0).FillWidth(),
                Ui.Row(
                [
                    Ui.QuietButton("Revert", AskRevert),
                    Ui.PrimaryButton("Save and Exit", AskSaveAndExit),
                ], Space.Small).FillWidth(),
            ], Space.Small).Padded(Space.Medium),
        ]);
}
