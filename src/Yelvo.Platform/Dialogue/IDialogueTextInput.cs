namespace Yelvo.Platform.Dialogue;

/// <summary>Where the player types an answer.</summary>
public interface IDialogueTextInput
{
    void StartTextInput(string labelText, string text, int maxLength, Action<string> accepted);

    void CancelTextInput();
}
