namespace Yelvo.Pet.Levels;

/// <summary>The help topics of the bond screen.</summary>
public sealed class BondPopup() : HelpTopicsPopup("levels/heart", "Caring for Yelvo",
    Ui.MenuButton("heart", "Bond Level", BondLevelButton, Palette.Bond),
    Ui.MenuButton("bolt", "Energy Bar", EnergyButton),
    Ui.MenuButton("moon", "Sleep/Nap Controls", SleepButton, Palette.Play))
{
    public const string POPUP_NAME = "BondTutorial";

    static void BondLevelButton() => LevelTipsPopup.ShowTopic("bond");

    static void EnergyButton() => LevelTipsPopup.ShowTopic("energy");

    static void SleepButton() => LevelTipsPopup.ShowTopic("sleep");
}
