using Yelvo.Minigames.Memory.Phrases;

namespace Yelvo.Minigames.Memory;

/// <summary>Five lines on which the notes appear as they sound. When it is full, the oldest makes room.</summary>
public sealed class MusicStaff : Node
{
    const int MaxNotes = 9;
    const float FadeTime = 0.2f;
    const float NoteWidth = 46;
    const float LineGap = 18;
    const float LowestLine = 112;

    readonly Row notes = Ui.Row([], 0).Fill();
    readonly List<Node> currentNotes = [];

    public MusicStaff()
    {
        (Width, Height) = (Length.Fill, LowestLine + 2 * LineGap);
        Add(Ui.Row([new Image("minigames/memory/clef").Tall(7 * LineGap), notes], Space.Tight).Fill());
    }

    /// <summary>Notes that are on the staff and not on their way out.</summary>
    public int Count => currentNotes.Count;

    /// <summary>How far above the lowest line each note is written, in lines.</summary>
    static ReadOnlySpan<float> Heights => [-1, 0, 1, 2.5f, 3.5f];

    public void AddNote(NoteType note)
    {
        if (currentNotes.Count >= MaxNotes)
            ClearNote(0);

        var picture = new Image($"minigames/memory/note-{NoteButton.AssetName(note)}") { Pivot = new(0.4f, 0.74f) };
        var slot = new Node(picture.Placed(NoteWidth / 2, LowestLine - Heights[(int)note] * LineGap));
        currentNotes.Add(notes.Add(slot.Sized(NoteWidth, Length.Fill).Faded(0)));
        slot.FadeTo(1, FadeTime);
    }

    /// <summary>It leaves the list at once, so that fast playing never clears the same note twice.</summary>
    public void ClearNote(int index)
    {
        var slot = currentNotes[index];
        currentNotes.RemoveAt(index);
        slot.FadeTo(0, FadeTime);
        Tween.To(slot, NoteWidth, 0, FadeTime, width => slot.Width = width).OnComplete(slot.Destroy);
    }

    public void ClearAllNotes()
    {
        notes.DestroyChildren();
        currentNotes.Clear();
    }

    protected override void Paint(Painter painter)
    {
        for (var line = 0; line < 5; line++)
            painter.FillRect(new Rect(0, LowestLine - line * LineGap - 1, Size.X, 2), Palette.Inset.Darker(0.08f));
    }
}
