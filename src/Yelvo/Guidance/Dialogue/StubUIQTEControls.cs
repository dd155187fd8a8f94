using Yelvo.Platform.Dialogue;

namespace Yelvo.Guidance.Dialogue;

/// <summary>Nobody in this game is hurried, so its screens have no quick-time events.</summary>
sealed class StubUIQTEControls : IQTEControls
{
    public bool AreVisible => false;

    public void SetActive(bool value)
    {
    }

    public void ShowIndicator(int index)
    {
    }

    public void HideIndicator(int index)
    {
    }
}
