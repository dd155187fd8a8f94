/*
 * Shows the current option on a button and builds a fresh popup list each time it is pressed.
 * Choosing an entry runs Pick, which closes the list and raises ValueChanged only if the index
 * differs. The constructor selects index 0, so the options must hold at least one entry.
 */
using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;

namespace Yelvo.Theme;

/// <summary>A button showing one of several options, which opens the list of them beside itself.</summary>
public sealed class Dropdown : Node
{
    const float LongestList = 360;

    readonly Label caption = Ui.Strong().LeftAligned().OneLine();

    public Dropdown(IEnumerable<string> options)
    {
        Options = [.. options];
        Width = Length.Fill;
        var row = Ui.Row([caption, Ui.Icon("chevron-down", Palette.SoftInk, Sizes.SmallIcon)]).Padded(Space.Medium, 0);
        var button = Ui.Raised(row.FillWidth(), Palette.Cream, Sizes.Corner, OpenList, caption);
        Add(button.Sized(Length.Fill, Sizes.Button));
        SetValueWithoutNotify(0);
    }

    /// <summary>Raised with the index the player picked, when it is a different one.</summary>
    public event Action<int>? ValueChanged;

    public IReadOnlyList<string> Options { get; }

    public int Value { get; private set; }

    /// <summary>
    /// Options[index] is read before either assignment, so an index out of range throws and leaves
    /// Value as it was.
    /// </summary>
    public void SetValueWithoutNotify(int index) => (Value, caption.Text) = (index, Options[index]);

    void OpenList()
    {
        // Made before its entries because each entry's action needs the popup in order to hide it.
        var popup = new Popup { HideOnBack = true, HideOnAnyClick = true };
        var options = Options.Select((option, index) => Option(option, index == Value, () => Pick(index, popup)));
        var list = Ui.Card([Ui.Scroll(Ui.Column(options, Space.Tight))]).Padded(Space.Tight);
        list.MaxSize = list.MaxSize with { Y = LongestList };

        var bounds = CanvasBounds;
        // Judged by the greatest height, not the list's own. On a stage 800 high, a button ending
        // at 500 gives 860, so the list opens upwards from the button's top edge, even if it is
        // short.
        var opensUpwards = bounds.Bottom + LongestList > Stage.Height;
        popup.Add(list.Wide(bounds.Width)
            .Pivoted(opensUpwards ? Anchor.BottomLeft : Anchor.TopLeft)
            .Placed(bounds.X, opensUpwards ? bounds.Y : bounds.Bottom));
        Popup.Instantiate(popup).Show();
    }

    static ButtonWrapper Option(string text, bool isCurrent, Action pick) =>
        Ui.Raised(
            Ui.Body(text).LeftAligned().Margined(Space.Small), isCurrent ? Palette.Inset : Palette.Cream,
            Space.Small, pick).FillWidth();

    void Pick(int index, Popup list)
    {
        list.Hide();
        if (index == Value)
            return;

        // Value changes before the event, so a listener that reads it sees the new index.
        SetValueWithoutNotify(index);
        ValueChanged?.Invoke(index);
    }
}
