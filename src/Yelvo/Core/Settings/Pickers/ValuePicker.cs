namespace Yelvo.Core.Settings.Pickers;

/// <summary>A wheel of evenly spaced numbers.</summary>
public sealed class ValuePicker : Node
{
    readonly WheelPicker picker = Ui.Wheel([]);
    float[] values = [];

    public ValuePicker()
    {
        Width = Length.Fill;
        Add(Ui.Wheels([picker]));
    }

    /// <summary>0 while there is no list.</summary>
    public float SelectedValue => values.ElementAtOrDefault(picker.SelectedIndex);

    /// <summary>Offers the first <paramref name="amount"/> multiples of the interval.</summary>
    public void SetList(int amount, float interval)
    {
        values = [.. Enumerable.Range(1, amount).Select(multiple => multiple * interval)];
        picker.SetItems(values.Select(value => $"{value}"));
    }

    /// <summary>Jumps to the first number that is at least the value, or to the very first if none is.</summary>
    public void SetSelectedValue(float value) =>
        picker.GoToPage(Math.Max(Array.FindIndex(values, offered => offered >= value), 0), instant: true);
}
