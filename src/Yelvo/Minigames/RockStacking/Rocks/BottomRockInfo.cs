namespace Yelvo.Minigames.RockStacking.Rocks;

/// <summary>The cairn's lowest rock and its bottom left corner; or, with no cairn, the base's place.</summary>
public readonly record struct BottomRockInfo(RockController? Rock, Vector2 Pos);
