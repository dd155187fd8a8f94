namespace Yelvo.Core.States;

/// <summary>
/// The names of the game's states, and the title's UI events, by which an area follows where the game goes without
/// knowing the states that the game is assembled from. A name is the state's class name, as logs and tests know it.
/// </summary>
public static class GameFlow
{
    public const string Logo = "LogoState";
    public const string Title = "LoginState";
    public const string SpiritGuide = "SpiritGuideState";
    public const string IntroTutorial = "IntroTutorialState";
    public const string PetScreen = "VirtualPetState";
    public const string Minigame = "MinigameState";
    public const string Loading = "LoadingState";

    /// <summary>The title screen shows: at the end of the logo, or when the game returns to the title.</summary>
    public const string TitleScreenEvent = "TitleScreen";

    /// <summary>Play proper begins: the spirit guide's welcome has ended, or the pet screen is entered.</summary>
    public const string StartGameEvent = "StartGame";

    /// <summary>Opens the title screen's settings.</summary>
    public const string TitleSettingsEvent = "OpenTitlesettings";
}
