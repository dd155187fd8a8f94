namespace Yelvo.Platform.Text;

/// <summary>
/// Text with its tags taken out and understood. The tags are <c>b</c>, <c>i</c>, <c>u</c>, <c>color=#RRGGBB</c> or
/// just <c>#RRGGBB</c>, <c>size=75%</c>, <c>alpha=#80</c>, <c>align="center"</c>, <c>sprite=0</c>, and <c>lt</c> for
/// an opening angle bracket. Anything else between angle brackets is text.
/// </summary>
public sealed record RichText(string PlainText, IReadOnlyList<TextSpan> Spans)
{
    /// <summary>Stands in <see cref="PlainText"/> where an inline picture is drawn.</summary>
    public const char SpriteCharacter = '\uFFFC';

    /// <summary>The inline pictures, by the number in their tag.</summary>
    public static Dictionary<int, Sprite> Sprites { get; set; } = [];

    public static RichText Parse(string markup) =>
        markup.Contains('<') ? new TagParser().Parse(markup) : Literal(markup);

    public static RichText Literal(string text) => new(text, text.Length == 0 ? [] : [new(0, text.Length)]);

    /// <summary>Makes what a player typed safe to join into markup: it shows exactly as typed.</summary>
    public static string Escape(string? text) => text?.Replace("<", "<lt>") ?? "";

    /// <summary>The words alone, without tags or inline pictures.</summary>
    public static string Strip(string markup) => Parse(markup).PlainText.Replace($"{SpriteCharacter}", "");
}
