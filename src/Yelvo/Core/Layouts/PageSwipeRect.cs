using System.Collections;
using Yelvo.Platform.Text;

namespace Yelvo.Core.Layouts;

/// <summary>A titled run of pages, turned by arrows or a drag, with a marker for each.</summary>
public sealed class PageSwipeRect : Column
{
    const float ScrollTime = 0.3f;

    readonly Func<string, string, Node> tipTemplate;
    readonly SnapPager pager = new() { TurnDuration = ScrollTime, TurnEase = Ease.OutCubic };
    readonly Label title = Ui.Heading();

    /// <param name="tipTemplate">Makes a page from a title and a description.</param>
    public PageSwipeRect(Func<string, string, Node> tipTemplate)
    {
        this.tipTemplate = tipTemplate;
        (Width, Spacing) = (Length.Fill, Space.Medium);
        Add([title, pager.FillWidth(), Ui.PagerControls(pager)]);
        pager.PageChanged += On_Pager_Turned;
    }

    /// <summary>A turn begins, away from this page.</summary>
    public event Action<int>? OnPageTurnStart;

    /// <summary>A turn's time has passed; this is the page that is current by then.</summary>
    public event Action<int>? OnPageTurnComplete;

    public int PageCount => pager.PageCount;

    public int CurrentPage { get; private set; }

    public void SetContent(string heading, IEnumerable<(string Title, string Description)> pages)
    {
        title.Text = heading;
        pager.Content.ReplaceChildren(pages.Select(page => tipTemplate(page.Title, page.Description)));
        ResetSwipeRect();
    }

    // Nothing in the game calls this yet; it is one of the pager's operations.
    public void SwipeLeft() => ScrollToPage(CurrentPage + 1);

    public void SwipeRight() => ScrollToPage(CurrentPage - 1);

    public void ScrollToPage(int page)
    {
        if (page >= 0 && page < PageCount)
            pager.GoToPage(page);
    }

    public void ResetSwipeRect() => pager.GoToPage(0, instant: true);

    public void XButton() => GetComponentInParents<Popup>()?.Hide();

    protected override void OnEnable() => ResetSwipeRect();

    void On_Pager_Turned(int page)
    {
        OnPageTurnStart?.Invoke(CurrentPage);
        CurrentPage = page;
        StartRoutine(CompleteTurn());
    }

    IEnumerator CompleteTurn()
    {
        yield return Wait.UnscaledSeconds(ScrollTime);
        OnPageTurnComplete?.Invoke(CurrentPage);
    }
}
