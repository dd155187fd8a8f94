using Yelvo.Core.Saving;
using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.Template;

/// <summary>Shows how a minigame stores a value of its own beside the high score.</summary>
[TypeTag("Yelvo.Minigames.MyCustomSaveSection")]
public sealed class MyCustomSaveSection : MinigameSaveSection
{
    [Saved] public float MySavedValue { get; set; }
}
