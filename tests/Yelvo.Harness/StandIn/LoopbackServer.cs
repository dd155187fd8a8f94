/*
 * Accepts connections in a background loop that the constructor starts, and gives each its own
 * unawaited task, so a paused reply does not hold up other connections. An exchange reads one
 * request, passes it to the answer delegate, and sends the head with half the body; the rest waits
 * for the reply's task. Exchanges can overlap, so the delegate must bear concurrent calls.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Yelvo.Harness.StandIn;

/// <summary>Just enough HTTP, on loopback. It writes its own bytes, so a reply can stall or break off.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener;
    readonly Func<Request, Reply> answer;

    public LoopbackServer(int port, Func<Request, Reply> answer)
    {
        (listener, this.answer) = (new TcpListener(IPAddress.Loopback, port), answer);
        listener.Start();
        // Port 0 lets the system pick a free port, which is known only after Start.
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(ServeAsync);
    }

    public string Address { get; }

    public void Dispose() => listener.Dispose();

    static async Task<Request> ReadAsync(StreamReader reader)
    {
        var firstLine = (await reader.ReadLineAsync() ?? "").Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // A blank line or the end of the stream does not split into a pair, which ends the
        // headers.
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.TryParse(headers.GetValueOrDefault("Content-Length"), out var length) ? length : 0];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);

        var target = new Uri($"http://localhost{firstLine[1]}");
        var text = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body));
        var authorization = headers.GetValueOrDefault("Authorization", "");
        return new(firstLine[0], target.AbsolutePath, target.Query, authorization, text);
    }

    // Ends with a fault, which nobody awaits, when the listener is disposed of.
    async Task ServeAsync()
    {
        while (true)
            _ = ExchangeAsync(await listener.AcceptTcpClientAsync());
    }

    async Task ExchangeAsync(TcpClient connection)
    {
        using var client = connection;
        var stream = client.GetStream();

        // One character a byte, since the length is counted in bytes.
        using var reader = new StreamReader(stream, Encoding.Latin1);
        var reply = answer(await ReadAsync(reader));
        // The head states the full length, so a client can tell that a body cut halfway is
        // incomplete.
        var head = $"HTTP/1.1 {reply.Status} Reply\r\nContent-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
        // Half is rounded down: of 5 body bytes, 2 go with the head and 3 wait.
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. reply.Body[..(reply.Body.Length / 2)]]);
        if (await reply.SendsSecondHalf)
            await stream.WriteAsync(reply.Body.AsMemory((reply.Body.Length / 2)..));
    }
}
