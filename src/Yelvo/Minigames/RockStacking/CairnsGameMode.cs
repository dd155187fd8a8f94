namespace Yelvo.Minigames.RockStacking;

/// <summary>The rock-stacking modes, in the order of the game's descriptor.</summary>
public enum CairnsGameMode { TimeAttack, TallestTwenty, Goalless, TimeAttackB }
