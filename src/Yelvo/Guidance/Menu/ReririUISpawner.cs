using Yelvo.Core;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Assets;

namespace Yelvo.Guidance.Menu;

/// <summary>Loads the guide's menu when it is first wanted, and opens it in the scene that this is on.</summary>
public sealed class ReririUISpawner : Component
{
    static AssetReference<GuideMenuContent>? canvasAsset;

    ReririUI? spawnedCanvas;

    public void OpenReriri() => StartRoutine(
        PetSceneUISpawner.LoadBehindOverlay(canvasAsset ??= GuideMenuContent.NewReference(), "Journal", Open));

    void Open(AssetHandle<GuideMenuContent> handle)
    {
        if (spawnedCanvas is not { IsDestroyed: false })
            spawnedCanvas = Node.Add(new ReririUI(handle.Result!));
        Utilities.SendUIEvent(ReririUI.OpenEvent);
    }
}
