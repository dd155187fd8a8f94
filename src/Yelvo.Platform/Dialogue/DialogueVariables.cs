using System.Globalization;
using System.Text.RegularExpressions;
using Yelvo.Platform.Text;

namespace Yelvo.Platform.Dialogue;

/// <summary>What conversations remember. It can be personal, so none of it is ever logged.</summary>
public sealed partial class DialogueVariables
{
    readonly Dictionary<string, string> values = [];

    [GeneratedRegex(@"\{(\w+)\}")]
    static partial Regex Placeholder { get; }

    /// <summary>Empty if it was never set.</summary>
    public string GetString(string name) => values.GetValueOrDefault(name, "");

    /// <summary>0 if it was never set, or is no number.</summary>
    public int GetInt(string name) => int.TryParse(GetString(name), CultureInfo.InvariantCulture, out var n) ? n : 0;

    public void Set(string name, string value) => values[name] = value;

    public void Set(string name, int value) => Set(name, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Fills in each {variable}. What a player typed shows as typed, tags and braces too.</summary>
    public string Format(string text) =>
        Placeholder.Replace(text, match => RichText.Escape(GetString(match.Groups[1].Value)));
}
