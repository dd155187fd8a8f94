namespace Yelvo.SelfCare.Meditation.LessonsMenu;

/// <summary>Asks for a silent sitting without a stone, of as many minutes as a picker shows.</summary>
public sealed class UnguidedMeditationButton : Node
{
    readonly WheelPicker picker;

    public UnguidedMeditationButton(WheelPicker picker)
    {
        this.picker = picker;
        this.FillWidth().Add(Ui.PrimaryButton("Sit Quietly", OnButtonClicked));
    }

    // Nothing in the game listens to this yet; the older lesson menu only raises it.
    /// <summary>Carries the length in seconds.</summary>
    public static event Action<float>? UnguidedMeditationSelected;

    public void OnButtonClicked()
    {
        if (picker.Items.Count == 0)
        {
            Log.Error("No PickerItem selected");
            return;
        }

        if (!int.TryParse(picker.SelectedItem, out var minutes))
            Log.Error($"Cannot parse int from choice name: {picker.SelectedItem}");
        UnguidedMeditationSelected?.Invoke(minutes * 60);
    }
}
