using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;

namespace Yelvo.Theme;

public static partial class Ui
{
    /// <summary>A setting that is on or off: its name, and a switch at the right.</summary>
    public static ToggleWrapper Switch(string text, Action<bool>? onChanged = null)
    {
        const float travel = 24;

        var label = Body(text).LeftAligned();
        var knob = new Box(Palette.Paper, Box.Round).Sized(Space.Large).At(Anchor.Left);
        var track = new Box(Palette.Inset, Box.Round).Wide(Sizes.Button).Padded(Space.Tight).Holding(knob);
        var row = Row([label, track]).Sized(Length.Fill, Length.Fill);
        return Toggle(row, track, label, onChanged, on =>
        {
            knob.X = on * travel;
            track.Color = Color.Lerp(LipColor(Palette.Inset), Palette.Primary, on);
        }).FillWidth();
    }

    /// <summary>A box to tick, with its text beside it.</summary>
    public static ToggleWrapper Checkbox(string text, Action<bool>? onChanged = null)
    {
        var label = Body(text).LeftAligned();
        var tick = Icon("check", Palette.Paper, Sizes.SmallIcon);
        var box = new Box(Palette.Paper, Space.Small) { BorderColor = Palette.Primary, BorderWidth = 2 }
            .Sized(Sizes.Icon + Space.Tight)
            .Holding(tick);
        return Toggle(Row([box, label]).Fill(), box, label, onChanged, on =>
        {
            tick.Alpha = on;
            box.Color = Color.Lerp(Palette.Paper, Palette.Primary, on);
        }).FillWidth();
    }

    /// <summary>One of a few choices or tabs. In a group, picking one lets go of the others.</summary>
    public static ToggleWrapper Choice(string text, ToggleWrapperGroup? group = null, Action<bool>? onChanged = null) =>
        Choice(Strong(text).OneLine(), content: null, group, onChanged);

    /// <summary>A choice that shows more than its label. The label should be somewhere in the content.</summary>
    public static ToggleWrapper Choice(
        Label label, Node? content, ToggleWrapperGroup? group, Action<bool>? onChanged = null)
    {
        var face = new Box(Palette.Cream, Sizes.Corner) { BorderWidth = 3 }
            .Fill()
            .Margined(new Insets(Bottom: Lip))
            .Padded(Space.Small)
            .Holding(content ?? label);
        var lip = new Box(LipColor(Palette.Cream), Sizes.Corner).Fill().Margined(new Insets(Top: Lip));
        var toggle = new ToggleWrapper(Stack([lip, face]).Fill(), face, label, lip, on =>
        {
            // Light enough that soft ink on a chosen face still reads.
            face.Color = Color.Lerp(Palette.Cream, Palette.Primary.Lighter(0.84f), on);
            face.BorderColor = Palette.Primary.WithAlpha(on);
        })
        { Group = group, MinSize = new Vector2(Sizes.Control, Sizes.Button) };
        return toggle.Toggling(onChanged).FillWidth();
    }

    public static Slider Slider(Action<float>? onChanged = null, float min = 0, float max = 1) =>
        new Slider(Palette.Primary, Palette.Inset, Palette.Paper) { Min = min, Max = max }
            .Sized(Length.Fill, Sizes.Control)
            .Set(slider => slider.ValueChanged += onChanged);

    /// <summary>A slider under its name, with an icon before it.</summary>
    public static Node SliderRow(string icon, string text, Slider slider) =>
        Row(
        [
            Medallion(icon, Palette.Primary, Sizes.LargeIcon),
            Column([Tag(text).LeftAligned(), slider], 0).FillWidth(),
        ]).FillWidth();

    public static ProgressBar Bar(Color color) => new ProgressBar(color, Palette.Inset).Sized(Length.Fill, Sizes.Bar);

    public static WheelPicker Wheel(IEnumerable<string> items) =>
        new WheelPicker(items, Typography.Heading, rowHeight: 44).FillWidth();

    /// <summary>Wheels side by side on a panel, behind one band that marks what is selected.</summary>
    public static Node Wheels(IEnumerable<Node> wheels) => Stack(
    [
        new Box(Palette.Cream, Sizes.Corner).Fill(),
        new Box(Palette.Primary.Lighter(0.78f), Sizes.Corner) { BorderColor = Palette.Primary, BorderWidth = 2 }
            .Sized(Length.Fill, Sizes.Control)
            .Margined(Insets.Symmetric(Space.Small, 0)),
        Row(wheels, Space.Small).FillWidth(),
    ]).FillWidth();

    /// <summary>Arrows and dots that turn a pager and follow it.</summary>
    public static Node PagerControls(SnapPager pager) => new PagerControls(pager);

    static ToggleWrapper Toggle(Node content, Node face, Label label, Action<bool>? onChanged, Action<float> pose) =>
        new ToggleWrapper(content, face, label, shadow: null, pose) { MinSize = new Vector2(Sizes.Control) }
            .Toggling(onChanged);

    extension(ToggleWrapper toggle)
    {
        public ToggleWrapper Toggling(Action<bool>? onChanged) =>
            onChanged is null ? toggle : toggle.Set(t => t.ToggleValueChanged += (_, on) => onChanged(on));
    }
}
