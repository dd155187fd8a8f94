/*
 * Mark rebuilds the dots only when the page count changes, and otherwise restyles the ones it has.
 */
namespace Yelvo.Theme;

/// <summary>One dot for each page, the current one long and coloured.</summary>
public sealed class PageDots : Row
{
    public PageDots() => Spacing = Space.Small;

    public Color ActiveColor { get; init; } = Palette.Primary;

    public void Mark(int current, int count)
    {
        if (Children.Count != count)
            ReplaceChildren(Enumerable.Range(0, count).Select(_ => new Box(Palette.Inset, Box.Round).Sized(Sizes.Bar)));

        // Restyling all of them shrinks the formerly current dot: page 1 of 3 gives widths 12, 24,
        // 12.
        foreach (var (page, dot) in Children.Cast<Box>().Index())
        {
            dot.Color = page == current ? ActiveColor : Palette.Inset;
            dot.Width = page == current ? Space.Large : Sizes.Bar;
        }
    }
}
