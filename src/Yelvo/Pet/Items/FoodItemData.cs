namespace Yelvo.Pet.Items;

public record FoodItemData : ItemData
{
    /// <summary>What eating one adds to the pet's food level.</summary>
    public required float FoodValue { get; init; }
}
