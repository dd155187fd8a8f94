using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;

namespace Yelvo.Core.Modals;

/// <summary>A message with one button, which the back key also presses.</summary>
public sealed class BasicModal : ModalPopup
{
    public const string POPUP_NAME = "BasicModal";

    const string DefaultButtonText = "Okay";

    public BasicModal()
    {
        Label title, message;
        ButtonWrapper button;
        Add(Ui.Dialog(
        [
            Ui.Column([title = Ui.Heading(), Ui.Flourish()], Space.Tight),
            Ui.Scroll(message = Ui.Body()),
            button = Ui.PrimaryButton(DefaultButtonText),
        ]));
        button.Button.IsBackButton = true;
        DefineSlots([title, message], [button]);
    }

    public static BasicModal ShowMessage(
        string title, string message, Action? callback = null, string buttonText = DefaultButtonText)
    {
        var modal = Fetch<BasicModal>(POPUP_NAME);
        modal.Show();
        modal.SetLabels(title, message);
        modal.SetButtonCallbacks(modal.ThenHide(callback));
        modal.SetButtonLabels(buttonText);
        return modal;
    }

    /// <summary>A fixed message for a layout: give <see cref="ShowPopup"/> to a button.</summary>
    // Nothing in the game makes one yet; no layout has a fixed message to give.
    public sealed class Preset(string title, string message, string buttonText = DefaultButtonText)
    {
        public event Action? OnConfirm;

        public void ShowPopup() => ShowMessage(title, message, FireEvent, buttonText);

        void FireEvent() => OnConfirm?.Invoke();
    }
}
