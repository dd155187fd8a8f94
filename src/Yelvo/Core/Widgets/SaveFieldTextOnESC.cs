using Yelvo.Platform.Device;
using Yelvo.Platform.Text;

namespace Yelvo.Core.Widgets;

/// <summary>
/// On a text field: keeps what was typed when an on-screen keyboard is cancelled. A cancel makes the field put back
/// the text it had before, so the text from just before that last change is the one to restore.
/// </summary>
public sealed class SaveFieldTextOnESC : Component
{
    bool keepOldTextInField;
    string editText = "";
    string oldEditText = "";

    TextField InputField => (TextField)Node;

    protected override void OnCreate()
    {
        InputField.EditBegan += () => oldEditText = editText = InputField.Text;
        InputField.ValueChanged += text => (oldEditText, editText) = (editText, text);
        InputField.KeyboardStatusChanged += status => keepOldTextInField = status == KeyboardStatus.Canceled;
        InputField.EditEnded += On_Edit_Ended;
    }

    void On_Edit_Ended(string text)
    {
        if (keepOldTextInField && oldEditText != "")
            InputField.Text = oldEditText;
        keepOldTextInField = false;
    }
}
