using Yelvo.Core.Toasts;

namespace Yelvo.Core.Widgets;

/// <summary>On a button: shows a fixed message as a toast.</summary>
public sealed class TapForInfoMessage(string message) : Component
{
    public string Message { get; set; } = message;

    public void On_Button_Click() => PopupNotifier.ShowAlertPopup(Message);

    protected override void OnCreate() => ((ButtonWrapper)Node).ButtonClicked += On_Button_Click;
}
