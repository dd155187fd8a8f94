/*
 * Keeps a text with its caret and anchor, and turns editing commands into changes of the three.
 * Moves end in MoveTo, which snaps to the start of a character; insertions and erasures end in
 * Replace, which saves a snapshot when a new undo step begins, clears the redo list and splices
 * the text. Undo and redo pass snapshots between two lists through Travel. lastEdit joins edits of
 * one kind into a single step, and moving the caret, loading or undoing breaks that run.
 */
using System.Text;

namespace Yelvo.Platform.Text;

/// <summary>
/// The text of a field with its caret, selection and history; it knows nothing of how the text is drawn.
/// Positions are indices into <see cref="Text"/>, and never fall inside a character.
/// </summary>
public sealed class TextEditor
{
    /// <summary>
    /// Each snapshot refers to a whole text, so the oldest is dropped beyond this number.
    /// </summary>
    const int HistoryLength = 500;

    readonly List<Snapshot> past = [];
    readonly List<Snapshot> future = [];
    EditKind lastEdit;

    enum EditKind { Other, Typing, Erasing }

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put while the caret moves.</summary>
    public int Anchor { get; private set; }

    public bool IsMultiline { get; set; }

    /// <summary>The most characters that can be typed or pasted; 0 is no limit.</summary>
    public int CharacterLimit { get; set; }

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public bool HasSelection => Caret != Anchor;

    public string SelectedText => Text[SelectionStart..SelectionEnd];

    /// <summary>Starts over with other text. The history goes too, so undo cannot bring back another page.</summary>
    public void Load(string text)
    {
        past.Clear();
        future.Clear();
        Restore(new(text, text.Length, text.Length));
    }

    public void MoveTo(int position, bool select = false)
    {
        Caret = Graphemes.StartOf(Text, Math.Max(0, position));
        if (!select)
            Anchor = Caret;
        // Typing after a move must start an undo step of its own.
        lastEdit = EditKind.Other;
    }

    /// <summary>
    /// With a selection, a plain step only collapses it to its near edge; a step by word or one
    /// that extends starts from the caret.
    /// </summary>
    public void MoveBack(bool byWord = false, bool select = false) =>
        MoveTo(HasSelection && !select && !byWord ? SelectionStart : Before(byWord), select);

    public void MoveForward(bool byWord = false, bool select = false) =>
        MoveTo(HasSelection && !select && !byWord ? SelectionEnd : After(byWord), select);

    public void Select(int anchor, int caret)
    {
        // The first move brings both ends to the anchor, and the second takes only the caret away
        // from it.
        MoveTo(anchor);
        MoveTo(caret, select: true);
    }

    public void SelectAll() => Select(0, Text.Length);

    public void SelectWordAt(int position)
    {
        var start = Graphemes.StartOf(Text, position);
        // A position just behind a word counts as on it: 3 in "cat sat" is the space, but selects
        // "cat".
        if (!IsWord(start) && start > 0 && IsWord(Graphemes.Previous(Text, start)))
            start = Graphemes.Previous(Text, start);
        if (IsWord(start))
            Select(SkipBack(start, overWords: true), SkipForward(start, overWords: true));
        else
            Select(start, Graphemes.Next(Text, start));
    }

    public void SelectParagraphAt(int position)
    {
        // The line feed stays outside the selection: position 4 in "ab\ncd" selects 3 to 5.
        var end = Text.IndexOf('\n', position);
        Select(Text.AsSpan(0, position).LastIndexOf('\n') + 1, end < 0 ? Text.Length : end);
    }

    /// <summary>Undo takes typing back a word at a time.</summary>
    public void Type(string text)
    {
        // A space belongs to the step of the word before it, and the first letter after it opens a
        // new one. "one two" typed letter by letter takes two undos.
        if (Caret > 0 && char.IsWhiteSpace(Text[Caret - 1]) && !string.IsNullOrWhiteSpace(text))
            lastEdit = EditKind.Other;
        Insert(text, EditKind.Typing);
    }

    public void Paste(string text) => Insert(text, EditKind.Other);

    public void EraseBack(bool byWord = false) => Erase(Before(byWord), Caret);

    public void EraseForward(bool byWord = false) => Erase(Caret, After(byWord));

    public void Undo() => Travel(past, future);

    public void Redo() => Travel(future, past);

