namespace Yelvo.Minigames.Memory.Phrases;

/// <summary>Remembers the last phrase, and leaves it to each kind of sequencer to compose the next.</summary>
public abstract class ANoteSequencer(IEnumerable<NoteType> opening) : INoteSequencer
{
    List<NoteType> phrase = [.. opening];

    public NoteType[] GetPhrase() => [.. phrase = Compose(phrase)];

    public bool IsNoteCorrect(NoteType note, int position) => phrase[position] == note;

    public NoteType GetNoteAt(int index) => phrase[index];

    protected abstract List<NoteType> Compose(List<NoteType> previous);
}
