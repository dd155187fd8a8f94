namespace Yelvo.Minigames.Screens;

/// <summary>A pager of choices between two arrows. The page in sight is the one chosen.</summary>
public abstract class ASelectorController : Node
{
    protected ASelectorController()
    {
        Width = Length.Fill;
        Add(new PagerControls(Pager) { DotsAt = Anchor.Bottom }.FillHeight());
        Add(Pager.FillWidth().Margined(new Insets(Sizes.Control, 0, Sizes.Control, Space.Large)));
    }

    public SnapPager Pager { get; } = new();

    protected void Fill(IEnumerable<Node> pages, Action<int> onPageChanged)
    {
        Pager.Content.Add(pages.Select(page => page.Padded(Space.Small, 0).FillWidth().At(Anchor.Top)));
        Pager.PageChanged += onPageChanged;
        onPageChanged(0);
    }
}
