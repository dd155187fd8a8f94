using Yelvo.Core.Widgets;

namespace Yelvo.Theme;

/// <summary>Arrows and dots that turn a pager and follow it, however its pages come and go.</summary>
public sealed class PagerControls : Row
{
    readonly SnapPager pager;
    readonly ButtonWrapper previous, next;
    readonly PageDots dots = new();
    (int Page, int Count)? shown;

    public PagerControls(SnapPager pager)
    {
        this.pager = pager;
        (Width, Justify) = (Length.Fill, Justify.SpaceBetween);
        previous = Add(Ui.ArrowButton("chevron-left", "Previous Page", pager.PreviousPage));
        Add(dots);
        next = Add(Ui.ArrowButton("chevron-right", "Next Page", pager.NextPage));
    }

    /// <summary>Where the dots sit, when the controls are as tall as the pager and lie around it.</summary>
    public Anchor DotsAt { init => dots.Placement = value; }

    protected override void OnEnable() => shown = null;

    protected override void LateUpdate()
    {
        if (shown == (pager.CurrentPage, pager.PageCount))
            return;

        shown = (pager.CurrentPage, pager.PageCount);
        dots.Mark(pager.CurrentPage, pager.PageCount);
        previous.SetEnabled(pager.CurrentPage > 0);
        next.SetEnabled(pager.CurrentPage < pager.PageCount - 1);
    }
}
