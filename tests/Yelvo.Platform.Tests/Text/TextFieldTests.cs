/*
 * Sends keys, clicks, drags and composed text through the engine to three fields in one column: a
 * plain one, a masked one and a multiline one. Focus, the clipboard and the caret shown by the
 * device carry over between calls, so each chain of input has to be read in order. The last test
 * feeds random input in several scripts to look for crashes and broken characters.
 */
using System.Text;
using SkiaSharp;
using Yelvo.Platform.Input;
using Yelvo.Platform.Text;

namespace Yelvo.Platform.Tests.Text;

public sealed class TextFieldTests : IDisposable
{
    static readonly TextStyle Style = new(20, Color.White);
    static readonly KeyModifiers Shortcut = OperatingSystem.IsMacOS() ? KeyModifiers.Command : KeyModifiers.Control;

    readonly TestEngine engine = new();
    readonly TextField name = new(Style);
    readonly TextField password = new(Style) { IsMasked = true };
    readonly TextField page = new(Style) { IsMultiline = true };

    /// <summary>
    /// The fields' order in the column is the order the Tab test expects, and the width of 200 is
    /// what the mouse test's coordinates rely on.
    /// </summary>
    public TextFieldTests() => engine.Add(new Column(name, password, page).Wide(200));

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Tab_goes_round_the_fields_and_Enter_submits_only_a_single_line()
    {
        List<string> submitted = [];
        name.Submitted += submitted.Add;
        page.Submitted += submitted.Add;

        // Enter adds a line break in page. The next Tab wraps round to name, where Enter submits
        // "a" and leaves the field, so "lost" reaches no field and no caret remains.
        engine.Press(Key.Tab).Type("a").Press(Key.Tab).Type("b").Press(Key.Tab).Type("c").Press(Key.Enter);
        engine.Press(Key.Tab).Press(Key.Enter).Type("lost");

        Assert.Equal(("a", "b", "c\n"), (name.Text, password.Text, page.Text));
        Assert.Equal(["a"], submitted);
        Assert.Null(engine.Device.Caret);
    }

    [Fact]
    public void The_mouse_places_the_caret_and_selects_and_a_password_cannot_be_copied()
    {
        name.Text = "🌿 one two";
        // Both points lie one unit inside the ends of the 200-wide field, so a drag between them
        // selects the whole line.
        var (left, right) = (name.ToCanvas(new(1, 10)), name.ToCanvas(new(199, 10)));

        engine.Click(name.ToCanvas(new(45, 10)), clickCount: 2).Press(Key.C, Shortcut);
        Assert.Equal("one", engine.Device.Clipboard);

        engine.Drag(right, left).Press(Key.X, Shortcut);
        // Cutting from the masked field must neither erase its text nor replace the clipboard;
        // pasting into page then shows that the clipboard still holds what was cut from name.
        engine.Tap(password).Type("secret").Press(Key.A, Shortcut).Press(Key.X, Shortcut);
        engine.Tap(page).Press(Key.V, Shortcut);
        Assert.Equal(("", "secret", "🌿 one two"), (name.Text, password.Text, page.Text));
    }

    [Fact]
    public void Line_keys_keep_their_column_and_the_caret_stays_in_sight()
    {
        // Left puts the caret at column 3 of the last line. Four presses of Up cross an empty line
        // and a short one and still arrive at column 3 of the first, giving "111^1".
        engine.Tap(page).Type("1111\n1\n\n1111\n1111").Press(Key.Left);
        Assert.InRange(engine.Device.Caret!.Value.Center.Y, page.CanvasBounds.Center.Y, page.CanvasBounds.Bottom);

        engine.Press(Key.Up).Press(Key.Up).Press(Key.Up).Press(Key.Up).Type("^");
        Assert.InRange(engine.Device.Caret!.Value.Center.Y, page.CanvasBounds.Y, page.CanvasBounds.Center.Y);

        // Down from the end of the longer first line lands on the second, where Home brings the
        // caret before its "1".
        engine.Press(Key.End).Type("$").Press(Key.Down).Press(Key.Home).Type(">");
        Assert.Equal("111^1$\n>1\n\n1111\n1111", page.Text);
    }

    [Fact]
    public void What_an_input_method_composes_becomes_text_once_even_if_the_field_is_left()
    {
        // Text still being composed is shown by the field but is not yet part of Text.
        engine.Tap(name).Engine.Input.TextComposed("にほ", 2);
        Assert.Equal("", name.Text);

        engine.Press(Key.Enter).Type("日本").Engine.Input.TextComposed("ご", 1);
        // Leaving the field turns the pending "ご" into text, and it must appear once only.
        engine.Tap(page);
        Assert.Equal("日本ご", name.Text);
    }

    [Fact]
    public void No_keys_or_clicks_in_any_script_break_it()
    {
        string[] texts = ["שלום ", "مرحبا", "👨‍👩‍👧", "\n", "e\u0301", "   ", "今日は今日は今日は今日は", "\t", "word "];
        Key[] keys = [Key.Up, Key.Down, Key.Home, Key.End, Key.Left, Key.Right, Key.Backspace, Key.Delete, Key.PageUp];
        // A fixed seed repeats the same 400 turns on each run, so a failure can be reproduced.
        var random = new Random(7);
        using var surface = SKSurface.Create(new SKImageInfo(54, 96));

        for (var turn = 0; turn < 400; turn++)
        {
            var field = turn % 4 == 0 ? name : page;
            // One factor scales both sides of the size, so clicks fall along the field's diagonal,
            // as single or double clicks.
            engine.Click(field.ToCanvas(field.Size * random.NextSingle()), random.Next(1, 3));
            engine.Type(random.GetItems(texts, 1)[0]).Press(random.GetItems(keys, 1)[0], (KeyModifiers)random.Next(4));
            engine.Engine.Draw(surface.Canvas, 54, 96);
            // EnumerateRunes yields the replacement character for half a surrogate pair, so this
            // catches an edit that cuts an emoji in two.
            Assert.DoesNotContain(Rune.ReplacementChar, field.Text.EnumerateRunes());
        }
    }
}
