namespace Yelvo.Pet.Levels;

/// <summary>The help topics of the bond screen.</summary>
public sealed class BondPopup : Popup
{
    public const string POPUP_NAME = "BondTutorial";

    public BondPopup() => Add(Ui.Dialog(
    [
        Ui.Picture("levels/heart", Sizes.Thumbnail),
        Ui.Heading("Caring for Yelvo"),
        Ui.MenuButton("heart", "Bond Level", BondLevelButton, Palette.Bond),
        Ui.MenuButton("bolt", "Energy Bar", EnergyButton),
        Ui.MenuButton("moon", "Sleep/Nap Controls", SleepButton, Palette.Play),
    ], close: Ui.CloseButton()));

    static void BondLevelButton() => LevelTipsPopup.ShowTopic("bond");

    static void EnergyButton() => LevelTipsPopup.ShowTopic("energy");

    static void SleepButton() => LevelTipsPopup.ShowTopic("sleep");
}
