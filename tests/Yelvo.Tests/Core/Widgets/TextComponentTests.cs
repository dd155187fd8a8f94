using Yelvo.Core.Widgets;
using Yelvo.Platform.Device;
using Yelvo.Platform.Input;
using Yelvo.Theme;

namespace Yelvo.Tests.Core.Widgets;

public sealed class TextComponentTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Ending_an_edit_never_loses_typed_text()
    {
        var field = engine.Add(Ui.Field());
        engine.Tap(field).Device.RaiseKeyboardStatus(KeyboardStatus.Canceled);
        // Escape and a cancelled keyboard both end the edit and keep the text, whether or not
        // anything was typed since the tap.
        engine.Tap(field).Type("a").Type("b").Press(Key.Escape);
        Assert.Equal("ab", field.Text);

        engine.Tap(field).Device.RaiseKeyboardStatus(KeyboardStatus.Canceled);
        Assert.Equal("ab", field.Text);

        engine.Tap(field).Type("c").Device.RaiseKeyboardStatus(KeyboardStatus.Canceled);
        Assert.Equal(("abc", false), (field.Text, field.IsEditing));
    }

    [Fact]
    public void The_counter_counts_an_emoji_as_one()
    {
        var field = Ui.Field(limit: 250);
        engine.Add(Ui.Labelled("Name", field));
        Assert.True(engine.Shows("00/250"));
        // "Hi " is three, the family emoji one although it joins several code points, and the
        // exclamation mark makes five.
        Assert.True(engine.Tap(field).Type("Hi 👨‍👩‍👧!").Shows("05/250"));
    }

    [Fact]
    public void A_vertical_fitter_keeps_its_width_and_grows_with_the_text_up_to_its_bound()
    {
        var label = Ui.Body("One line");
        var box = engine.Add(new Node(label).Wide(200).With(new TextContentSizeFitter(label)
        {
            ControlAxes = TextContentSizeFitter.Mode.Vertical,
            Padding = new(10),
            MaxSize = new(1000, 100),
        }));
        engine.Step();
        // The padding of 10 is added once to the height, and the width stays 200 although MaxSize
        // would allow 1000.
        Assert.Equal(new(200, label.PreferredSize().Y + 10), box.Size);

        label.Text = string.Concat(Enumerable.Repeat("Many words ", 40));
        engine.Step();
        // MaxSize bounds the text before the padding is added: 100 + 10.
        Assert.Equal(new(200, 110), box.Size);
    }

    [Fact]
    public void Panels_rise_only_for_an_on_screen_keyboard_and_stay_up_from_field_to_field()
    {
        var (first, second) = (Ui.Field(), Ui.Field());
        var panel = engine.Add(Ui.Column([first, second]));
        var banner = engine.Add(new Node().With(new MoveOnKeyboardOpen(-50)));
        first.With(new MoveOnKeyboardOpen2(panel));
        second.With(new MoveOnKeyboardOpen2(panel));
        // Focus alone moves nothing, because no on-screen keyboard has been reported yet.
        engine.Tap(first).Wait(1.1f);
        Assert.Equal((0, 0), (panel.Y, banner.Y));

        engine.Device.RaiseKeyboardStatus(KeyboardStatus.Visible);
        engine.Wait(1.1f).Tap(second).Wait(1.1f);
        // Going to the second field must lift the panel for that field, so its own position is
        // checked and not the panel's offset.
        Assert.Equal((160, -50), (MathF.Round(second.CanvasPosition.Y), banner.Y));

        engine.Device.RaiseKeyboardStatus(KeyboardStatus.Done);
        engine.Wait(0.5f);
        Assert.Equal((0, 0), (panel.Y, banner.Y));
    }
}
