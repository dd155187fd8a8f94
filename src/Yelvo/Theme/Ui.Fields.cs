using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;

namespace Yelvo.Theme;

public static partial class Ui
{
    /// <summary>One line to type in. It is named after its placeholder; a limit of 0 is none.</summary>
    public static TextField Field(string placeholder = "", int limit = 0) =>
        ForTyping(new FramedField(), placeholder, limit).Tall(Sizes.Button).Padded(Space.Medium, 0);

    public static TextField PasswordField(string placeholder = "") =>
        Field(placeholder).Set(box => box.IsMasked = true);

    /// <summary>Three lines to type in, or as many as its height allows; longer text scrolls.</summary>
    public static TextField TextArea(string placeholder = "", int limit = 0) =>
        ForTyping(new FramedField { IsMultiline = true }, placeholder, limit).Padded(Space.Medium);

    /// <summary>Ruled lines to write on, straight on the paper behind.</summary>
    public static TextField RuledLines(string placeholder = "", int limit = 0) => ForTyping(
        new TextField(Typography.Writing) { IsMultiline = true, RuleColor = Palette.Inset.Darker(0.04f) },
        placeholder, limit);

    /// <summary>A field under its name, with a count of its characters if it has a limit.</summary>
    public static Column Labelled(string name, TextField field) => Labelled(Tag(name), field);

    /// <inheritdoc cref="Labelled(string, TextField)"/>
    public static Column Labelled(Label name, TextField field)
    {
        Node[] count = field.CharacterLimit > 0 ? [new InputCharCountLabel(field)] : [];
        return Column([Row([name.LeftAligned(), .. count]).FillWidth(), field], Space.Tight).FillWidth();
    }

    static TextField ForTyping(TextField field, string placeholder, int limit)
    {
        (field.Placeholder, field.CharacterLimit) = (placeholder, limit);
        (field.PlaceholderColor, field.SelectionColor) = (Palette.SoftInk, Palette.Primary.WithAlpha(0.28f));
        return field.Named(placeholder).With(new SaveFieldTextOnESC());
    }

    sealed class FramedField() : TextField(Typography.Body with { Align = TextAlign.Left })
    {
        protected override void Paint(Painter painter)
        {
            var isHovered = Interactable && Engine.Current.Input.Pointer.Target == this;
            var edge = IsEditing ? Palette.Primary : isHovered ? Palette.SoftInk : LipColor(Palette.Inset);
            painter.FillRect(LocalBounds, Interactable ? Palette.Paper.Lighter(0.6f) : Palette.Cream, Sizes.Corner);
            painter.StrokeRect(LocalBounds, Interactable ? edge : Palette.Inset, IsEditing ? 3 : 2, Sizes.Corner);
            base.Paint(painter);
        }
    }
}
