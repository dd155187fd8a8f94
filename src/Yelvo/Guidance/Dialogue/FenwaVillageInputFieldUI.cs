using System.Collections;
using Yelvo.Platform.Dialogue;
using Yelvo.Platform.Text;

namespace Yelvo.Guidance.Dialogue;

/// <summary>The field in which a conversation's typed answers are given.</summary>
public sealed class FenwaVillageInputFieldUI : Node, IDialogueTextInput
{
    const int CharacterLimit = 24;

    readonly ADialogueUI dialogueUI;
    readonly TextField inputField = Ui.Field("Type here", CharacterLimit);
    readonly Node inputParent;
    Routine? inputRoutine;
    bool doneEditing;

    public FenwaVillageInputFieldUI(ADialogueUI dialogueUI)
    {
        (this.dialogueUI, Width) = (dialogueUI, Length.Fill);
        inputParent = Add(Ui.Column([inputField, Ui.PrimaryButton("Done", EndEdit)], Space.Small).FillWidth().Hidden());

        // Only Enter and the button finish: a stray click must not hand over half a name.
        inputField.Submitted += _ => EndEdit();
    }

    public bool IsTyping => inputParent.Active;

    public void StartTextInput(string labelText, string text, int maxLength, Action<string> accepted)
    {
        inputField.Text = text;
        inputRoutine = StartRoutine(InputRoutine(accepted));
    }

    public void CancelTextInput()
    {
        inputRoutine?.Stop();
        (inputRoutine, inputParent.Active) = (null, false);
    }

    public void EndEdit() => doneEditing = true;

    /// <summary>Types into the field again, with the caret or selection it had when the keys went elsewhere.</summary>
    public void Refocus() => inputField.BeginEditing();

    IEnumerator InputRoutine(Action<string> accepted)
    {
        var subtitle = dialogueUI.DialogueControls.PcSubtitleControls;
        subtitle.HideContinueButton();
        (doneEditing, inputParent.Active) = (false, true);
        inputField.BeginEditing();
        inputField.SelectAll();
        yield return Wait.Until(() => doneEditing);

        accepted(inputField.Text);
        (inputRoutine, inputParent.Active) = (null, false);
        subtitle.ShowContinueButton();
        dialogueUI.OnContinue();
    }
}
