/*
 * Sends real HTTP requests to a small server on the loopback address and checks the results the
 * game receives. ReplyWith must be started before the request it serves; it answers one connection
 * on a background task and returns the request's text. Send starts a request and steps the engine
 * until its answer arrives on the main thread. Timeouts run on the engine's clock, so a test can
 * pass through them without waiting.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Yelvo.Platform.Net;

namespace Yelvo.Platform.Tests.Net;

public sealed class HttpTests : IDisposable
{
    readonly TestEngine game = new();
    /// <summary>
    /// Port 0 lets the system pick a free one, which Address then reads from the running listener.
    /// </summary>
    readonly TcpListener server = new(IPAddress.Loopback, 0);

    public HttpTests() => server.Start();

    /// <summary>
    /// The query carries a recognisable word, so that a test can search results and messages for
    /// it.
    /// </summary>
    string Address => $"http://{server.LocalEndpoint}/path?key=secret";

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public async Task A_post_carries_its_json_and_headers_and_an_error_reply_keeps_its_body()
    {
        // The request is read up to the closing brace of its JSON. Stopping at the blank line
        // after the headers could miss the body.
        var served = ReplyWith("400 Bad Request", """{"CODE":"NO"}""", requestEnd: "}");

        var result = Send(HttpRequest.Post(Address, new { uid = "7" }).WithHeader("Authorization", "Bearer token"));

        Assert.Equal((400, false, false), (result.Status, result.IsSuccess, result.IsNetworkError));
        // "CODE" fills Code, so names are matched without regard to case. JSON of another shape
        // gives null, as the next line shows.
        Assert.Equal("NO", result.ReadJson<Reply>()?.Code);
        Assert.Null(result.ReadJson<int[]>());
        Assert.Matches("""(?s)^POST /path\?key=secret .*Bearer token.*application/json.*\{"uid":"7"}$""", await served);
    }

    [Theory]
    [InlineData("")]
    [InlineData("/initial-info.json")]
    [InlineData("file:///etc/passwd")]
    public void Without_a_web_address_a_request_fails_on_the_next_step(string address)
    {
        HttpResult? result = null;
        Http.Send(HttpRequest.Get(address), answer => result = answer);
        // The callback must not run inside Send, even when the failure is already certain; callers
        // can rely on it coming later.
        Assert.Null(result);

        game.Step();
        Assert.True(result?.IsNetworkError);
    }

    [Fact]
    public void Silence_and_refusal_are_network_errors_that_give_no_secret_away()
    {
        // Taken while the server runs, since a stopped listener no longer reports the port it was
        // given.
        var address = Address;
        // No one accepts this connection, so the request gets no reply until the clock passes its
        // timeout of 7 seconds.
        var silence = Send(HttpRequest.Get(address).WithTimeout(7), secondsOfSilence: 7);
        server.Stop();
        var refusal = Send(HttpRequest.Get(address));

        Assert.True(silence.IsNetworkError && refusal.IsNetworkError);
        Assert.DoesNotContain("secret", $"{silence} {refusal} {string.Concat(game.Messages)}");
    }

    [Theory]
    [InlineData("200 OK", 5, true)]
    [InlineData("200 OK", 50, false)]
    [InlineData("404 Not Found", 5, false)]
    public void A_download_leaves_a_file_only_when_it_is_whole(string status, int announcedLength, bool succeeds)
    {
        // The body has 5 bytes. With 50 announced, the connection closes early and the download is
        // incomplete.
        _ = ReplyWith(status, "sound", announcedLength);

        var download = Http.DownloadFile(Address, Path.Join(game.DataFolder, "cache", "lesson.mp3"));
        game.WaitUntil(() => download.IsDone);

        // Searches the whole data folder, so a partial file left under another name would be found
        // too.
        var files = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText);
        Assert.Equal(succeeds ? ["sound"] : [], files);
        Assert.Equal((succeeds, succeeds), (download.Result!.IsSuccess, download.Progress == 1));
    }

    HttpResult Send(HttpRequest request, double secondsOfSilence = 0)
    {
        HttpResult? result = null;
        // An answer on another thread is stored as null, so the wait below would not end with it.
        Http.Send(request, answer => result = MainThread.IsCurrent ? answer : null);
        // Comes after Send, because the request's timeout must be running before the clock moves.
        game.Clock.AdvanceTimers(TimeSpan.FromSeconds(secondsOfSilence));
        game.WaitUntil(() => result is not null);
        return result!;
    }

    /// <summary>Answers one request, and returns its text.</summary>
    Task<string> ReplyWith(string status, string body, int? length = null, string requestEnd = "\r\n\r\n") =>
        Task.Run(async () =>
        {
            using var socket = await server.AcceptSocketAsync();
            var (request, buffer) = ("", new byte[4096]);
            while (!request.EndsWith(requestEnd, StringComparison.Ordinal)
                && socket.Receive(buffer) is > 0 and var count)
                request += Encoding.UTF8.GetString(buffer, 0, count);
            // The default length counts characters, which equals the bytes only while bodies are
            // plain ASCII.
            socket.Send(Encoding.UTF8.GetBytes(
                $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {length ?? body.Length}\r\n\r\n{body}"));
            return request;
        });

    sealed record Reply(string Code);
}
