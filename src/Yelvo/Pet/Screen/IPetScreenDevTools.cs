namespace Yelvo.Pet.Screen;

/// <summary>
/// What the pet screen is handed of the developer tools, which only the game's composition knows: its corner of
/// switches, and the developers' screen over it.
/// </summary>
public interface IPetScreenDevTools
{
    /// <summary>The developers' corner of the HUD, which calls <paramref name="onToggled"/> when debug mode flips.</summary>
    Node BuildCorner(PetSceneUISpawner screens, Action<bool> onToggled, View dock);

    /// <summary>Opens the developers' screen, handed all that the pet screen holds.</summary>
    void OpenScreen(PetSceneUISpawner screens);
}
