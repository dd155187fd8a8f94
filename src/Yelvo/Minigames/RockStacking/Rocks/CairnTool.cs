/*
 * Names what a press works with; None means the bare hand.
 */
namespace Yelvo.Minigames.RockStacking.Rocks;

public enum CairnTool { None, Hammer, Hook }
