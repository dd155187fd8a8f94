/*
 * Turns a stone ID and a price in beads into a shop entry that reads the rest from the stone: its
 * texts and image, its listing from the prerequisites, and sold out from its unlocked state.
 */
using Yelvo.World.BeadShop;

namespace Yelvo.SelfCare.Meditation;

/// <summary>The bead shop's offer of a meditation stone. It is listed once its prerequisites are owned.</summary>
public sealed class EchoStonePurchase(string stoneID, int beads) : ATransaction
{
    public string StoneID => stoneID;

    /// <summary>
    /// Looked up on first use and then kept, so an unknown ID throws here and not in the
    /// constructor.
    /// </summary>
    public EchoStone EchoStone => field ??= EchoStoneContainer.Main.GetStone(stoneID);

    public override string Name => EchoStone.Name;
    public override Sprite Icon => EchoStone.Image;
    public override string Description => EchoStone.Description;
    public override int Beads => beads;
    public override bool ShowInShop => IsAvailable;
    public override bool IsAvailable => EchoStone.ReadyToUnlock;
    public override bool IsSoldOut => EchoStone.IsUnlocked;
    public override ShopUI.Tab ShopTab => ShopUI.Tab.Items;

    public override bool DoTransaction() => Buy(beads, EchoStone.Unlock);
}
