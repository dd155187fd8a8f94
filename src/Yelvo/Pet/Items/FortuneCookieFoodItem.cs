namespace Yelvo.Pet.Items;

/// <summary>A food that tells a joke before it counts as eaten.</summary>
public sealed record FortuneCookieFoodItem : FoodItemData;
