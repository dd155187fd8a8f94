using Yelvo.Core.Runtime;

namespace Yelvo.Core.Popups;

/// <summary>
/// Loads popups by key. A load never completes inside the call, so the caller can always subscribe in time.
/// </summary>
public static class PopupFactory
{
    static readonly List<AssetPopupLoadOp> PendingLoadingOps = [];
    static readonly List<AssetPopupLoadOp> NowLoadingOps = [];
    static PopupAssetTable? table;
    static Node? shield;

    /// <summary>Raised for every popup that is loaded, before its caller hears of it.</summary>
    public static event Action<Popup>? PopupLoaded;

    /// <summary>Whether any popup asked for has still to arrive.</summary>
    public static bool IsBusy => PendingLoadingOps.Count + NowLoadingOps.Count > 0;

    static PopupAssetTable Table =>
        table ?? throw new InvalidOperationException("The popup factory has been handed no table of popups.");

    /// <summary>The popups that can be loaded, each by its key; the game hands them over before it starts.</summary>
    public static void UseTable(IEnumerable<(string Key, Func<Popup> Make)> entries) => table = new PopupAssetTable(
        entries.Select(static entry => new PopupAssetTable.StringReferencePair(entry.Key, entry.Make)));

    public static void Init() => UpdateRouter.Instance.OnUpdate += On_Frame_Update;

    public static APopupLoadOp LoadPopupByIndex(string index)
    {
        var operation = new AssetPopupLoadOp(Table[index]);
        operation.Completed += static popup => PopupLoaded?.Invoke(popup);
        PendingLoadingOps.Add(operation);
        UpdateShield();
        Log.Info($"PopupFactory: loading {index}");
        return operation;
    }

    /// <summary>Loads a popup and hands it over as its own type, still hidden.</summary>
    public static APopupLoadOp Load<T>(string index, Action<T> onLoaded) where T : Popup
    {
        var operation = LoadPopupByIndex(index);
        operation.Completed += popup => onLoaded((T)popup);
        return operation;
    }

    /// <summary>Loads a popup, shows it, and hands it over as its own type.</summary>
    public static APopupLoadOp Show<T>(string index, Action<T>? onShown = null) where T : Popup
    {
        var operation = Load<T>(index, popup => onShown?.Invoke(popup));
        operation.ShowWhenDone();
        return operation;
    }

    // A popup asked for as the game starts waits for the engine's unseen pieces, so that it does not stutter in.
    static void On_Frame_Update()
    {
        if (!Engine.Current.IsDrawingUnseen)
            UpdateActiveLoadOps();
    }

    static void UpdateActiveLoadOps()
    {
        foreach (var operation in NowLoadingOps)
            operation.UpdateProgress();

        NowLoadingOps.RemoveAll(static operation => operation.IsCompleted || operation.HasFailed);
        NowLoadingOps.AddRange(PendingLoadingOps);
        PendingLoadingOps.Clear();
        UpdateShield();
    }

    // A popup takes a frame or two to come. A press in that time would reach the screen that it is to cover.
    static void UpdateShield()
    {
        shield ??= Stage.Current.Overlay.Add(new Node { BlocksPointer = true, SortOrder = Depth.Fade }.Fill().Hidden());
        shield.Active = IsBusy;
    }
}
