using Yelvo.Platform.Text;

namespace Yelvo.DevTools;

/// <summary>The pieces that the developers' screens are made of.</summary>
static class DebugRows
{
    const float SetterWidth = 176;

    public static Node Screen(string title, IEnumerable<Node> content) =>
        Ui.Screen(Ui.Backdrop("devtools/blueprint"), Ui.Heading(title), content);

    public static Box Section(string icon, string title, IEnumerable<Node> rows) => Ui.Card(
    [
        Ui.Row([Ui.Medallion(icon, Palette.Sky, Sizes.LargeIcon), Ui.Subheading(title).LeftAligned()]).FillWidth(),
        .. rows,
    ], Space.Small).Padded(Space.Medium);

    /// <summary>A control, and the button that applies what it holds.</summary>
    public static Node Setter(Node control, string text, Action apply) =>
        Ui.Row([control, Ui.PrimaryButton(text, apply).Wide(SetterWidth)], Space.Small).FillWidth();

    public static Node Buttons(params (string Text, Action Press)[] buttons) =>
        Ui.Grid(columns: 2, buttons.Select(button => Ui.QuietButton(button.Text, button.Press)), Space.Small);

    /// <summary>Raw text, shown as it is.</summary>
    public static Label Readout() => Ui.Caption().Colored(Palette.Ink).LeftAligned().Literal();

    /// <summary>A sheet that takes the rest of the screen, and scrolls its read-out.</summary>
    public static Box Sheet(Node readout) => Ui.Card([Ui.Scroll(readout)]).Padded(Space.Small).Fill();
}
