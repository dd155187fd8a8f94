/*
 * Opens the spa and the colour picker, both of which take the pet screen out of its main view.
 */
using Yelvo.Pet.Looks;
using Yelvo.Pet.Spa;

namespace Yelvo.Pet.Screen;

// The two places where Yelvo's look is changed.
public sealed partial class PetSceneUISpawner
{
    public required PetColorController PetColors { get; init; }

    public void OpenSpaScreen() => SpaScreenUI.Show(PetColors, YelvoCustomizationDatabase.MainDatabase, spa =>
    {
        // The spa is not kept in popupInstances, so diverting the view and coming back are wired
        // by hand here.
        PetUI.DivertPetView();
        spa.OnHide += ReturnToPetView;
    });

    public void OpenColorPickerUI()
    {
        OpenDivertedPetScenePopup<ColorPickerUI>(ColorPickerUI.POPUP_NAME);
        // Follows the opening, which has already called DivertPetView.
        PetUI.DivertPetSettings();
    }
}
