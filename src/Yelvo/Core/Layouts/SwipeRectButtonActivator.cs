namespace Yelvo.Core.Layouts;

/// <summary>Shows a button only while a paged view rests on one page, counted from the end if <c>^n</c>.</summary>
public sealed class SwipeRectButtonActivator(PageSwipeRect swipeRect, Node button, Index buttonPage) : Component
{
    int Page => buttonPage.GetOffset(swipeRect.PageCount);

    protected override void Start() => button.Active = swipeRect.CurrentPage == Page;

    protected override void SubToEvents(bool subscribe)
    {
        swipeRect.OnPageTurnStart -= On_Turn_Started;
        swipeRect.OnPageTurnComplete -= On_Turn_Completed;
        if (!subscribe)
            return;

        swipeRect.OnPageTurnStart += On_Turn_Started;
        swipeRect.OnPageTurnComplete += On_Turn_Completed;
    }

    void On_Turn_Started(int fromPage) => button.Active &= fromPage != Page;

    void On_Turn_Completed(int toPage) => button.Active |= toPage == Page;
}
