namespace Yelvo.Pet.Items;

/// <summary>Where an item is at home. The world relates each region to one of its locations.</summary>
public enum ItemRegion { None, Farmalnd, Desert, Forest, Mountain, Canyon }
