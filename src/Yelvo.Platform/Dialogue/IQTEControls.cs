namespace Yelvo.Platform.Dialogue;

/// <summary>The indicators of quick-time events, for a screen that has any.</summary>
public interface IQTEControls
{
    bool AreVisible { get; }

    void SetActive(bool value);

    void ShowIndicator(int index);

    void HideIndicator(int index);
}
