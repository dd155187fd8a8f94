using System.Text.Json.Nodes;

namespace Yelvo.Harness.StandIn;

public sealed record Request(string Method, string Path, string Query, string Authorization, string Body)
{
    public JsonNode Json => JsonNode.Parse(Body) ?? new JsonObject();

    /// <summary>A text member of the body; empty when it is missing or null.</summary>
    public string this[string member] => (string?)Json[member] ?? "";
}
