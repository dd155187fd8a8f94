using Yelvo.Platform.Dialogue;

namespace Yelvo.Guidance.Dialogue;

/// <summary>The game has toasts of its own, so its dialogue screens show no alerts.</summary>
sealed class StubUIAlertControls : IAlertControls
{
    public bool IsVisible => false;

    public void SetActive(bool value)
    {
    }

    public void SetMessage(string message, float duration)
    {
    }
}
