using Yelvo.Core.Popups;
using Yelvo.Platform.Input;
using Yelvo.Platform.Text;

namespace Yelvo.Core.Modals;

/// <summary>The general dialog: a title, a text, up to two buttons, and optionally an X and a bottom line.</summary>
public sealed partial class ChoiceModal : ModalPopup
{
    public const string POPUP_INDEX = "ChoiceModal";

    public ChoiceModal()
    {
        Add(Layout());
        DefineSlots([title, prompt], [left, right]);
    }

    /// <summary>With two buttons. The right one is the primary; Escape presses a left one that only closes.</summary>
    public static void Open(
        string titleText, string promptText, string leftButtonText, string rightButtonText,
        Action? leftButtonAction, Action? rightButtonAction, bool showXButton = false, string optionalBottomText = "",
        Action? optionalXButtonAction = null, Action<ChoiceModal>? onComplete = null,
        Action? optionalBottomTextClickAction = null) =>
        PopupFactory.Load<ChoiceModal>(POPUP_INDEX, modal =>
        {
            modal.SetLabels(titleText, promptText);
            modal.SetButtonLabels(leftButtonText, rightButtonText);
            modal.SetButtonCallbacks(modal.ThenHide(leftButtonAction), modal.ThenHide(rightButtonAction));
            modal.Show();

            modal.left.Active = leftButtonText != "";
            modal.left.Button.IsBackButton = leftButtonAction is null && !showXButton;
            modal.buttonRow.Active = rightButtonText != "";
            modal.SetBottomText(optionalBottomText, optionalBottomTextClickAction);
            modal.optionalXButton.Active = showXButton;
            modal.optionalXButton.ButtonClicked += optionalXButtonAction;
            onComplete?.Invoke(modal);
        });

    /// <summary>With one button.</summary>
    public static void Open(
        string titleText, string promptText, string buttonText, Action? buttonAction, bool showXButton = false,
        string optionalBottomText = "", Action? optionalXButtonAction = null, Action<ChoiceModal>? onComplete = null,
        Action? optionalBottomTextClickAction = null) =>
        Open(titleText, promptText, leftButtonText: "", buttonText, leftButtonAction: null, buttonAction, showXButton,
            optionalBottomText, optionalXButtonAction, onComplete, optionalBottomTextClickAction);

    /// <summary>With no buttons but the X.</summary>
    public static void Open(string titleText, string promptText) =>
        Open(titleText, promptText, optionalBottomText: "", null, null, null);

    /// <summary>With no buttons but the X. Nothing is optional here, or it would read as the one-button form.</summary>
    public static void Open(
        string titleText, string promptText, string optionalBottomText, Action? optionalXButtonAction,
        Action<ChoiceModal>? onComplete, Action? optionalBottomTextClickAction) =>
        Open(titleText, promptText, buttonText: "", buttonAction: null, showXButton: true, optionalBottomText,
            optionalXButtonAction, onComplete, optionalBottomTextClickAction);

    public void SetBottomText(string text, Action? onClick)
    {
        optionalBottomTextButton.Active = text != "";
        optionalBottomTextButton.Text = text;
        optionalBottomTextButton.ButtonClicked += onClick;
        optionalBottomTextButton.InputMode = onClick is null ? InputMode.PassThrough : InputMode.Normal;
    }

    /// <summary>Heads the dialog with a wide picture, in place of the flourish under its title.</summary>
    public void SetPicture(Node picture)
    {
        pictureSlot.ReplaceChildren([picture]);
        (pictureSlot.Active, flourish.Active) = (true, false);
    }

    public void SetLeftAlignedLabel(bool isLeft) => prompt.Align = isLeft ? TextAlign.Left : TextAlign.Center;
}
