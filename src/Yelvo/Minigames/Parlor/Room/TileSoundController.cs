using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.Parlor.Room;

/// <summary>The knock of a wooden tile on the floor.</summary>
public sealed class TileSoundController() : AClickSoundController("parlor/select", clickSounds: 3);
