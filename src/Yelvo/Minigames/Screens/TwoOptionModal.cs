using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.Screens;

/// <summary>
/// Asks a layout's question in a <see cref="TwoOptionPopup"/>.
/// </summary>
public sealed class TwoOptionModal : Component
{
    public const string POPUP_NAME = "TwoOptionModal";

    TwoOptionPopup? popup;

    public event Action<TwoOptionModal>? OnLeftButton;

    public event Action<TwoOptionModal>? OnRightButton;

    public event Action? OnShowModal;

    // Nothing in the game listens to this yet; it is one of the modal's events.
    public event Action? OnHideModal;

    public string Message { get; init; } = "Quit game?";

    public string SubMessage { get; init; } = "Are you sure you want to quit?";

    public string LeftButton { get; init; } = "Quit";

    public string RightButton { get; init; } = "Cancel";

    /// <summary>Otherwise the back key gives the right-hand answer.</summary>
    public bool BackAnswersLeft { get; init; }

    public bool LeftButtonClosesParent { get; init; } = true;

    public bool RightButtonClosesParent { get; init; } = true;

    public Popup? ParentPopup { get; init; }

    public View? ParentView { get; init; }

    /// <summary>For a minigame's layout to give to <see cref="OnLeftButton"/>.</summary>
    // Nothing in the game calls this yet; it is one of the modal's operations.
    public static void LeaveMinigame() => MinigameState.LeaveMinigame(fade: true);

    public void Pop() => Pop(Message, SubMessage, LeftButton, RightButton);

    public void Pop(string message, string submessage, string yesButtonText, string noButtonText)
    {
        if (popup is not { IsDestroyed: false })
        {
            popup = Popup.Fetch<TwoOptionPopup>(POPUP_NAME);
            popup.SetButtonCallbacks(LeftButtonClick, RightButtonClick);
            popup.Buttons[BackAnswersLeft ? 0 : 1].Button.IsBackButton = true;
        }

        popup.Show();
        popup.SetLabels(submessage, message);
        popup.SetButtonLabels(yesButtonText, noButtonText);
        OnShowModal?.Invoke();
    }

    public void LeftButtonClick() => Answer(OnLeftButton, LeftButtonClosesParent);

    public void RightButtonClick() => Answer(OnRightButton, RightButtonClosesParent);

    void Answer(Action<TwoOptionModal>? listeners, bool closesParent)
    {
        listeners?.Invoke(this);
        if (closesParent)
        {
            ParentPopup?.Hide();
            ParentView?.Hide();
        }

        popup?.Hide();
        OnHideModal?.Invoke();
    }
}
