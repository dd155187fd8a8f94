namespace Yelvo.Pet.Screen;

/// <summary>The two ways to see the world: Yelvo off on his own, or the two of them together.</summary>
public sealed class QuestPopup : Popup
{
    public const string POPUP_NAME = "QuestPopup";

    PetSceneUISpawner screens = null!;

    public QuestPopup() => Add(Ui.Dialog(
    [
        Ui.Picture("compasses/grove", Sizes.Picture),
        Ui.Heading("Where to?"),
        Ui.MenuButton("compass", "Send Yelvo Exploring", ThenHide(() => screens.OpenExploreUI()), Palette.Sky),
        Ui.MenuButton("map", "Travel Together", ThenHide(() => screens.OpenLocationsUI())),
    ], close: Ui.CloseButton()));

    public void Setup(PetSceneUISpawner spawner) => screens = spawner;

    Action ThenHide(Action open) => open + Hide;
}
