namespace Yelvo.Pet.Items;

/// <summary>
/// Food comes first, so an item that states no type counts as food.
/// </summary>
public enum ItemType { Food, Sticker, Collectible, Planter }
