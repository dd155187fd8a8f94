using System.Collections;
using Yelvo.Core.Runtime;
using Yelvo.Platform.Assets;

namespace Yelvo.Core.Popups;

/// <summary>
/// Loads a popup's template, makes one instance, and lets the template go a second after the last one hid.
/// </summary>
public sealed class AssetPopupLoadOp : APopupLoadOp
{
    const float UNLOAD_WAIT_TIME = 1;

    // For each template, the popups that were started and have not finished hiding.
    static readonly Dictionary<string, int> PopupActivity = [];

    readonly AssetReference<Func<Popup>>? popupRef;
    readonly AssetHandle<Func<Popup>>? loadOperation;

    /// <param name="reference">Null, for a key that is not in the table, makes an operation that fails.</param>
    public AssetPopupLoadOp(AssetReference<Func<Popup>>? reference)
    {
        if ((popupRef = reference) is null)
            return;

        CountActivity(+1);
        if (popupRef.Asset is { } template)
            Instantiate(template);
        else
            loadOperation = Utilities.LoadAssetAsyncIfValid(popupRef);
    }

    public override void UpdateProgress()
    {
        if (IsCompleted || HasFailed || loadOperation is { IsDone: false })
            return;

        if (Result is null && loadOperation?.Result is { } template)
            Instantiate(template);

        if (Result is null)
            Fail();
        else
            Complete();
    }

    void Instantiate(Func<Popup> template) => Log.Guard(() =>
    {
        Result = Popup.Instantiate(template().Named(popupRef!.Key));
        Result.HideFinished += () => RoutineHost.StartNewRoutine(ReleaseAfterHiding());
    });

    IEnumerator ReleaseAfterHiding()
    {
        if (CountActivity(-1) < 0)
            Log.Error("One more popup is being marked completed than has been marked started");

        yield return Wait.Seconds(UNLOAD_WAIT_TIME);
        if (CountActivity(0) <= 0)
            popupRef!.ReleaseAsset();
    }

    int CountActivity(int change) =>
        PopupActivity[popupRef!.Key] = PopupActivity.GetValueOrDefault(popupRef.Key) + change;
}
