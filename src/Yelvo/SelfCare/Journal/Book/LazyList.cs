namespace Yelvo.SelfCare.Journal.Book;

/// <summary>
/// A scrolling list that makes its items only as the reader comes near them, so that ten years of a journal open as
/// fast as one month.
/// </summary>
public sealed class LazyList : Node
{
    const int FirstBatch = 3;
    const float LookAhead = 400;

    readonly Column items = Ui.Column([], Space.Small);
    readonly ScrollView scroller;
    readonly Node emptyNote;
    IEnumerator<Node>? unmade;

    public LazyList(Node emptyNote)
    {
        this.Fill().Holding(scroller = Ui.Scroll(items), this.emptyNote = emptyNote);
        scroller.Padding = new(Right: Space.Small);
    }

    /// <param name="nodes">Best a lazy sequence: no more of it is asked for than is needed.</param>
    public void List(IEnumerable<Node> nodes)
    {
        scroller.KillTweens();
        items.DestroyChildren();
        unmade = nodes.GetEnumerator();
        Grow(FirstBatch);
        emptyNote.Active = items.Children.Count == 0;
        scroller.ScrollTo(0, instant: true);
    }

    public void GlideToEnd()
    {
        Grow(int.MaxValue);
        Tween.To(scroller, 1f, 0, 0.5f, position => scroller.VerticalNormalizedPosition = position)
            .WithEase(Ease.OutQuint);
    }

    protected override void Update()
    {
        if (scroller.MaxOffset - scroller.Offset < LookAhead)
            Grow(1);
    }

    void Grow(int count)
    {
        for (; count > 0 && unmade is not null; count--)
        {
            if (unmade.MoveNext())
                items.Add(unmade.Current);
            else
                unmade = null;
        }
    }
}
