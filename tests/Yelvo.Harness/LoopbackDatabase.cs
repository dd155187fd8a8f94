/*
 * Answers HTTP requests from an in-memory table of paths and bytes. The constructor starts
 * listening and leaves a background loop to take connections one at a time, log each path and
 * reply. Callers can fill the table while that loop reads it, hence the concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Yelvo.Harness;

/// <summary>A game-info database on this computer. A path that it has no file for answers 500.</summary>
public sealed class LoopbackDatabase : IDisposable
{
    public const string RecordPath = "/initial-info.json";

    /// <summary>
    /// Port 0 lets the system pick a free port, so Address can give the real one only after Start.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackDatabase()
    {
        listener.Start();
        _ = Task.Run(ServeAsync);
    }

    public string Address => $"http://{listener.LocalEndpoint}/";

    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    /// <summary>The path of each request.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void ServeBanner(string caption, byte[] picture, bool enabled = true, string? pictureAddress = null)
    {
        pictureAddress ??= $"{Address}banner";
        // These names, the variable's own included, become the JSON keys, so renaming one changes
        // the record.
        var bannerinfo = new { BannerEnabled = enabled, BannerText = caption, BannerURL = pictureAddress };
        Files[RecordPath] = JsonSerializer.SerializeToUtf8Bytes(new { bannerinfo });
        Files["/banner"] = picture;
    }

    public void Dispose() => listener.Dispose();

    // Ends with a fault, which nobody awaits, when the listener is disposed of.
    async Task ServeAsync()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var request = new StreamReader(client.GetStream());
            // "GET /banner HTTP/1.1" gives "/banner"; a connection that closes before sending a
            // line gives an empty path.
            var path = (await request.ReadLineAsync())?.Split(' ')[1] ?? "";
            Requests.Enqueue(path);
            // Reads past the headers, up to the blank line that ends them.
            while (await request.ReadLineAsync() is { Length: > 0 })
                continue;

            var (status, body) = Files.TryGetValue(path, out var file) ? ("200 OK", file) : ("500 Server Error", []);
            var head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            await client.GetStream().WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body]);
        }
    }
}
