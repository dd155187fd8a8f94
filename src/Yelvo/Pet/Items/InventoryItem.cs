using Yelvo.Core.Schedule;

namespace Yelvo.Pet.Items;

/// <summary>An item of the catalogue with the player's record of it. Counts change only through here.</summary>
public sealed class InventoryItem(ItemData data, SingleItem userData)
{
    public static event Action<InventoryItem>? ItemDiscovered;

    public static event Action<InventoryItem>? InventoryUpdated;

    public ItemData Data => data;

    /// <summary>The very record that the save holds.</summary>
    public SingleItem UserData => userData;

    public int Amount => userData.Amount;
    public int TotalCollected => userData.TotalCollected;
    public bool Discovered => userData.Discovered;

    /// <summary>Discovers the item; false if it was already known.</summary>
    public bool Unlock()
    {
        if (Discovered)
            return false;

        userData.Discovered = true;
        userData.DateDiscovered = Clock.Current.Now;
        ItemDiscovered?.Invoke(this);
        InventoryUpdated?.Invoke(this);
        return true;
    }

    public void IncrementCount(int amount)
    {
        userData.Amount += amount;
        userData.TotalCollected += amount;
        Unlock();
        InventoryUpdated?.Invoke(this);
    }

    public void DecrementCount(int amount)
    {
        userData.Amount = Math.Max(Amount - amount, 0);
        InventoryUpdated?.Invoke(this);
    }

    public void DebugReset()
    {
        userData.Amount = userData.TotalCollected = 0;
        userData.Discovered = false;
        userData.DateDiscovered = DateTimeOffset.MinValue;
        InventoryUpdated?.Invoke(this);
    }
}
