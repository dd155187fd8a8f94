using Yelvo.Platform.Text;

namespace Yelvo.Theme;

public static partial class Ui
{
    /// <summary>Scores, countdowns and celebrations.</summary>
    public static Label Display(string text = "") => new(text, Typography.Display);

    public static Label Heading(string text = "") => new(text, Typography.Heading);

    public static Label Subheading(string text = "") => new(text, Typography.Subheading);

    public static Label Body(string text = "") => new(text, Typography.Body);

    public static Label Strong(string text = "") => new(text, Typography.Strong);

    public static Label Caption(string text = "") => new(text, Typography.Caption);

    /// <summary>Small and bold: the name under an icon.</summary>
    public static Label Tag(string text = "") => new(text, Typography.Tag);

    public static Label Fine(string text = "") => new(text, Typography.Fine);

    extension(Label label)
    {
        public Label Colored(Color color) => label.Set(l => l.Color = color);

        public Label OnNight() => label.Colored(Palette.Paper);

        /// <summary>Fills the width of its place and reads from the left.</summary>
        public Label LeftAligned() => label.FillWidth().Set(l => l.Align = TextAlign.Left);

        /// <summary>Stays on one line, growing smaller if it must.</summary>
        public Label OneLine() => label.Set(l => l.ShrinkToFit = true);

        /// <summary>Shows its text exactly, tags and all: for what the player typed.</summary>
        public Label Literal() => label.Set(l => l.IsLiteral = true);
    }
}
