using Yelvo.Platform.Storage;

namespace Yelvo.Platform.Net;

/// <summary>A live view of a download, for a routine to wait on and a bar to show.</summary>
public sealed class Download
{
    long bytesReceived;
    long totalBytes = -1;

    internal Download()
    {
    }

    public long BytesReceived => Volatile.Read(ref bytesReceived);

    /// <summary>The size that the server announced; -1 until it has, and when it gives none.</summary>
    public long TotalBytes => Volatile.Read(ref totalBytes);

    /// <summary>From 0 to 1. While the size is unknown it stays at 0.</summary>
    public float Progress => Result is { IsSuccess: true } ? 1 : TotalBytes > 0 ? (float)BytesReceived / TotalBytes : 0;

    /// <summary>Null until the download has ended.</summary>
    public HttpResult? Result { get; internal set; }

    public bool IsDone => Result is not null;

    internal async Task<HttpResult> ReceiveAsync(
        HttpResponseMessage response, string path, CancellationTokenSource limit)
    {
        if (!response.IsSuccessStatusCode)
            return HttpResult.Reply(response);

        Volatile.Write(ref totalBytes, response.Content.Headers.ContentLength ?? -1);
        using var draft = new FileDraft(path);
        await using var body = await response.Content.ReadAsStreamAsync(limit.Token);
        var buffer = new byte[64 * 1024];
        while (await body.ReadAsync(buffer, limit.Token) is > 0 and var count)
        {
            draft.Stream.Write(buffer, 0, count);
            Interlocked.Add(ref bytesReceived, count);

            // A long recording on a slow line may take as long as it needs; only silence times out.
            limit.CancelAfter(HttpRequest.DefaultTimeout);
        }

        draft.Commit();
        return HttpResult.Reply(response);
    }
}
