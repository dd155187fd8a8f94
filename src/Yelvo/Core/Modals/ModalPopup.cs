using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;

namespace Yelvo.Core.Modals;

/// <summary>A popup whose texts and buttons are filled in by whoever opens it, slot by slot.</summary>
public abstract class ModalPopup : Popup
{
    Action?[] callbacks = [];

    public IReadOnlyList<Label> Labels { get; private set; } = [];

    public IReadOnlyList<ButtonWrapper> Buttons { get; private set; } = [];

    public void SetLabels(params string[] texts)
    {
        foreach (var (label, text) in Labels.Zip(texts))
            (label.Text, label.Active) = (text, text != "");
    }

    public void SetButtonLabels(params string[] texts)
    {
        foreach (var (button, text) in Buttons.Zip(texts))
            button.Text = text;
    }

    /// <summary>Replaces what the buttons do. None of them hides the popup by itself.</summary>
    public void SetButtonCallbacks(params Action?[] actions) => callbacks = actions;

    /// <summary>
    /// A callback that runs the action, if there is one, and then hides the popup, even after a fault.
    /// </summary>
    public Action ThenHide(Action? action) => () =>
    {
        Log.Guard(action);
        Hide();
    };

    protected void DefineSlots(Label[] labels, ButtonWrapper[] buttons)
    {
        (Labels, Buttons) = (labels, buttons);
        foreach (var (slot, button) in buttons.Index())
            button.ButtonClicked += () => callbacks.ElementAtOrDefault(slot)?.Invoke();
    }
}
