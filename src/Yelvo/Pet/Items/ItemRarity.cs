namespace Yelvo.Pet.Items;

/// <summary>
/// None is the default, so an item that states no rarity has it.
/// </summary>
public enum ItemRarity { None, Common, Uncommon, Rare, Unique }
