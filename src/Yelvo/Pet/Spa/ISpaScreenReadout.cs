using Yelvo.Pet.Looks;

namespace Yelvo.Pet.Spa;

/// <summary>Something that shows the look being edited at the spa.</summary>
public interface ISpaScreenReadout
{
    void UpdateReadout(VPetCustomizationProfile profile);
}
