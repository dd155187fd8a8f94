namespace Yelvo.SelfCare.Goals;

/// <summary>The amulet's three slots, in the order in which the save lists them.</summary>
public enum GoalGem { Blue, Red, Yellow }
