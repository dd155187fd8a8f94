using Yelvo.Platform.Assets;

namespace Yelvo.Pet.Items;

/// <summary>The item catalogue. Its order is the order of every list of items in the game.</summary>
public sealed record ItemDictionary(IReadOnlyList<ItemData> Items)
{
    public static ItemDictionary Instance => Content.Load<ItemDictionary>("pet/foods");

    /// <summary>The entry that another content file names by its ID.</summary>
    public ItemData this[string itemID] => Items.First(item => item.ItemID == itemID);

    /// <summary>Logs the IDs that occur more than once: the save can hold only one record under each.</summary>
    public void CheckIDs()
    {
        var repeated = Items.CountBy(item => item.ItemID).Where(id => id.Value > 1).Select(id => id.Key).ToList();
        if (repeated.Count > 0)
            Log.Error("Non-unique item IDs found in Item Database:\n" + string.Join('\n', repeated));
    }
}
