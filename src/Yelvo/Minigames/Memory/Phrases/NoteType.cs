namespace Yelvo.Minigames.Memory.Phrases;

/// <summary>The five notes, from low to high.</summary>
public enum NoteType { Root, Third, Fifth, OctaveRoot, OctaveThird }
