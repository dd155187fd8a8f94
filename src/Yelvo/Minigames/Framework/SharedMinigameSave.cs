namespace Yelvo.Minigames.Framework;

/// <summary>The base of the settings that a minigame shares across its modes and difficulties.</summary>
public class SharedMinigameSave;
