namespace Yelvo.Minigames.Parlor;

/// <summary>The descriptor's difficulties, by position. Each adds a row.</summary>
public enum ParlorDifficulty { Beginner, Intermediate, Expert }
