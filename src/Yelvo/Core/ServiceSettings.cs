using Yelvo.Platform.Device;
using Yelvo.Platform.Net;

namespace Yelvo.Core;

/// <summary>Where the hosted services are. All of it is empty by default, and the game plays without any.</summary>
public static class ServiceSettings
{
    public static string IdentityAddress => AppSettings.Get(nameof(IdentityAddress));
    public static string TokenAddress => AppSettings.Get(nameof(TokenAddress));
    public static string FunctionsAddress => AppSettings.Get(nameof(FunctionsAddress));
    public static string DatabaseAddress => AppSettings.Get(nameof(DatabaseAddress));
    public static string ApiKey => AppSettings.Get(nameof(ApiKey));

    public static string StoreAddress => AppSettings.Get(nameof(StoreAddress));
    public static string CommunityAddress => AppSettings.Get(nameof(CommunityAddress));
    public static string NewsletterAddress => AppSettings.Get(nameof(NewsletterAddress));
    public static string AnalyticsPrivacyAddress => AppSettings.Get(nameof(AnalyticsPrivacyAddress));

    /// <summary>The store as a sentence names it: the host of its address, or nothing when none is set.</summary>
    public static string StoreName => Uri.TryCreate(StoreAddress, UriKind.Absolute, out var store) && store.Host != ""
        ? store.Host.StartsWith("www.", StringComparison.OrdinalIgnoreCase) ? store.Host[4..] : store.Host
        : StoreAddress;

    /// <summary>For the middle of a sentence, which must still read well when no address is set.</summary>
    public static string SupportEmail =>
        AppSettings.Get(nameof(SupportEmail)) is { Length: > 0 } address ? address : "Yelvo support";

    // A control that could only fail is not shown.
    public static bool HasAccounts => IdentityAddress != "";
    public static bool HasFriendCodes => HasAccounts && FunctionsAddress != "" && DatabaseAddress != "";
    public static bool HasIssueReports => DatabaseAddress != "";

    public static string Function(string name) => Http.Join(FunctionsAddress, $"api/{name}");
}