    /// <summary>
    /// Skips the gap first and then the word, so from the end of "one two  " it goes to 4, the
    /// start of "two".
    /// </summary>
    int Before(bool byWord) =>
        byWord ? SkipBack(SkipBack(Caret, overWords: false), overWords: true) : Graphemes.Previous(Text, Caret);

    int After(bool byWord) =>
        byWord ? SkipForward(SkipForward(Caret, overWords: false), overWords: true) : Graphemes.Next(Text, Caret);

    int SkipBack(int position, bool overWords)
    {
        while (position > 0 && Graphemes.Previous(Text, position) is var previous && IsWord(previous) == overWords)
            position = previous;
        return position;
    }

    int SkipForward(int position, bool overWords)
    {
        while (position < Text.Length && IsWord(position) == overWords)
            position = Graphemes.Next(Text, position);
        return position;
    }

    /// <summary>
    /// Symbols count as word characters, because only white space and punctuation are ruled out.
    /// The apostrophes keep "don't" whole.
    /// </summary>
    bool IsWord(int position) =>
        position < Text.Length
        && Rune.TryGetRuneAt(Text, position, out var rune)
        && (rune.Value is '\'' or '’' or '_' || !(Rune.IsWhiteSpace(rune) || Rune.IsPunctuation(rune)));

    void Insert(string text, EditKind kind)
    {
        text = Clean(text);
        if (CharacterLimit > 0)
        {
            // Counted together with what comes before, because an accent or a skin tone adds no character.
            var head = Text[..SelectionStart] + text;
            var room = CharacterLimit - Graphemes.Count(Text.AsSpan(SelectionEnd));
            // With a limit of 5, pasting "xyz" after "abcd" makes head "abcdxyz", of which 5
            // characters fit, so "x" remains. When there is no room the slice is empty, not
            // reversed.
            text = head[SelectionStart..Math.Max(SelectionStart, Graphemes.Skip(head, room))];
        }

        // When nothing is left to insert, the selection and the history stay as they are.
        if (text.Length > 0)
            Replace(SelectionStart, SelectionEnd, text, kind);
    }

    string Clean(string text)
    {
        var clean = new StringBuilder(text.Length);
        // In a single line, breaks at the ends are dropped and inner ones become spaces:
        // "a\r\nb\n" turns into "a b".
        var lines = IsMultiline ? text.ReplaceLineEndings("\n") : text.Trim('\r', '\n').ReplaceLineEndings(" ");
        foreach (var rune in lines.EnumerateRunes())
        {
            if (!Rune.IsControl(rune) || rune.Value is '\n' or '\t')
                clean.Append(rune.ToString());
        }

        return clean.ToString();
    }

    void Erase(int start, int end)
    {
        // A selection takes the place of the given range, and its erasure is an undo step of its
        // own.
        if (HasSelection)
            Replace(SelectionStart, SelectionEnd, "", EditKind.Other);
        else if (start < end)
            Replace(start, end, "", EditKind.Erasing);
    }

    void Replace(int start, int end, string text, EditKind kind)
    {
        // The snapshot shows the state before the edit. Later edits of the same kind add none, so
        // one undo takes back the whole run.
        if (kind == EditKind.Other || kind != lastEdit)
            past.Add(new(Text, Caret, Anchor));
        if (past.Count > HistoryLength)
            past.RemoveAt(0);
        future.Clear();

        Text = string.Concat(Text.AsSpan(0, start), text, Text.AsSpan(end));

        // The edit may have joined the characters on its two sides into one.
        var caret = start + text.Length;
        // Stepping back and forward lands on the end of the joined character. Erasing "x" between
        // "e" and a combining accent leaves the caret at 1, inside "é", and this moves it to 2.
        MoveTo(caret == 0 ? 0 : Graphemes.Next(Text, Graphemes.Previous(Text, caret)));
        // Must follow MoveTo, which resets it.
        lastEdit = kind;
    }

    void Travel(List<Snapshot> from, List<Snapshot> to)
    {
        if (from.Count == 0)
            return;

        // The present state is saved on the other list first, so that the opposite command can
        // return to it.
        to.Add(new(Text, Caret, Anchor));
        Restore(from[^1]);
        from.RemoveAt(from.Count - 1);
    }

    void Restore(Snapshot snapshot)
    {
        (Text, Caret, Anchor) = snapshot;
        lastEdit = EditKind.Other;
    }

    readonly record struct Snapshot(string Text, int Caret, int Anchor);
}
