/*
 * Passes three topic buttons to the help popup, each opening LevelTipsPopup at its own topic. The
 * key in a button's colour and the key in its handler belong together, so change both.
 */
namespace Yelvo.Pet.Levels;

/// <summary>The help topics of the aura screen.</summary>
public sealed class AuraPopup() : HelpTopicsPopup("levels/emblem-3-gold", "Caring for Yourself",
    Ui.MenuButton("flower", "Aura Level", AuraLevelButton, LevelTipsPopup.TopicColor("aura")),
    Ui.MenuButton("diamond", "Daily Self-Care Goals", GoalsButton, LevelTipsPopup.TopicColor("goals")),
    Ui.MenuButton("flame", "Self-care Streak", StreakButton, LevelTipsPopup.TopicColor("streak")))
{
    public const string POPUP_NAME = "AuraTutorial";

    /// <summary>
    /// The handlers are static because arguments to a base constructor cannot use the instance.
    /// </summary>
    static void AuraLevelButton() => LevelTipsPopup.ShowTopic("aura");

    static void GoalsButton() => LevelTipsPopup.ShowTopic("goals");

    static void StreakButton() => LevelTipsPopup.ShowTopic("streak");
}
