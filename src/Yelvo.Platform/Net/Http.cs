using System.Text;
using System.Text.Json;
using Yelvo.Platform.Storage;

namespace Yelvo.Platform.Net;

/// <summary>
/// The HTTP client. Every call answers exactly once, on the main thread and never before it has returned.
/// Nothing is logged here, because addresses, headers and bodies carry keys, tokens and passwords.
/// </summary>
[ProcessWide]
public static class Http
{
    const int MaxBodyBytes = 16 << 20;

    // Lazy, so that a game with no address set never loads the network stack.
    static readonly Lazy<HttpClient> Client = new(() =>
    {
        var handler = new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(5), UseCookies = false };
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    });

    delegate Task<HttpResult> Receiver(HttpResponseMessage response, CancellationTokenSource limit);

    internal static JsonSerializerOptions Json { get; } =
        new() { PropertyNameCaseInsensitive = true, IncludeFields = true };

    /// <summary>A base address and a path with one slash between them; empty when the base is not set.</summary>
    public static string Join(string baseAddress, string path) =>
        baseAddress.Length == 0 ? "" : $"{baseAddress.TrimEnd('/')}/{path.TrimStart('/')}";

    public static void Send(HttpRequest request, Action<HttpResult> onDone) =>
        Start(request, onDone, async (response, limit) =>
            HttpResult.Reply(response, Encoding.UTF8.GetString(await ReadAsync(response, limit))));

    /// <summary>Downloads straight to a file, which appears only once it is whole.</summary>
    public static Download DownloadFile(string address, string path)
    {
        var download = new Download();
        Start(
            HttpRequest.Get(address),
            result => download.Result = result,
            (response, limit) => download.ReceiveAsync(response, path, limit));
        return download;
    }

    /// <summary>Fetches and decodes a picture. It is null when the request failed or brought no picture.</summary>
    public static void DownloadImage(string address, Action<Sprite?, HttpResult> onDone)
    {
        Sprite? image = null;
        Start(HttpRequest.Get(address), result => onDone(image, result), async (response, limit) =>
        {
            if (response.IsSuccessStatusCode)
                image = Sprite.Decode(await ReadAsync(response, limit));
            return HttpResult.Reply(response);
        });
    }

    static void Start(HttpRequest request, Action<HttpResult> onDone, Receiver receive)
    {
        if (request.Address is null)
        {
            MainThread.Post(() => onDone(HttpResult.NetworkError("No web address is set.")));
            return;
        }

        var limit = new CancellationTokenSource(request.Timeout, Engine.Current.Host.Clock);
        MainThread.Run(() => ExchangeAsync(request, receive, limit), task => onDone(task.Result));
    }

    static async Task<HttpResult> ExchangeAsync(HttpRequest request, Receiver receive, CancellationTokenSource limit)
    {
        try
        {
            using var message = request.ToMessage();
            using var response =
                await Client.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            return await receive(response, limit);
        }
        catch (Exception exception)
        {
            return HttpResult.NetworkError(Describe(exception));
        }
        finally
        {
            limit.Dispose();
        }
    }

    // The network's own messages may quote what was sent or received, so only their kind is passed on.
    static string Describe(Exception exception) => exception switch
    {
        OperationCanceledException => "The request timed out.",
        HttpRequestException failure => $"The request failed: {failure.HttpRequestError}.",
        HttpIOException failure => $"The reply broke off: {failure.HttpRequestError}.",
        _ when exception.IsFileFault() => exception.Message,
        _ => $"The request failed: {exception.GetType().Name}.",
    };

    static async Task<byte[]> ReadAsync(HttpResponseMessage response, CancellationTokenSource limit)
    {
        await response.Content.LoadIntoBufferAsync(MaxBodyBytes, limit.Token);
        return await response.Content.ReadAsByteArrayAsync(limit.Token);
    }
}
