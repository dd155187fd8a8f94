namespace Yelvo.Minigames.Memory.Phrases;

/// <summary>Gives the phrases of a game or of a challenge, one for each round.</summary>
public interface INoteSequencer
{
    /// <summary>Moves on to the next phrase.</summary>
    NoteType[] GetPhrase();

    bool IsNoteCorrect(NoteType note, int position);

    NoteType GetNoteAt(int index);
}
