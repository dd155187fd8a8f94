namespace Yelvo.Minigames.RockStacking.Rocks;

/// <summary>The rock at the foot of the cairn and its bottom left corner; or, with no cairn, the base's place.</summary>
public readonly record struct BottomRockInfo(RockController? Rock, Vector2 Pos);
