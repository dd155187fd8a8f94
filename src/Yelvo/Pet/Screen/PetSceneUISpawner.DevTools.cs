/*
 * Ties the pet screen to the developers' tools, building their corner of switches and opening
 * their screen with the pet, its colours and the managers that the spawner holds.
 */
using Yelvo.Core.Debugging;
using Yelvo.DevTools;
using Yelvo.World.Glints;

namespace Yelvo.Pet.Screen;

public sealed partial class PetSceneUISpawner
{
    public required SparkleSpawner SparkleSpawner { get; init; }

    public required Pantry.Pantry Pantry { get; init; }

    /// <summary>The developers' corner of the pet screen. After the staff code, the dock reveals its switch.</summary>
    public Node BuildDebugCorner(Action<bool> onToggled, View dock)
    {
        var corner = new DebugCorner(onToggled, OpenDebugUI);
        // The dock's activator toggles this very corner, so the caller has to place the returned
        // node for the switch to appear.
        dock.With(new DebugPWActivator(corner.Toggle));
        return corner;
    }

    public void OpenDebugUI()
    {
        if (!DebugMode.Allowed)
            return;

        OpenAfterSetup<DebugScreenUI>(DebugScreenUI.POPUP_NAME, screen =>
        {
            screen.Setup(Pet, LocationMgr, SparkleSpawner, Pantry, Collection, StonesMgr);
            screen.ColorPicker.Setup(PetColors);
        });
    }
}
