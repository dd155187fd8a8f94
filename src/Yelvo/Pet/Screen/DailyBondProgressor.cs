namespace Yelvo.Pet.Screen;

/// <summary>The bar of the bond earned today, named so that it is not taken for the bond level's.</summary>
public sealed class DailyBondProgressor : APreviewBar
{
    public DailyBondProgressor() : base("heart", Palette.Bond, "Today") => Bar.FullText = "MAX";

    public void Format()
    {
        var pet = VirtualPetState.Instance.MainPet;
        SetStaticValue(pet.DailyAffection, pet.MaxDailyAffection);
    }

    protected override void Start() => Format();
}
