/*
 * Drives TextEditor without a screen, through named keys that Press turns into calls. Expected
 * results are written as text with a bar where the caret stands. Tables cover single rules of
 * moving, erasing, undoing and pasting, and a random test checks that the caret never splits a
 * character and that undo leads back to the start.
 */
using CsCheck;
using Yelvo.Platform.Text;

namespace Yelvo.Platform.Tests.Text;

public class TextEditorTests
{
    /// <summary>
    /// Three emoji held together by two joiners: 8 UTF-16 units that must move, erase and count as
    /// one character.
    /// </summary>
    const string Family = "👨‍👩‍👧";

    static readonly Dictionary<string, Action<TextEditor>> Keys = new()
    {
        ["left"] = editor => editor.MoveBack(),
        ["right"] = editor => editor.MoveForward(),
        ["word-left"] = editor => editor.MoveBack(byWord: true),
        ["word-right"] = editor => editor.MoveForward(byWord: true),
        ["select-left"] = editor => editor.MoveBack(select: true),
        ["select-word"] = editor => editor.SelectWordAt(editor.Caret),
        ["select-paragraph"] = editor => editor.SelectParagraphAt(editor.Caret),
        ["backspace"] = editor => editor.EraseBack(),
        ["word-backspace"] = editor => editor.EraseBack(byWord: true),
        ["delete"] = editor => editor.EraseForward(),
        ["undo"] = editor => editor.Undo(),
        ["redo"] = editor => editor.Redo(),
    };

    /// <summary>
    /// Typing is undone a word at a time: after "a b _ c d", one undo removes "cd" and keeps "ab"
    /// with its space. A run of backspaces comes back in one undo, and typing after an undo leaves
    /// nothing to redo.
    /// </summary>
    [Theory]
    [InlineData($"a{Family}|", "backspace", "a|")]
    [InlineData("|🇳🇿e\u0301x", "delete right", "e\u0301|x")]
    [InlineData("|", "backspace delete left right word-left select-word undo redo", "|")]
    [InlineData("it's fine, really|", "word-left word-left", "it's |fine, really")]
    [InlineData("|it's fine", "word-right", "it's| fine")]
    [InlineData("one two  |", "word-backspace", "one |")]
    [InlineData("abc|", "select-left select-left left", "a|bc")]
    [InlineData("one tw|o three", "select-word 2", "one 2| three")]
    [InlineData("a\nb |c\nd", "select-paragraph delete", "a\n|\nd")]
    [InlineData("|", "a b _ c d undo", "ab |")]
    [InlineData("|", "a _ b undo undo redo", "a |")]
    [InlineData("abc|", "backspace backspace undo", "abc|")]
    [InlineData("|", "a undo b redo", "b|")]
    public void Keys_edit_whole_characters_and_words(string before, string keys, string after)
    {
        var editor = new TextEditor();
        editor.Load(before.Replace("|", ""));
        // The bar's index in the marked text equals the caret's index in the text without it.
        editor.MoveTo(before.IndexOf('|'));

        // Spaces separate the keys, so a typed space is written as an underscore.
        foreach (var key in keys.Split(' '))
            Press(editor, key == "_" ? " " : key);

        Assert.Equal(after, editor.Text.Insert(editor.Caret, "|"));
    }

    /// <summary>
    /// Line ends become "\n" in a multiline editor and a space in a single line, where a trailing
    /// one is dropped. A limit of 0 means none, and a limit of 2 counts whole families rather than
    /// UTF-16 units.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "a\r\nb\0\rc", "a\nb\nc")]
    [InlineData(false, 0, "a\r\nb\n", "a b")]
    [InlineData(false, 2, $"{Family}{Family}{Family}", $"{Family}{Family}")]
    public void Pasted_text_is_made_to_fit(bool isMultiline, int limit, string pasted, string kept)
    {
        var editor = new TextEditor { IsMultiline = isMultiline, CharacterLimit = limit };
        editor.Paste(pasted);
        Assert.Equal(kept, editor.Text);
    }

    [Fact]
    public void A_full_field_never_pushes_out_what_is_already_written()
    {
        // The loaded text is already far over the limit of 3. The limit refuses the new letter but
        // does not trim what is there.
        var editor = new TextEditor { CharacterLimit = 3 };
        editor.Load("stored before the limit");
        editor.MoveTo(2);
        editor.Type("x");
        Assert.Equal("stored before the limit", editor.Text);
    }

    /// <summary>
    /// The lone mark, joiner and flag half can merge with their neighbours and move character
    /// boundaries, so the caret is checked after each key.
    /// </summary>
    [Fact]
    public void Any_editing_keeps_the_caret_between_characters_and_can_be_undone() =>
        Gen.OneOfConst([.. Keys.Keys, "a", " ", "\n", "\u0301", "\u200D", "👩", "🇳", Family]).Array.ForEach(200, keys =>
        {
            var editor = new TextEditor { IsMultiline = true };
            editor.Load("first");
            foreach (var key in keys)
            {
                Press(editor, key);
                Assert.Equal(Graphemes.StartOf(editor.Text, editor.Caret), editor.Caret);
            }

            // One undo for each key pressed is enough only if no key adds more than one undo step;
            // undos left over must change nothing.
            Array.ForEach(keys, _ => editor.Undo());
            Assert.Equal("first", editor.Text);
        });

    /// <summary>
    /// A name that is not in Keys is typed as it stands.
    /// </summary>
    static void Press(TextEditor editor, string key) => Keys.GetValueOrDefault(key, e => e.Type(key))(editor);
}
