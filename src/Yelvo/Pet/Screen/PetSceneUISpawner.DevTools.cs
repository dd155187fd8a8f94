using Yelvo.DevTools;
using Yelvo.World.Glints;

namespace Yelvo.Pet.Screen;

public sealed partial class PetSceneUISpawner
{
    public required SparkleSpawner SparkleSpawner { get; init; }

    public required Pantry.Pantry Pantry { get; init; }

    public void OpenDebugUI()
    {
        if (!DebugMenuUI.DebugModeAllowed)
            return;

        OpenAfterSetup<DebugScreenUI>(DebugScreenUI.POPUP_NAME, screen =>
        {
            screen.Setup(Pet, LocationMgr, SparkleSpawner, Pantry, Collection, StonesMgr);
            screen.ColorPicker.Setup(PetColors);
        });
    }
}
