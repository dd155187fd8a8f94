using Yelvo.Platform.Input;

namespace Yelvo.Platform.UI;

/// <summary>
/// Pages in a line, of which one rests in the middle. Add and remove pages on <see cref="Scroller.Content"/>.
/// </summary>
public class SnapPager : Scroller, IWheelHandler, IKeyHandler
{
    const float FlickTime = 0.15f;

    readonly Strip strip;
    Tween? turn;
    float wheelCarry;

    public SnapPager(params IEnumerable<Node> pages) : this(Axis.Horizontal, pages)
    {
    }

    protected SnapPager(Axis axis, IEnumerable<Node> pages) : base(axis, new Strip(pages))
    {
        strip = (Strip)Content;
        strip.Pager = this;
    }

    /// <summary>Raised for every page asked for, by code or by the player, even the one it is on.</summary>
    public event Action<int>? PageChanged;

    /// <summary>Raised when it has come to rest on the page.</summary>
    public event Action<int>? PageSettled;

    /// <summary>The length of a page. Unset, a page fills the pager; shorter, its neighbours show beside it.</summary>
    public float? PageLength { get; set => SetLayout(ref field, value); }

    public float TurnDuration { get; set; } = 0.3f;

    public Ease TurnEase { get; set; } = Ease.OutCubic;

    public int CurrentPage { get; private set; }

    public int PageCount => Content.Children.Count;

    public override float MaxOffset => Math.Max(PageCount - 1, 0) * Pitch;

    protected float Pitch => PageLength ?? Of(Size - Padding.Size);

    public void GoToPage(int page, bool instant = false)
    {
        turn?.Kill();
        CurrentPage = Math.Clamp(page, 0, Math.Max(PageCount - 1, 0));

        var from = Pitch > 0 ? Offset / Pitch : 0;
        var started = turn = Tween.To(this, from, CurrentPage, TurnDuration, place => Offset = place * Pitch)
            .WithEase(TurnEase)
            .OnComplete(() => PageSettled?.Invoke(CurrentPage));
        PageChanged?.Invoke(CurrentPage);
        if (instant)
            started.Complete();
    }

    public void NextPage() => GoToPage(CurrentPage + 1);

    public void PreviousPage() => GoToPage(CurrentPage - 1);

    public override void OnBeginDrag(PointerEvent pointer)
    {
        turn?.Kill();
        base.OnBeginDrag(pointer);
    }

    public bool OnWheel(Vector2 notches)
    {
        if (!Interactable || PageCount < 2)
            return false;

        // A touch pad sends a notch in many small pieces.
        wheelCarry += notches.X - notches.Y;
        if (Math.Abs(wheelCarry) < 1)
            return true;

        GoToPage(CurrentPage + Math.Sign(wheelCarry));
        wheelCarry = 0;
        return true;
    }

    bool IKeyHandler.OnKeyDown(KeyEvent key) =>
        Axis == Axis.Horizontal && key.Key is Key.Left or Key.Right && OnWheel(new(key.Key == Key.Left ? -1 : 1, 0));

    protected override void OnReleased(float speed)
    {
        var place = (Offset + speed * FlickTime) / Pitch;
        if (PageLength is not null)
            GoToPage((int)MathF.Round(place));
        else
            GoToPage(CurrentPage + (Math.Abs(place - CurrentPage) > 0.2f ? Math.Sign(place - CurrentPage) : 0));
    }

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        if (!IsDragging && turn?.IsPlaying != true)
            Offset = Clamped(CurrentPage * Pitch);
    }

    sealed class Strip : Node
    {
        public Strip(IEnumerable<Node> pages) : base(pages) => Width = Height = Length.Fill;

        public SnapPager? Pager { get; set; }

        protected override bool CullsChildren => true;

        protected override Vector2 MeasureContent(Vector2 available) => base.MeasureContent(PageSize(available));

        protected override void ArrangeContent(Rect area)
        {
            var size = PageSize(area.Size);
            for (var i = 0; i < Children.Count; i++)
                Children[i].Arrange(Rect.Around(area.Center + Pager!.Along(i * Pager.Of(size)), size));
        }

        Vector2 PageSize(Vector2 room) =>
            Pager?.PageLength is { } length ? Pager.Along(length, room[1 - (int)Pager.Axis]) : room;
    }
}
