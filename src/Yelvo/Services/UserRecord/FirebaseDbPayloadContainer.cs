using System.Text.Json;

namespace Yelvo.Services.UserRecord;

/// <summary>The signed-in user's record in the database, which only the service writes.</summary>
public sealed class FirebaseDbPayloadContainer
{
    public event Action? Updated;

    /// <summary>Empty while signed out; none before the first fetch, and for an account without a record.</summary>
    public IReadOnlyDictionary<string, JsonElement>? Payload { get; private set; }

    public bool PayloadSet { get; private set; }

    public void SetPayload(IReadOnlyDictionary<string, JsonElement>? map)
    {
        (Payload, PayloadSet) = (map, true);
        Updated?.Invoke();
    }

    // A value of the wrong kind reads as a missing one.
    public bool IsTrue(string key) => Find(key).ValueKind == JsonValueKind.True;

    public string? GetString(string key) =>
        Find(key) is { ValueKind: JsonValueKind.String } value ? value.GetString() : null;

    public long? GetInteger(string key) =>
        Find(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt64(out var number) ? number : null;

    JsonElement Find(string key) => Payload?.GetValueOrDefault(key) ?? default;
}
