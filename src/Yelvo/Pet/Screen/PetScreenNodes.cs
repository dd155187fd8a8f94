namespace Yelvo.Pet.Screen;

/// <summary>The names of the places in the pet screen's navigation graph.</summary>
public static class PetScreenNodes
{
    /// <summary>The scene is loaded, but the game is at the title or in the first-run intro.</summary>
    public const string Away = "Away";

    public const string Main = "Main Pet View";
    public const string Food = "Food Panel";
    public const string PetActions = "Pet Actions";
    public const string SelfCare = "Self-care";
    public const string Bag = "Pet Screen Bag";

    /// <summary>Another screen, or a minigame, is in front.</summary>
    public const string Diverted = "Diverted";
}
