namespace Yelvo.Minigames.Parlor;

/// <summary>The descriptor's modes, by position: one chosen picture, or as many as time allows.</summary>
public enum ParlorGameMode { Swapping, Sliding, SwappingTA, SlidingTA }
