/*
 * Puts four questions on one page and turns the answers into a GLADEntry for the base class to
 * submit. Clearing and checking go through Fields and treat the answers alike, while loading and
 * submitting name each field. Those two must keep the same pairing of field and property, or an
 * edited entry would come back with its answers exchanged.
 */
using Yelvo.Core.Toasts;
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Journal.Book;

/// <summary>One page of four answers: grateful, learned, achieved, delighted.</summary>
public sealed class GLADEntryController : JournalEntryUIController
{
    readonly TextField gratefulField = Ui.RuledLines("for something, big or small");
    readonly TextField learnedField = Ui.RuledLines("about the world, or about myself");
    readonly TextField achievedField = Ui.RuledLines("even getting out of bed counts");
    readonly TextField delightedField = Ui.RuledLines("something that made me smile");

    public GLADEntryController(BookContent.Chapter chapter) : base(chapter) => Lines.Add(
    [
        Heading(Ui.Heading(Title)),
        Question(Prompt("heart", Palette.Bond, "Today I'm grateful..."), gratefulField),
        Question(Prompt("book", Palette.Play, "Today I learned..."), learnedField),
        Question(Prompt("trophy", Palette.Primary, "Today I achieved..."), achievedField),
        Question(Prompt("sun", Palette.Warmth, "Today I delighted in..."), delightedField),
        Ui.Row(
        [
            ExitButton.Clicking(On_ExitButton_Pressed),
            SubmitControl.Clicking(On_SubmitButton_Pressed),
        ]).FillWidth(),
    ]);

    /// <summary>
    /// The array is new on each read but holds the page's own fields, so setting Text through it
    /// changes the page. A further question has to be added here too, or it would be neither
    /// cleared nor checked.
    /// </summary>
    TextField[] Fields => [gratefulField, learnedField, achievedField, delightedField];

    public override void ClearEntryPage() => Array.ForEach(Fields, field => field.Text = "");

    public override IJournalEntry[] GetPastEntries() => [.. JournalEntrySaver.GLADJournalEntries];

    protected override bool TryFillFrom(IJournalEntry entry)
    {
        // The type is checked before any field is written, so a wrong entry leaves the page as it
        // was.
        if (entry is not GLADEntry glad)
        {
            Log.Error($"Trying to edit entry of type {entry.GetType().Name} with GLAD Journal");
            return false;
        }

        (gratefulField.Text, learnedField.Text) = (glad.GratfulEntry, glad.LearnedEntry);
        (achievedField.Text, delightedField.Text) = (glad.AchievedEntry, glad.DelightedEntry);
        return true;
    }

    static Row Prompt(string icon, Color color, string text) =>
        Ui.Row([Ui.Icon(icon, color), Ui.Strong(text).LeftAligned()], Space.Small).FillWidth();

    void On_SubmitButton_Pressed()
    {
        // A single empty answer holds back the whole page. The other answers stay in their fields,
        // so the player can fill the gap and submit again.
        if (Fields.Any(field => field.Text == ""))
        {
            PopupNotifier.ShowAlertPopup("Fill out every field on the page before submitting!");
            return;
        }

        Submit(new GLADEntry
        {
            TimePosted = TimeToPost,
            GratfulEntry = gratefulField.Text.Trim(),
            LearnedEntry = learnedField.Text.Trim(),
            AchievedEntry = achievedField.Text.Trim(),
            DelightedEntry = delightedField.Text.Trim(),
        });
    }
}
