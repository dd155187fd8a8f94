/*
 * Offers three help topics, each a button that hands a fixed key to LevelTipsPopup.ShowTopic. The
 * key must exist in the loaded help content, and also picks the button's colour; "energy" has no
 * case there and gets Palette.Primary.
 */
namespace Yelvo.Pet.Levels;

/// <summary>The help topics of the bond screen.</summary>
public sealed class BondPopup() : HelpTopicsPopup("levels/heart", "Caring for Yelvo",
    Ui.MenuButton("heart", "Bond Level", BondLevelButton, LevelTipsPopup.TopicColor("bond")),
    Ui.MenuButton("bolt", "Energy Bar", EnergyButton, LevelTipsPopup.TopicColor("energy")),
    Ui.MenuButton("moon", "Sleep/Nap Controls", SleepButton, LevelTipsPopup.TopicColor("sleep")))
{
    public const string POPUP_NAME = "BondTutorial";

    static void BondLevelButton() => LevelTipsPopup.ShowTopic("bond");

    static void EnergyButton() => LevelTipsPopup.ShowTopic("energy");

    static void SleepButton() => LevelTipsPopup.ShowTopic("sleep");
}
