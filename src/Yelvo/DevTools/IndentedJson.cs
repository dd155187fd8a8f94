/*
 * Serializes a value to indented JSON for the debug read-outs, using one shared options object.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Yelvo.DevTools;

/// <summary>JSON for people to read.</summary>
static class IndentedJson
{
    /// <summary>
    /// The relaxed encoder keeps characters such as &amp; and accented letters readable, so the
    /// result is not meant for embedding in HTML.
    /// </summary>
    [ProcessWide]
    static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Of<T>(T value) => JsonSerializer.Serialize(value, Options);
}
