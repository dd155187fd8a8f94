using System.Text.Json;

namespace Yelvo.Platform.Net;

/// <summary>How a request ended: with a reply, good or bad, or with a network error.</summary>
public sealed class HttpResult
{
    HttpResult(int status, string body, string error) => (Status, Body, Error) = (status, body, error);

    /// <summary>The HTTP status; 0 after a network error.</summary>
    public int Status { get; }

    public string Body { get; }

    /// <summary>What went wrong, safe to log: it holds no query, header or body. Empty on success.</summary>
    public string Error { get; }

    public bool IsSuccess => Status is >= 200 and < 300;

    /// <summary>The address was not set, the service could not be reached, or no whole reply came in time.</summary>
    public bool IsNetworkError => Status == 0;

    /// <summary>The body as JSON, with member names matched in any case; null when it is no such JSON.</summary>
    public T? ReadJson<T>() where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Body, Http.Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public override string ToString() => IsSuccess ? $"HTTP {Status}" : Error;

    internal static HttpResult Reply(HttpResponseMessage response, string body = "") => new(
        (int)response.StatusCode,
        body,
        response.IsSuccessStatusCode ? "" : $"HTTP {(int)response.StatusCode} {response.StatusCode}");

    internal static HttpResult NetworkError(string error) => new(0, "", error);
}
