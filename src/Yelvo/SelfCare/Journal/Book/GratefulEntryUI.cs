/*
 * Shows one gratitude item in two fields, each with a running character count. ShowPage puts an
 * item in and Item reads the fields back, but the list of pages belongs to
 * GratitudeEntryController, which hears of changes through OnTextUpdate.
 */
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Journal.Book;

/// <summary>One page of a gratitude entry: what the player is grateful for, and why.</summary>
public sealed class GratefulEntryUI : Column
{
    readonly Label gratefulHeading = Ui.Subheading();
    readonly TextField gratefulField = Ui.RuledLines("for someone, somewhere or something", limit: 100);
    readonly TextField becauseField = Ui.RuledLines("what it gives me, or how it makes me feel", limit: 250);

    public GratefulEntryUI()
    {
        Spacing = Space.Medium;
        this.Fill().Holding(
            Answer(gratefulHeading, gratefulField, 2), Answer(Ui.Subheading("because..."), becauseField, 3));
    }

    public event Action? OnTextUpdate;

    /// <summary>
    /// Built anew from the fields on each read, so it can be blank or half filled.
    /// </summary>
    public GratitudeItem Item => new(gratefulField.Text, becauseField.Text);

    public void ShowPage(int index, GratitudeItem item)
    {
        gratefulHeading.Text = $"{index + 1}) I am grateful...";
        (gratefulField.Text, becauseField.Text) = item;
    }

    public void BeginEditing() => gratefulField.BeginEditing();

    /// <summary>
    /// The share divides the height between the answers: with 2 and 3, the reason gets three
    /// fifths.
    /// </summary>
    Column Answer(Label prompt, TextField lines, float share)
    {
        var count = Ui.Fine($"0/{lines.CharacterLimit}");
        lines.ValueChanged += _ =>
        {
            count.Text = $"{lines.CharacterCount}/{lines.CharacterLimit}";
            OnTextUpdate?.Invoke();
        };
        return Ui.Column([Ui.Row([prompt.LeftAligned(), count]).FillWidth(), lines.Fill()], 0)
            .Sized(Length.Fill, Length.Share(share));
    }
}
