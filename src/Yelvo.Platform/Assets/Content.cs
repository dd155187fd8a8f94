using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Yelvo.Platform.Assets;

/// <summary>
/// Catalogues, tuning and texts from the content folder. In JSON, members are camelCase, enumerations are names, a
/// sprite is its name, a colour is "#RRGGBB" or [r, g, b], a vector [x, y] and a rectangle [x, y, width, height].
/// A member that the record lacks is an error, so a slip of the pen cannot pass unseen.
/// </summary>
public static class Content
{
    static readonly ConcurrentDictionary<(string Name, Type), object> Loaded = [];

    [ProcessWide]
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        Converters =
        {
            new JsonStringEnumConverter(),
            new ReadAs<string, Sprite>(Sprite.Named),
            new ReadAs<JsonElement, Color>(ReadColor),
            new ReadAs<float[], Vector2>(static v => new Vector2(v[0], v[1])),
            new ReadAs<float[], Rect>(static v => new Rect(v[0], v[1], v[2], v[3])),
        },
    };

    /// <summary>The JSON file of that name ("pet/foods"), read once and then shared. Safe on any thread.</summary>
    public static T Load<T>(string name) where T : class =>
        (T)Loaded.GetOrAdd((name, typeof(T)), static key => Read<T>(key.Name));

    /// <summary>A fresh copy of the JSON file of that name. Safe to call from any thread.</summary>
    public static T Read<T>(string name) where T : class =>
        JsonSerializer.Deserialize<T>(File.ReadAllBytes(PathOf($"{name}.json")), Options)
        ?? throw new InvalidDataException($"The content \"{name}\" is empty.");

    /// <summary>A text file, named with its ending.</summary>
    public static string Text(string fileName) => File.ReadAllText(PathOf(fileName));

    public static string PathOf(string fileName) => AssetFolder.PathOf($"content/{fileName}");

    static Color ReadColor(JsonElement value) => value.ValueKind == JsonValueKind.Array
        ? new Color(value[0].GetSingle(), value[1].GetSingle(), value[2].GetSingle())
        : Color.Hex(value.GetString() ?? "");

    sealed class ReadAs<TStored, T>(Func<TStored, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            convert(JsonSerializer.Deserialize<TStored>(ref reader, options) ?? throw new JsonException());

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is only read.");
    }
}
