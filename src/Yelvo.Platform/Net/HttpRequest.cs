using System.Text;
using System.Text.Json;

namespace Yelvo.Platform.Net;

/// <summary>One request. It is a class, not a record, so that printing it can never show a token.</summary>
public sealed class HttpRequest
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    readonly List<(string Name, string Value)> headers = [];
    readonly HttpMethod method;
    readonly string? json;

    HttpRequest(HttpMethod method, string address, string? json)
    {
        this.method = method;
        this.json = json;
        Address = Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
    }

    /// <summary>Null when the address is not set, or is no web address.</summary>
    internal Uri? Address { get; }

    internal TimeSpan Timeout { get; private set; } = DefaultTimeout;

    public static HttpRequest Get(string address) => new(HttpMethod.Get, address, null);

    /// <summary>A POST of the body as JSON, its members named exactly as they are declared.</summary>
    public static HttpRequest Post<T>(string address, T body) =>
        new(HttpMethod.Post, address, JsonSerializer.Serialize(body, Http.Json));

    public HttpRequest WithHeader(string name, string value)
    {
        headers.Add((name, value));
        return this;
    }

    public HttpRequest WithTimeout(double seconds)
    {
        Timeout = TimeSpan.FromSeconds(seconds);
        return this;
    }

    internal HttpRequestMessage ToMessage()
    {
        var message = new HttpRequestMessage(method, Address);
        if (json is not null)
            message.Content = new StringContent(json, Encoding.UTF8, "application/json");
        foreach (var (name, value) in headers)
            message.Headers.Add(name, value);
        return message;
    }
}
