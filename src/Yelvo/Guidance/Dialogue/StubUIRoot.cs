using Yelvo.Platform.Dialogue;

namespace Yelvo.Guidance.Dialogue;

/// <summary>The game's dialogue screens are views, and are shown and hidden as views.</summary>
sealed class StubUIRoot : IDialogueRoot
{
    public void Show()
    {
    }

    public void Hide()
    {
    }
}
