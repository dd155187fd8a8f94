using Yelvo.Platform.Assets;
using Yelvo.Platform.Device;
using Yelvo.Platform.Net;

namespace Yelvo.Core.RemoteInfo;

/// <summary>
/// Fetches the game info once at start-up: patch notes, policies, FAQ and the title banner. The game plays without
/// it. With no database address set, the record that ships with the game answers at once.
/// </summary>
public static class PriceControl
{
    const int REQUEST_TIMEOUT = 10;

    public enum RequestResultType { Success, BadRequest, Unauthorized, OtherError }

    public static event Action? GameInfoGrabbed;

    public static GameInfo? GameInfo { get; private set; }

    /// <summary>True once the record is in and its banner has arrived or failed.</summary>
    public static bool GameInfoExists { get; private set; }

    public static bool InitialInfoExists => GameInfo?.InitialInfo is not null;

    /// <summary>The built-in FAQ, in the form of <see cref="YelvoVersionInfo.FAQs"/>.</summary>
    public static string defaultFAQ =>
        string.Join("\n\n", Content.Load<DefaultFaqEntry[]>("info/faq").Select(entry => entry.Lines));

    static string Address => Http.Join(AppSettings.Get("DatabaseAddress"), "initial-info.json");

    public static YelvoVersionInfo? GetVersionInfo() => GameInfo?.InitialInfo?.VersionInfo;

    public static YelvoTitleBannerInfo? GetBannerInfo() => GameInfo?.InitialInfo?.BannerInfo;

    public static void RetrieveGameInfo() => RetrieveAllGameInfo(On_InitialInfo_Retrieved, retries: 1);

    public static RequestResultType ParseErrorCode(long code)
    {
        if (code == 200)
            Log.Warning("Calling ParseErrorCode on successful request");

        return code switch
        {
            200 => RequestResultType.Success,
            400 => RequestResultType.BadRequest,
            401 => RequestResultType.Unauthorized,
            _ => RequestResultType.OtherError,
        };
    }

    static void RetrieveAllGameInfo(Action<bool> done, int retries)
    {
        GameInfo = new(Address.Length == 0 ? Content.Load<YelvoInitialInfo>("info/initial-info") : null);
        if (InitialInfoExists)
            done(true);
        else
            RetrieveInitialInfo(done, retries);
    }

    static void RetrieveInitialInfo(Action<bool> done, int retries) =>
        Http.Send(HttpRequest.Get(Address).WithTimeout(REQUEST_TIMEOUT), reply =>
        {
            if (!reply.IsSuccess && ParseErrorCode(reply.Status) != RequestResultType.Success && retries > 0)
            {
                RetrieveInitialInfo(done, retries - 1);
                return;
            }

            GameInfo = new(reply.IsSuccess ? Read(reply) : null);
            if (!InitialInfoExists)
                Log.Warning(reply.IsSuccess ? "The game info could not be read" : reply.Error);
            done(InitialInfoExists);
        });

    // The database answers "null" for a record that nobody has filled in yet.
    static YelvoInitialInfo? Read(HttpResult reply) =>
        reply.Body.Trim() == "null" ? new() : reply.ReadJson<YelvoInitialInfo>();

    static void On_InitialInfo_Retrieved(bool success)
    {
        if (!success)
        {
            Log.Warning("Failed to grab data from Firebase, check your internet connection");
            return;
        }

        RetrieveBannerAndCallCompletion();
        Log.Info("supposedly successfully grabbed db info");
    }

    static void RetrieveBannerAndCallCompletion()
    {
        if (GetBannerInfo() is not { BannerURL.Length: > 0 } banner)
        {
            Log.Info("BannerURL is blank, continuing");
            CallCompletion();
            return;
        }

        // The client fetches only http and https addresses, so the record cannot point at a local file.
        Http.DownloadImage(banner.BannerURL, (image, reply) =>
        {
            if (image is null)
                Log.Warning($"Failed to grab banner: {(reply.IsSuccess ? "The reply is no picture." : reply.Error)}");
            else
                banner.BannerTexture = image;
            CallCompletion();
        });
    }

    static void CallCompletion()
    {
        GameInfoExists = true;
        GameInfoGrabbed?.Invoke();
    }
}
