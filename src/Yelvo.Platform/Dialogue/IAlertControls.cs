namespace Yelvo.Platform.Dialogue;

/// <summary>A passing message beside the conversation, for a screen that has a place for one.</summary>
public interface IAlertControls
{
    bool IsVisible { get; }

    void SetActive(bool value);

    void SetMessage(string message, float duration);
}
