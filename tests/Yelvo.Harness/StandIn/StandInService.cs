using System.Collections.Concurrent;
using System.Text;
using Yelvo.Platform.Assets;
using Yelvo.Services.Referrals;

namespace Yelvo.Harness.StandIn;

/// <summary>
/// The hosted services on this computer: identity, database, cloud functions and audio storage. It keeps state for as
/// long as it lives, and can be told to fail, stall or answer nonsense.
/// </summary>
public sealed partial class StandInService : IDisposable
{
    public const string RecordPath = "/initial-info.json";

    const string ApiKey = "stand_in_api_key";

    readonly Lock state = new();
    readonly LoopbackServer server;
    readonly StandInFunctions functions;
    readonly Dictionary<string, Reply> scripted = [];
    readonly TaskCompletionSource<bool> resumed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    volatile int paused;

    public StandInService(int port = 0)
    {
        var rewards = Content.Read<ReferralRewardsContainer>("services/referral-rewards").Rewards;
        functions = new(Identity, rewards.ToDictionary(reward => reward.DatabaseKey, reward => reward.TokensCost));
        Files[RecordPath] = File.ReadAllBytes(Content.PathOf("info/initial-info.json"));
        server = new(port, Answer);
    }

    public enum Manner { Whole, PausedHalfway, CutHalfway, NotFound, Failing, Nonsense }

    /// <summary>What the audio storage has under every name: eight seconds of real MP3.</summary>
    public static byte[] Recording
    {
        get
        {
            using var file = typeof(StandInService).Assembly.GetManifestResourceStream("lesson.mp3")!;
            return new BinaryReader(file).ReadBytes((int)file.Length);
        }
    }

    public string Address => $"{server.Address}/";

    /// <summary>The settings that point a game here.</summary>
    public Dictionary<string, string> Settings => new()
    {
        ["IdentityAddress"] = $"{Address}identity",
        ["TokenAddress"] = $"{Address}token",
        ["FunctionsAddress"] = Address,
        ["DatabaseAddress"] = Address,
        ["MeditationsAddress"] = $"{Address}Meditations",
        ["ApiKey"] = ApiKey,
    };

    public Manner Answers { get; set; }

    /// <summary>How many replies are paused halfway now.</summary>
    public int PausedReplies => resumed.Task.IsCompleted ? 0 : paused;

    public StandInIdentity Identity { get; } = new();

    /// <summary>What anyone may fetch, by path.</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    public ConcurrentQueue<Request> Requests { get; } = [];

    public IEnumerable<Request> Reports => RequestsTo("/user-logs.json");

    public IEnumerable<Request> RequestsTo(string partOfPath) =>
        Requests.Where(request => request.Path.Contains(partOfPath));

    /// <summary>Replaces the reply to the next such request, which is still carried out.</summary>
    public void AnswerOnce(string partOfPath, int status, string body)
    {
        lock (state)
            scripted[partOfPath] = new(status, Encoding.UTF8.GetBytes(body));
    }

    /// <summary>Sends the rest of the replies that were paused halfway.</summary>
    public void Resume() => resumed.TrySetResult(true);

    /// <summary>Goes down, and breaks off whatever was paused.</summary>
    public void Dispose()
    {
        resumed.TrySetResult(false);
        server.Dispose();
    }

    Reply Answer(Request request)
    {
        lock (state)
        {
            // Read first, so that a test which has seen the request arrive can change it for the next one.
            var manner = Answers;
            Requests.Enqueue(request);
            if (manner == Manner.PausedHalfway)
                paused++;

            return manner switch
            {
                Manner.NotFound => new(404, []),
                Manner.Failing => new(500, []),

                // Like a proxy's error page, it quotes what it was sent.
                Manner.Nonsense => new(200, Encoding.UTF8.GetBytes($"<html>{request}".PadRight(4000))),
                Manner.CutHalfway => Route(request) with { SendsSecondHalf = Task.FromResult(false) },
                Manner.PausedHalfway => Route(request) with { SendsSecondHalf = resumed.Task },
                _ => Scripted(request, otherwise: Route(request)),
            };
        }
    }

    Reply Scripted(Request request, Reply otherwise) =>
        scripted.Keys.FirstOrDefault(request.Path.Contains) is { } key && scripted.Remove(key, out var reply)
            ? reply
            : otherwise;

    Reply Route(Request request) => (request.Method, request.Path.Split('/')[1..]) switch
    {
        ("POST", ["identity" or "token", "v1", var operation]) => request.Query == $"?key={ApiKey}"
            ? Identity.Answer(operation, request)
            : Reply.Json(new { error = new { message = "API_KEY_INVALID" } }, 400),
        ("POST", ["api", var function]) => functions.Answer(function, request),
        ("POST", ["user-logs.json"]) => Reply.Json(new { name = $"report-{Requests.Count}" }),
        ("GET", ["user-unlocks", var file]) => UserRecord(file, request.Query.Replace("?auth=", "")),
        ("GET", ["Meditations", ..]) => new(200, Recording),
        _ => Files.TryGetValue(request.Path, out var file) ? new(200, file) : new(404, []),
    };

    Reply UserRecord(string file, string idToken)
    {
        if (Identity.OwnerOf(idToken) is not { } user || file != $"{user.Uid}.json")
            return Reply.Json(new { error = "Permission denied" }, 401);

        return Reply.Json(user is { Code: null, Coins: 0, HasDebugAccess: false }
            ? null
            : new { referralCode = user.Code, pendingReferralRewards = user.Coins, debugAccess = user.HasDebugAccess });
    }
}
