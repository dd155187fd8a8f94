using Yelvo.Pet.Looks;

namespace Yelvo.Pet.Spa;

public interface ISpaScreenReadout
{
    void UpdateReadout(VPetCustomizationProfile profile);
}

/// <summary>Shows the look being edited at the spa, and holds the wardrobe that it can be saved into.</summary>
public sealed class OwnedSpaReadout : Component, ISpaScreenReadout
{
    readonly PetColorController readoutColorController;
    VPetCustomizationProfile currentCustomization;

    public OwnedSpaReadout(PetColorController preview) =>
        (readoutColorController, Wardrobe) = (preview, new WardrobePanel(firstSelected: 1, GetCurrentLook));

    public WardrobePanel Wardrobe { get; }

    public void UpdateReadout(VPetCustomizationProfile profile) =>
        readoutColorController.ApplyProfile(currentCustomization = profile);

    public YelvoLook GetCurrentLook() => currentCustomization.ToLook();
}
