namespace Yelvo.Platform.Dialogue;

/// <summary>The whole of a dialogue screen, shown when a conversation opens and hidden when it closes.</summary>
public interface IDialogueRoot
{
    void Show();

    void Hide();
}
