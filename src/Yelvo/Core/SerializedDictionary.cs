using System.Text.Json;
using System.Text.Json.Serialization;

namespace Yelvo.Core;

/// <summary>
/// A dictionary that a content file holds as a list of <c>{ "key": ..., "value": ... }</c>, so that its keys can be
/// records. Of two entries with one key, the later wins.
/// </summary>
[JsonConverter(typeof(SerializedDictionaryConverter))]
public sealed class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public sealed record KeyValueData(TKey Key, TValue Value);

    internal sealed class Converter : JsonConverter<SerializedDictionary<TKey, TValue>>
    {
        public override SerializedDictionary<TKey, TValue> Read(
            ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var dictionary = new SerializedDictionary<TKey, TValue>();
            foreach (var (key, value) in JsonSerializer.Deserialize<List<KeyValueData>>(ref reader, options) ?? [])
                dictionary[key] = value;
            return dictionary;
        }

        public override void Write(
            Utf8JsonWriter writer, SerializedDictionary<TKey, TValue> value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value.Select(pair => new KeyValueData(pair.Key, pair.Value)), options);
    }
}

sealed class SerializedDictionaryConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => true;

    public override JsonConverter? CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter?)Activator.CreateInstance(
            typeof(SerializedDictionary<,>.Converter).MakeGenericType(typeToConvert.GenericTypeArguments));
}
