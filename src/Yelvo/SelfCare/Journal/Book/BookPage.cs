namespace Yelvo.SelfCare.Journal.Book;

/// <summary>A column of things written on the open book's right-hand page.</summary>
public class BookPage : View
{
    // Where the paper lies in the pictures of the open book.
    static readonly Insets Paper = new(Left: 56, Top: 120, Right: 48, Bottom: 84);

    public BookPage(params IEnumerable<Node> content)
    {
        (ShowDuration, HideDuration) = (0.25f, 0.08f);
        Lines = Add(Ui.Column(content).Fill().Margined(Paper).With(new ViewMotion(new Vector2(Space.Large, 0))));
    }

    protected Column Lines { get; }

    public static Node Heading(Node title) => Ui.Column([title, Ui.Flourish()], 0).FillWidth();

    protected override void OnShowStarted() => UiSounds.Page();
}
