/*
 * Builds the wardrobe dialog: a puppet held by a picture, arrows on either side of the outfit's
 * name and page dots, and buttons to save over or wear the outfit. Layout assigns the four fields
 * while it builds the tree, so code that uses them has to run after it.
 */
using Yelvo.Core.Widgets;
using Yelvo.Pet.Animation;
using Yelvo.Platform.Text;

namespace Yelvo.Pet.Spa;

public partial class WardrobePanel
{
    YelvoPuppet outfit = null!;
    Label outfitName = null!;
    PageDots dots = null!;
    ButtonWrapper saveButton = null!;

    Node Layout() => Ui.Dialog(
    [
        Ui.Heading("Wardrobe"),
        new Image("spa/wardrobe").Holding(
            outfit = new YelvoPuppet("happy-4-idle", wearsSavedLook: false).Placed(210, 300).Scaled(0.72f)),
        Ui.Row(
        [
            Ui.ArrowButton("chevron-left", "Previous Outfit", DecrementOutfitSelection),
            Ui.Column([outfitName = Ui.Subheading(), dots = new PageDots()], Space.Tight).FillWidth(),
            Ui.ArrowButton("chevron-right", "Next Outfit", IncrementOutfitSelection),
        ]).FillWidth(),
        Ui.Row(
        [
            saveButton = Ui.QuietButton("Save Over", SaveOverSelectedOutfit),
            Ui.PrimaryButton("Wear", ApplySelectedOutfit),
        ]).FillWidth(),
    ], close: Ui.CloseButton());
}
