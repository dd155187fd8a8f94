namespace Yelvo.Pet.Screen;

/// <summary>The UI events that move the pet screen's navigation graph.</summary>
public static class PetScreenEvents
{
    /// <summary>The game has gone back to the title: the pet screen steps aside.</summary>
    public const string ReturnToMenu = "ReturnToMenu";

    /// <summary>The first-run intro is over and the pet screen takes the stage.</summary>
    public const string ToPetScene = "ToPetScene";

    public const string ReturnToPetView = "ReturnToPetView";
    public const string OpenFoodPanel = "OpenFoodPanel";
    public const string MeditateScreen = "MeditateScreen";
    public const string OpenPetActions = "OpenPetActions";
    public const string OpenBag = "OpenBag";

    /// <summary>Another screen comes in front, and the pet screen's own views give way.</summary>
    public const string DivertPetView = "DivertPetView";

    public const string DivertPetSettings = "DivertPetSettings";
    public const string OpenCollections = "OpenCollections";
}
