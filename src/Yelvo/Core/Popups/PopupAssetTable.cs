/*
 * Turns a list of keys and makers into a dictionary at the first lookup and answers from it after
 * that, so entries added to the source later are not seen.
 */
using Yelvo.Platform.Assets;

namespace Yelvo.Core.Popups;

/// <summary>Finds a popup's template by its key. Of two entries with one key, the first wins.</summary>
public sealed class PopupAssetTable(IEnumerable<PopupAssetTable.StringReferencePair> popupReferences)
{
    Dictionary<string, AssetReference<Func<Popup>>>? assetRefDict;

    /// <summary>
    /// An unknown key gives null, which AssetPopupLoadOp turns into a failed load.
    /// </summary>
    public AssetReference<Func<Popup>>? this[string key] => (assetRefDict ??= BuildMap()).GetValueOrDefault(key);

    Dictionary<string, AssetReference<Func<Popup>>> BuildMap()
    {
        var map = new Dictionary<string, AssetReference<Func<Popup>>>();
        foreach (var (key, reference) in popupReferences)
        {
            // The inner function returns the maker without calling it, so no popup is made here.
            if (!map.TryAdd(key, new AssetReference<Func<Popup>>(key, () => reference)))
                Log.Error($"The popup key \"{key}\" is in the table twice; the later entry is skipped.");
        }

        return map;
    }

    public sealed record StringReferencePair(string Key, Func<Popup> Reference);
}
