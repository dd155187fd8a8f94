using Yelvo.Core.Saving;

namespace Yelvo.Minigames.Framework;

/// <summary>A game mode and a difficulty, by their positions in the minigame's descriptor.</summary>
public readonly record struct SaveSectionID([property: Saved] int gamemodeID, [property: Saved] int difficultyID);
