/*
 * Keeps the records by item ID, as InventoryManager rebuilds them before a save.
 */
using Yelvo.Core.Saving;

namespace Yelvo.Pet.Items;

/// <summary>The inventory's section of the save.</summary>
public sealed class ItemUserData
{
    public ItemUserData()
    {
    }

    /// <summary>
    /// Throws on a repeated ID, so the caller removes duplicates first.
    /// </summary>
    public ItemUserData(IEnumerable<SingleItem> items) => ItemDict = items.ToDictionary(item => item.ItemID);

    [Saved] public Dictionary<string, SingleItem> ItemDict { get; set; } = [];
}
