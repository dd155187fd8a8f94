using Yelvo.Platform.Input;
using Yelvo.Platform.Text;

namespace Yelvo.Platform.UI;

/// <summary>
/// A drum of named items, turned by drag, wheel or a click on a neighbour. The middle one is selected.
/// </summary>
public class WheelPicker : SnapPager, IClickHandler
{
    readonly TextStyle style;

    public WheelPicker(IEnumerable<string> items, TextStyle style, float rowHeight, int rowsShown = 5)
        : base(Axis.Vertical, [])
    {
        this.style = style;
        PageLength = rowHeight;
        Height = rowHeight * rowsShown;
        TurnDuration = 0.2f;
        Scrolled += ShadeRows;
        SetItems(items);
    }

    public IReadOnlyList<string> Items { get; private set; } = [];

    public int SelectedIndex => CurrentPage;

    public string SelectedItem => Items[SelectedIndex];

    public PointerCursor Cursor => PointerCursor.Hand;

    /// <summary>Replaces the items, keeping the selected index where it still exists.</summary>
    public void SetItems(IEnumerable<string> items)
    {
        Items = [.. items];
        Content.ReplaceChildren(Items.Select(item => new Label(item, style)));
        if (SelectedIndex >= Items.Count)
            GoToPage(Items.Count - 1, instant: true);
        ShadeRows();
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable)
            GoToPage((int)MathF.Round((Offset + ToLocal(pointer.Position).Y - Size.Y / 2) / Pitch));
    }

    void ShadeRows()
    {
        for (var i = 0; i < PageCount; i++)
        {
            var distance = Math.Abs(i - Offset / Pitch);
            Content.Children[i].Alpha = Math.Max(1 - 0.24f * distance, 0);
            Content.Children[i].Scale = new Vector2(1 - 0.12f * Math.Min(distance, 2));
        }
    }
}
