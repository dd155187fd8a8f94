using Yelvo.Core.Debugging;
using Yelvo.DevTools;
using Yelvo.Pet.Screen;

namespace Yelvo.Composition;

/// <summary>The developer tools of the pet screen: its corner of switches and the developers' screen.</summary>
public sealed class PetScreenDevTools : IPetScreenDevTools
{
    /// <summary>After the staff code, the dock reveals the corner's switch.</summary>
    public Node BuildCorner(PetSceneUISpawner screens, Action<bool> onToggled, View dock)
    {
        var corner = new DebugCorner(onToggled, screens.OpenDebugUI);
        dock.With(new DebugPWActivator(corner.Toggle));
        return corner;
    }

    public void OpenScreen(PetSceneUISpawner screens)
    {
        if (!DebugMode.Allowed)
            return;

        screens.OpenAfterSetup<DebugScreenUI>(DebugScreenUI.POPUP_NAME, screen =>
        {
            screen.Setup(screens.Pet, screens.LocationMgr, screens.SparkleSpawner, screens.Pantry,
                screens.Collection, screens.StonesMgr);
            screen.ColorPicker.Setup(screens.PetColors);
        });
    }
}
