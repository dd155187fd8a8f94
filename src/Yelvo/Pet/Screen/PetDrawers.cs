namespace Yelvo.Pet.Screen;

/// <summary>What the dock's drawers lead to.</summary>
public static class PetDrawers
{
    public static PetDrawer SelfCare(PetSceneUISpawner screens) => new("Self-care",
    [
        Ui.ActionButton("flower", "Aura", Palette.Aura.Darker(0.08f), screens.OpenAuraScreen),
    ]);

    public static PetDrawer PetActions(PetSceneUISpawner screens) => new("Yelvo",
    [
        Ui.ActionButton("heart", "Bond", Palette.Bond, screens.OpenBondScreen),
    ]);

    public static PetDrawer Bag(PetSceneUISpawner screens) => new("Bag",
    [
    ]);
}
