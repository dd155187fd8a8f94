namespace Yelvo.World.BeadShop;

/// <summary>An offer that is bought in quantity.</summary>
public abstract class AMultiTransaction : ATransaction
{
    public abstract int AmountOwned { get; }

    public override bool DoTransaction() => DoTransaction(1);

    public abstract bool DoTransaction(int amount);
}
