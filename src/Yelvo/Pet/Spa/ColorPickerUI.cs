using Yelvo.Pet.Looks;

namespace Yelvo.Pet.Spa;

/// <summary>Edits the saved look directly, so every picture of Yelvo follows each change.</summary>
public sealed partial class ColorPickerUI
{
    public static event Action? YelvoLookUpdated;

    public static void LoadLook(YelvoLook look)
    {
        SavedLook.Profile = VPetCustomizationProfile.Of(look);
        YelvoLookUpdated?.Invoke();
    }
}
