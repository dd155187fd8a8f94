using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.RockStacking.Rocks;

/// <summary>The click of stone on stone.</summary>
public sealed class RockSoundController() : AClickSoundController("rock-stacking/click", clickSounds: 4);
