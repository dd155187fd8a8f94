namespace Yelvo.Theme;

/// <summary>A heading that unfolds what is under it when pressed.</summary>
public sealed class Accordion : Column
{
    const float FoldTime = 0.2f;

    readonly Image chevron = Ui.Icon("chevron-down", Palette.SoftInk, Sizes.SmallIcon);
    readonly Fold fold;

    public Accordion(string heading, Node body)
    {
        Width = Length.Fill;
        var row = Ui.Row([Ui.Strong(heading).LeftAligned(), chevron]).Padded(Space.Medium).FillWidth();
        Add(Ui.Raised(row, Palette.Cream, Sizes.Corner, () => SetOpen(!IsOpen)).FillWidth());
        fold = Add(new Fold(body.FillWidth().Margined(Space.Medium).At(Anchor.Top)));
    }

    public bool IsOpen { get; private set; }

    public void SetOpen(bool open)
    {
        IsOpen = open;
        chevron.RotateTo(open ? 180 : 0, FoldTime);
        NodeTweens.Of(fold, nameof(Fold.Openness), () => fold.Openness, t => fold.Openness = t, open ? 1 : 0, FoldTime);
    }

    sealed class Fold : Node
    {
        public Fold(Node body) : base(body) => (Width, ClipsChildren, Active) = (Length.Fill, true, false);

        public float Openness
        {
            get;
            set
            {
                SetLayout(ref field, value);
                Active = value > 0;
            }
        }

        protected override Vector2 MeasureContent(Vector2 available) =>
            base.MeasureContent(available) * new Vector2(1, Openness);
    }
}
