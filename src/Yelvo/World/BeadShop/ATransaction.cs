using Yelvo.Core.Saving;
using Yelvo.Core.Stats;
using Yelvo.Pet.Items;
using Yelvo.World.Collection;
using Yelvo.World.Exploration;
using Yelvo.World.Locations;

namespace Yelvo.World.BeadShop;

/// <summary>
/// One offer of the bead shop. It holds no state: whether it is listed or sold out is always asked of the manager
/// behind it, so it follows the save without any bookkeeping.
/// </summary>
public abstract class ATransaction
{
    /// <summary>Raised after a purchase of any kind took effect.</summary>
    public static event Action<ATransaction>? TransactionCompleted;

    /// <summary>Also its identity in badge keys, so no two offers share one.</summary>
    public abstract string Name { get; }

    public abstract Sprite Icon { get; }
    public abstract string Description { get; }

    /// <summary>The price of one.</summary>
    public abstract int Beads { get; }

    public abstract bool ShowInShop { get; }

    /// <summary>False greys the listed offer out.</summary>
    public virtual bool IsAvailable => true;

    public abstract bool IsSoldOut { get; }
    public abstract ShopUI.Tab ShopTab { get; }

    // The pet scene's managers. No offer may be asked anything before the shop has handed them over.
    protected internal static InventoryManager Inventory { get; internal set; } = null!;
    protected internal static LocationManager LocationMgr { get; internal set; } = null!;
    protected internal static CollectionManager CollectionMgr { get; internal set; } = null!;
    protected internal static ExplorationPlanner Explorer { get; internal set; } = null!;

    /// <summary>Buys one. False, with nothing changed, when the player cannot.</summary>
    public abstract bool DoTransaction();

    protected virtual void FinalizeTransaction() => TransactionCompleted?.Invoke(this);

    /// <summary>
    /// Takes the beads, delivers and announces the purchase, or does none of it. What was bought is written at the end
    /// of the frame, with the beads it cost, so that it outlasts a crash.
    /// </summary>
    protected bool Buy(long price, Action deliver)
    {
        var stats = PlayerStatsManager.Stats;
        if (stats.Beads < price)
            return false;

        stats.Beads -= (int)price;
        deliver();
        FinalizeTransaction();
        SaveDataManager.SaveDataToDisk();
        return true;
    }
}
