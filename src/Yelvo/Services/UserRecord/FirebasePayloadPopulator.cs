/*
 * Loads the signed-in user's database record into the shared PayloadContainer.
 * RefreshFirebaseUnlocks waits for FirebaseAuth.AfterRefresh, LoadDatabaseUnlocks sends the
 * request, and On_Record_Answered adopts the reply, retries or gives up. The loading is static and
 * works from the current user, while a single component instance owns the event subscriptions. The
 * paths end in onComplete, with true only when a reply was adopted.
 */
using System.Text.Json;
using Yelvo.Core;
using Yelvo.Core.RemoteInfo;
using Yelvo.Platform.Net;
using Yelvo.Services.Accounts;

namespace Yelvo.Services.UserRecord;

/// <summary>Fetches the user's record at start-up, whenever the sign-in changes, and on demand.</summary>
public sealed class FirebasePayloadPopulator : Component
{
    static FirebasePayloadPopulator? instance;

    public static FirebaseDbPayloadContainer PayloadContainer => field ??= new();

    /// <summary>The next change of sign-in clears this instead of fetching.</summary>
    public static bool SkipNextAuthPayloadRefresh { get; set; }

    static string UNLOCKS_URL => Http.Join(ServiceSettings.DatabaseAddress, "user-unlocks/");

    /// <summary>Reports whether a record was loaded. A failure leaves the last one as it was.</summary>
    public static void RefreshFirebaseUnlocks(Action<bool>? onComplete = null) =>
        FirebaseAuth.AfterRefresh(() => LoadDatabaseUnlocks(onComplete, retries: 1));

    public static void ClearPayload() => PayloadContainer.SetPayload(new Dictionary<string, JsonElement>());

    protected override void OnCreate()
    {
        // The first component becomes the owner; a later one finds the field taken, logs an error
        // and destroys itself.
        if ((instance ??= this) == this)
            return;

        Log.Error("Multiple instances of FirebaseUnlocksPopulator");
        Destroy();
    }

    protected override void SubToEvents(bool subscribe)
    {
        // The handlers are static, so a duplicate's delegates equal the owner's. Without this
        // check a duplicate that unsubscribes would detach the owner.
        if (instance != this)
            return;

        // Removing a handler that isn't attached does nothing, so detaching first keeps each one
        // attached at most once, however often this is called with true.
        FirebaseAuth.StatusChanged -= On_AuthStatus_Changed;
        FirebaseAuth.SignedOut -= ClearPayload;
        if (!subscribe)
            return;

        FirebaseAuth.StatusChanged += On_AuthStatus_Changed;
        FirebaseAuth.SignedOut += ClearPayload;
    }

    protected override void Start() => RefreshFirebaseUnlocks();

    /// <summary>
    /// Only the owner clears the field, which lets a later component take over; a duplicate on its
    /// way out leaves the owner in place.
    /// </summary>
    protected override void OnDestroy() => instance = instance == this ? null : instance;

    static void On_AuthStatus_Changed(bool loggedIn)
    {
        if (SkipNextAuthPayloadRefresh)
            SkipNextAuthPayloadRefresh = false;
        else
            RefreshFirebaseUnlocks();
    }

    static void LoadDatabaseUnlocks(Action<bool>? onComplete, int retries)
    {
        Log.Info("Starting to load Database payload");
        if (FirebaseAuth.CurrentUser is not { } user)
        {
            Log.Info("Not logged in; setting empty payload");
            ClearPayload();
            onComplete?.Invoke(false);
            return;
        }

        var record = $"{Uri.EscapeDataString(user.uid)}.json?auth={Uri.EscapeDataString(user.idToken)}";
        Http.Send(
            HttpRequest.Get(Http.Join(UNLOCKS_URL, record)),
            reply => FirebaseAuth.AfterRefresh(() => On_Record_Answered(reply, user, onComplete, retries)));
    }

    static void On_Record_Answered(
        HttpResult reply, FirebaseAuth.UserLoginData askedAs, Action<bool>? onComplete, int retries)
    {
        // Compared by uid rather than by the whole login, because the tokens may change while the
        // request is out. A reply for a user who has since left is dropped and reported as false.
        var isStillWanted = FirebaseAuth.CurrentUser?.uid == askedAs.uid;
        if (!isStillWanted || retries == 0 || !IsUnauthorized(reply))
        {
            var loaded = isStillWanted && TryAdopt(reply);
            onComplete?.Invoke(loaded);
            return;
        }

        // Another request may have had the tokens refreshed meanwhile.
        Log.Info($"Failed to retrieve payload; retrying...\n{reply.ForLog}");
        // If the login is still the one that was refused, its token needs refreshing; otherwise a
        // newer login is already there and asking again is enough. The count falls from 1 to 0
        // either way, so a second refusal goes to TryAdopt and ends as a failure.
        if (FirebaseAuth.CurrentUser == askedAs)
            RefreshAndRetry(onComplete, retries - 1);
        else
            LoadDatabaseUnlocks(onComplete, retries - 1);
    }

    static bool IsUnauthorized(HttpResult reply) =>
        !reply.IsSuccess && PriceControl.ParseErrorCode(reply.Status) == PriceControl.RequestResultType.Unauthorized;

    static void RefreshAndRetry(Action<bool>? onComplete, int retries) => FirebaseAuth.RefreshCurrentLogin(result =>
    {
        if (result == RefreshResponseType.Success)
            LoadDatabaseUnlocks(onComplete, retries);
        else
            onComplete?.Invoke(false);
    });

    static bool TryAdopt(HttpResult reply)
    {
        var map = reply.ReadJson<Dictionary<string, JsonElement>>();
        // A null map counts as loaded only when the body is literally null, the database's answer
        // for a path without data. The container then holds no record but is marked as set.
        if (!reply.IsSuccess || (map is null && reply.Body.Trim() != "null"))
        {
            Log.Info($"Failed to retrieve payload: {reply.ForLog}");
            return false;
        }

        PayloadContainer.SetPayload(map);
        return true;
    }
}
