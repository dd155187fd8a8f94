/*
 * Puts a pressable heading above a body that folds by changing its measured height. SetOpen
 * updates IsOpen at once, then turns the chevron and tweens FoldingBody.Openness between 0 and 1.
 * Because IsOpen doesn't wait for the tween, a press halfway through already asks for the opposite
 * state.
 */
using Yelvo.Platform.Text;

namespace Yelvo.Theme;

/// <summary>A heading that unfolds what is under it when pressed.</summary>
public class Accordion : Column
{
    const float OpenCloseTime = 0.2f;
    const float ClosedAngle = -90;

    readonly Image openGraphic = Ui.Icon("chevron-down", Palette.SoftInk, Sizes.SmallIcon).Rotated(ClosedAngle);
    readonly Label headerText;
    readonly FoldingBody foldingBody;

    public Accordion(string heading, Node body)
    {
        Width = Length.Fill;
        headerText = Ui.Strong(heading).LeftAligned();
        var row = Ui.Row([headerText, openGraphic]).Padded(Space.Medium).FillWidth();
        Add(Ui.Raised(row, Palette.Cream, Sizes.Corner, () => SetOpen(!IsOpen)).FillWidth());
        foldingBody = Add(new FoldingBody(body.FillWidth().Margined(Space.Medium).At(Anchor.Top)));
    }

    public string Header { get => headerText.Text; set => headerText.Text = value; }

    public bool IsOpen { get; private set; }

    public void SetOpen(bool open)
    {
        IsOpen = open;
        SetGraphicRotation(open ? 0 : ClosedAngle);
        NodeTweens.Of(foldingBody, nameof(FoldingBody.Openness), () => foldingBody.Openness, t => foldingBody.Openness = t,
            open ? 1 : 0, OpenCloseTime);
    }

    void SetGraphicRotation(float degrees) => openGraphic.RotateTo(degrees, OpenCloseTime);

    sealed class FoldingBody : Node
    {
        /// <summary>
        /// Starts inactive to match an Openness of 0, since the setter that otherwise keeps the two
        /// in step hasn't run yet.
        /// </summary>
        public FoldingBody(Node body) : base(body) => (Width, ClipsChildren, Active) = (Length.Fill, true, false);

        public float Openness
        {
            get;
            set
            {
                SetLayout(ref field, value);
                // Only zero switches the body off, so it stays visible until the closing tween has
                // finished.
                Active = value > 0;
            }
        }

        /// <summary>
        /// Only the height is scaled: a body 200 tall takes up 100 at an Openness of 0.5, and
        /// clipping hides the rest.
        /// </summary>
        protected override Vector2 MeasureContent(Vector2 available) =>
            base.MeasureContent(available) * new Vector2(1, Openness);
    }
}
