using Yelvo.Pet.Needs;

namespace Yelvo.Pet.Screen;

/// <summary>The energy bar, which can show what an activity will cost by flashing that part of it.</summary>
public sealed class PetEnergyProgressor : APreviewBar
{
    public PetEnergyProgressor() : base("bolt", Palette.Primary) => SetMax(PetEnergy.MAX_EN);

    static PetEnergy Energy => VirtualPetState.Instance.MainPet.Energy;

    public void Format() => SetStaticValue(Energy.EnergyLevel);

    public void Format(int baseCost) => SetRangeFlashing(
        Energy.EnergyLevel - Energy.GetAdjustedEnergyCost(baseCost), Energy.EnergyLevel, PetEnergy.MAX_EN);
}
