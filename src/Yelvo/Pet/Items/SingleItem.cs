/*
 * Is changed in place by InventoryItem, so the inventory and the save share one object.
 */
using Yelvo.Core.Saving;

namespace Yelvo.Pet.Items;

/// <summary>What the save remembers of one item.</summary>
public sealed class SingleItem
{
    /// <summary>
    /// Loading overwrites it with the catalogue's ID.
    /// </summary>
    [Saved] public string ItemID { get; set; } = "";
    [Saved] public int Amount { get; set; }
    [Saved] public int TotalCollected { get; set; }
    [Saved] public bool Discovered { get; set; }
    [Saved] public DateTimeOffset DateDiscovered { get; set; }
}
