using Yelvo.Platform.Text;

namespace Yelvo.Pet.Spa;

/// <summary>The strip of patterns that the spa and the picker share. The square in the middle is worn.</summary>
public sealed class TexturePanel : Column
{
    public const string HowToInvert = "Tap selected texture to invert";

    public TexturePanel(CoatTabs tabs)
    {
        (Width, Spacing, Tabs) = (Length.Fill, Space.Tight, tabs);
        Add(
        [
            Ui.Row([Ui.Subheading("Pattern"), Title, tabs], Space.Small).FillWidth(),
            Ui.Row(
            [
                Ui.ArrowButton("chevron-left", "Previous Pattern", Scroller.PreviousPage),
                Scroller.Sized(Length.Fill, Sizes.Thumbnail),
                Ui.ArrowButton("chevron-right", "Next Pattern", Scroller.NextPage),
            ], Space.Small).FillWidth(),
            Instructions,
        ]);
    }

    public CoatTabs Tabs { get; }

    public SnapPager Scroller { get; } = new() { PageLength = Sizes.Thumbnail };

    public Label Title { get; } = Ui.Body().Colored(Palette.SoftInk).LeftAligned().OneLine();

    public Label Instructions { get; } = Ui.Fine(HowToInvert);

    /// <summary>In page order.</summary>
    public List<SelectableTextureSquare> Squares { get; private set; } = [];

    public void SetSquares(IEnumerable<SelectableTextureSquare> squares) =>
        Scroller.Content.ReplaceChildren(Squares = [.. squares]);

    /// <summary>Outlines and names the square on a page, without scrolling to it.</summary>
    public void Mark(int page)
    {
        foreach (var (index, square) in Squares.Index())
            square.SetSelected(index == page);
        Title.Text = Squares[page].TextureRepresented.Name;
    }

    /// <summary>Shows every pattern as it would look on this coat.</summary>
    public void ShowOn(Color coat, bool inverted) => Squares.ForEach(square => square.ShowOn(coat, inverted));
}
