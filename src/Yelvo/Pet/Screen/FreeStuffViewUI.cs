namespace Yelvo.Pet.Screen;

/// <summary>The shortcut menu: two meditations and the main screens, each one press away.</summary>
public sealed partial class FreeStuffViewUI : Popup
{
    public const string POPUP_NAME = "FreeStuffUI";

    PetSceneUISpawner uiSpawner = null!;

    public FreeStuffViewUI() => Add(Layout());

    public void Setup(PetSceneUISpawner spawner) => uiSpawner = spawner;

    void On_Bond_Button() => LeaveFor(uiSpawner.OpenBondScreen);

    void On_Aura_Button() => LeaveFor(uiSpawner.OpenAuraScreen);

    // Hiding brings the main view back, so it comes first, or the main view would lie beneath the new screen.
    void LeaveFor(Action open)
    {
        Hide();
        open();
    }
}
