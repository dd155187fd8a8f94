namespace Yelvo.Pet.Levels;

/// <summary>The help topics of the aura screen.</summary>
public sealed class AuraPopup() : HelpTopicsPopup("levels/emblem-3-gold", "Caring for Yourself",
    Ui.MenuButton("flower", "Aura Level", AuraLevelButton, Palette.Aura),
    Ui.MenuButton("diamond", "Daily Self-Care Goals", GoalsButton),
    Ui.MenuButton("flame", "Self-care Streak", StreakButton, Palette.Warmth))
{
    public const string POPUP_NAME = "AuraTutorial";

    static void AuraLevelButton() => LevelTipsPopup.ShowTopic("aura");

    static void GoalsButton() => LevelTipsPopup.ShowTopic("goals");

    static void StreakButton() => LevelTipsPopup.ShowTopic("streak");
}
