namespace Yelvo.World.BeadShop;

public sealed partial class ShopUI
{
    /// <summary>The names are part of saved badge keys.</summary>
    public enum Tab { Foods, Items, Rarities, Puzzles }
}
