/*
 * Builds the picker's screen and its wardrobe, and wires their buttons to handlers in the rest of
 * the class. Layout and Wardrobe fill the fields as they build, so the constructor runs both
 * before it subscribes to the sliders and the scroller. The colour and pattern sections each get
 * their own tabs, so one can be open on the legs while the other is on the wings.
 */
using Yelvo.Core.Widgets;
using Yelvo.Pet.Animation;

namespace Yelvo.Pet.Spa;

public partial class ColorPickerUI
{
    ColorPanel colorsSection = null!;
    TexturePanel texturesSection = null!;
    WardrobePanel presetsWindow = null!;
    ButtonWrapper presetsButton = null!;
    /// <summary>
    /// The first writes Coat1Texture and the second Coat2Texture, whichever tab is open. Their
    /// callbacks ignore the new value, because UpdateLookFromUI reads both boxes itself.
    /// </summary>
    ToggleWrapper coat1TextureInversion = null!, coat2TextureInversion = null!;

    WardrobePanel Wardrobe() => presetsWindow = new WardrobePanel(
        () => ChangePresetTarget(-1), () => ChangePresetTarget(+1), AskSavePreset, AskApplyPreset,
        On_Presets_X_Clicked);

    Node Layout() => Ui.Screen(
        Ui.Backdrop("spa/dye-house").Holding(new YelvoPuppet("happy-2-idle").Placed(270, 336).Scaled(0.76f)),
        Ui.Heading("Colours"),
        [
            Ui.Spacer(),
            Ui.Card(
            [
                colorsSection = new ColorPanel(
                    new CoatTabs("Colour", OpenLegsColorTab, OpenWingsColorTab),
                    () => ChangeUndercoatColor(-1),
                    () => ChangeUndercoatColor(+1),
                    presetsButton = Ui.QuietButton("Outfits", On_Presets_Clicked, "palette").Compact()),
                Ui.Divider(),
                texturesSection = new TexturePanel(new CoatTabs("Pattern", OpenLegsTextureTab, OpenWingsTextureTab)),
                Ui.Row(
                [
                    coat1TextureInversion = Ui.Checkbox("Invert legs", _ => UpdateLookFromUI()),
                    coat2TextureInversion = Ui.Checkbox("Invert wings", _ => UpdateLookFromUI()),
                ], Space.Small).Padded(Space.Medium, 0).FillWidth(),
                Ui.Row(
                [
                    Ui.QuietButton("Revert", AskRevert),
                    Ui.PrimaryButton("Save and Exit", AskSaveAndExit),
                ], Space.Small).FillWidth(),
            ], Space.Small).Padded(Space.Medium),
        ]);
}
