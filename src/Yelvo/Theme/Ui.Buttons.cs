using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;

namespace Yelvo.Theme;

public static partial class Ui
{
    const float Lip = 4;

    /// <summary>The one main action of a screen. Like every text button it fills the width of its place.</summary>
    public static ButtonWrapper PrimaryButton(string text = "", Action? onClick = null, string? icon = null) =>
        TextButton(text, onClick, icon, Palette.PrimaryFace, Color.White);

    public static ButtonWrapper QuietButton(string text = "", Action? onClick = null, string? icon = null) =>
        TextButton(text, onClick, icon, Palette.Inset, Palette.Ink);

    public static ButtonWrapper DangerButton(string text = "", Action? onClick = null, string? icon = null) =>
        TextButton(text, onClick, icon, Palette.Danger, Color.White);

    public static ButtonWrapper TextButton(string text, Action? onClick, string? icon, Color face, Color ink)
    {
        var label = Strong(text).Colored(ink).OneLine();
        Node[] content = icon is null ? [label] : [Icon(icon, ink, Sizes.SmallIcon), label];
        return Raised(Row(content, Space.Small).Padded(Space.Medium, 0), face, Box.Round, onClick, label)
            .Sized(Length.Fill, Sizes.Button);
    }

    /// <summary>Text that acts, without a shape around it.</summary>
    public static ButtonWrapper LinkButton(string text = "", Action? onClick = null)
    {
        var label = Tag(text).Colored(Palette.Primary.Darker(0.12f));
        return Tappable(Stack([label]).Padded(Space.Small, 0), onClick, label)
            .Set(button => button.MinSize = new Vector2(Sizes.Control));
    }

    /// <summary>A round button: a coloured icon on paper. <paramref name="name"/> says what it does.</summary>
    public static ButtonWrapper IconButton(
        string icon, string name, Action? onClick = null, Color? color = null, float size = Sizes.Control) =>
        Round(Icon(icon, color ?? Palette.Ink, size * 0.52f), Palette.Paper, size, onClick).Named(name);

    /// <summary>A quiet round button for use on a card: arrows, plus and minus, help.</summary>
    public static ButtonWrapper ArrowButton(string icon, string name, Action? onClick = null) =>
        Round(Icon(icon, Palette.Ink, Space.Large), Palette.Inset, Sizes.Control, onClick).Named(name);

    /// <summary>A round button: a pale icon on colour.</summary>
    public static ButtonWrapper ColorButton(
        string icon, string name, Color color, Action? onClick = null, float size = Sizes.RoundButton) =>
        Round(Icon(icon, Palette.Paper, size * 0.58f), color, size, onClick).Named(name);

    /// <summary>A round coloured button with its name beneath, all of it pressable.</summary>
    public static ButtonWrapper ActionButton(string icon, string text, Color color, Action? onClick = null)
    {
        var label = Tag(text).OneLine();
        var face = Medallion(icon, color, Sizes.RoundButton);
        var lip = new Box(color.Darker(0.2f), Box.Round).Sized(Sizes.RoundButton).Set(box => box.Y = Lip);
        return new ButtonWrapper(Column([Stack([lip, face]), label], Space.Small), face, lip, label).Clicking(onClick);
    }

    /// <summary>A row of a menu: an icon, a name and a chevron.</summary>
    public static ButtonWrapper MenuButton(string icon, string text, Action? onClick = null, Color? color = null)
    {
        var label = Strong(text).LeftAligned().OneLine();
        var row = Row(
        [
            Medallion(icon, color ?? Palette.Primary, Sizes.LargeIcon),
            label,
            Icon("chevron-right", Palette.SoftInk, Sizes.SmallIcon),
        ]);
        return Raised(row.Padded(Space.Medium, Space.Small).FillWidth(), Palette.Cream, Sizes.Corner, onClick, label)
            .FillWidth();
    }

    /// <summary>A tile of a menu that is laid out as a grid: an icon above a name of up to two lines.</summary>
    public static ButtonWrapper MenuTile(string icon, string text, Action onClick, Color color)
    {
        var label = Tag(text).Tall(Sizes.LargeIcon);
        var column = Column([Medallion(icon, color), label], Space.Tight).Padded(Space.Tight, Space.Small);
        return Raised(column.FillWidth(), Palette.Cream, Sizes.Corner, onClick, label).FillWidth();
    }

    /// <summary>The way out, which Escape also takes. Given no action, it hides the view it is in.</summary>
    public static ButtonWrapper CloseButton(Action? onClick = null) => Exit("close", "Close", onClick);

    /// <summary>One step back within a screen, which Escape also takes.</summary>
    public static ButtonWrapper BackButton(Action? onClick = null) => Exit("back", "Back", onClick);

    /// <summary>Any content on a face that sinks onto its lip when pressed: tiles, rows, cards.</summary>
    public static ButtonWrapper Raised(
        Node content, Color color, float corner, Action? onClick = null, Label? label = null)
    {
        var face = new Box(color, corner).Fill().Margined(new Insets(Bottom: Lip)).Holding(content);
        var lip = new Box(LipColor(color), corner).Fill().Margined(new Insets(Top: Lip));
        return new ButtonWrapper(Stack([lip, face]).Fill(), face, lip, label).Clicking(onClick);
    }

    /// <summary>Makes any picture a button, which swells under the pointer and shrinks when pressed.</summary>
    public static ButtonWrapper Tappable(Node content, Action? onClick = null, Label? label = null) =>
        new ButtonWrapper(content, content, shadow: null, label).Clicking(onClick);

    // Pale faces get a warm lip; darkened with black they would turn grey.
    static Color LipColor(Color face) =>
        face.G > 0.8f ? Color.Lerp(face, Palette.SoftInk, 0.3f) : face.Darker(0.22f);

    static ButtonWrapper Round(Node icon, Color color, float size, Action? onClick) =>
        Raised(icon, color, Box.Round, onClick).Sized(size, size + Lip);

    static ButtonWrapper Exit(string icon, string name, Action? onClick)
    {
        var button = IconButton(icon, name, onClick);
        (button.Button.IsBackButton, button.Sound) = (true, UiSounds.Close);
        button.AddComponent(new HiddenUnderDialogs());
        return onClick is null ? button.Clicking(() => button.GetComponentInParents<View>()?.Hide()) : button;
    }

    extension(ButtonWrapper button)
    {
        public ButtonWrapper Clicking(Action? onClick) => button.Set(b => b.ButtonClicked += onClick);

        /// <summary>As wide as its text needs, rather than its place.</summary>
        public ButtonWrapper Compact() => button.Wide(Length.Auto).Set(b => b.MinSize = new Vector2(Sizes.Picture, 0));
    }
}
