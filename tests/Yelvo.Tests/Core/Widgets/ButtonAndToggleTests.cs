/*
 * Drives buttons, toggle groups and dropdowns by taps on a bare engine, then compares their state
 * with what the callbacks reported.
 */
using Yelvo.Core.Widgets;
using Yelvo.Theme;

namespace Yelvo.Tests.Core.Widgets;

public sealed class ButtonAndToggleTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_disabled_button_stays_deaf_through_hiding_and_clicks_once_when_enabled_again()
    {
        var clicks = 0;
        var button = engine.Add(Ui.PrimaryButton("Go", () => clicks++));
        button.SetEnabled(false);
        // Hiding and showing must not bring a disabled button back to life.
        button.Active = false;
        button.Active = true;

        engine.Tap(button.CanvasBounds.Center);
        Assert.Equal((0, 0.5f), (clicks, button.Label!.Color.A));

        // Enabling twice must not hook up the click twice, or the single tap below would count as
        // two.
        button.SetEnabled(true);
        button.SetEnabled(true);
        engine.Tap("Go");
        Assert.Equal((1, 1f), (clicks, button.Label.Color.A));
    }

    /// <summary>
    /// The second tap on B tells the cases apart: it is ignored by default, but switches B off when
    /// AllowToggleOff is set.
    /// </summary>
    [Theory]
    [InlineData(false, "A B", "B")]
    [InlineData(false, "A B B", "B")]
    [InlineData(true, "A B B", "")]
    public void A_group_keeps_one_toggle_on(bool allowToggleOff, string taps, string expected)
    {
        var group = new ToggleWrapperGroup { AllowToggleOff = allowToggleOff };
        engine.Add(Ui.Row([Ui.Choice("A", group), Ui.Choice("B", group)]).With(group));

        foreach (var name in taps.Split(' '))
            engine.Tap(name);

        var chosen = group.Toggles.Where(toggle => toggle.IsOn);
        Assert.Equal(expected, string.Concat(chosen.Select(toggle => toggle.Label!.Text)));
    }

    [Fact]
    public void A_dropdown_reports_the_option_picked_from_its_list()
    {
        // Starting at -1 keeps a callback that never came apart from a pick of index 0.
        var picked = -1;
        engine.Add(new Dropdown(["One", "Two"])).ValueChanged += index => picked = index;

        engine.Tap("One").Tap("Two");

        Assert.Equal((1, false), (picked, engine.Shows("One")));
    }
}
