using Yelvo.Platform.Text;

namespace Yelvo.DevTools;

/// <summary>A slider of whole numbers from zero, with its number beside it.</summary>
sealed class DebugSlider : Node
{
    readonly Label number = Ui.Strong().Wide(Sizes.Icon);
    readonly Slider slider;

    public DebugSlider(int max)
    {
        slider = Ui.Slider(_ => ShowNumber(), max: max).Set(track => track.WholeNumbers = true);
        this.FillWidth().Add(Ui.Row([slider, number], Space.Tight).FillWidth());
    }

    /// <summary>What the label calls a value of zero.</summary>
    public int FirstNumber { get; init; }

    public int Value
    {
        get => (int)MathF.Round(slider.Value);
        set
        {
            slider.SetValueWithoutNotify(value);
            ShowNumber();
        }
    }

    void ShowNumber() => number.Text = $"{Value + FirstNumber}";
}
