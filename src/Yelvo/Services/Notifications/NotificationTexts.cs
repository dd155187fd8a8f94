using Yelvo.Platform.Assets;
using Yelvo.World.Locations;

namespace Yelvo.Services.Notifications;

/// <summary>The words and pictures of every notification.</summary>
public sealed record NotificationTexts
{
    public static NotificationTexts Instance => Content.Load<NotificationTexts>("services/notification-texts");

    public required string WakeNotiTitle { get; init; }
    public required string SleepNotiTitle { get; init; }
    public required string SleepNotiBody { get; init; }

    /// <summary>The title of the notice that a trip is over.</summary>
    public required string NotificationTitle { get; init; }
    public required string TreasureMapUsedMsg { get; init; }
    public required string CompletedCollectionMsg { get; init; }
    public required IReadOnlyList<string> LowBondMessages { get; init; }
    public required IReadOnlyList<string> MiscHighBondMessages { get; init; }

    public required string BlepIcon { get; init; }
    public required string YawnIcon { get; init; }
    public required string CuriousIcon { get; init; }
    public required string AsleepIcon { get; init; }

    public required IReadOnlyList<LocationNotificationData> Places { get; init; }

    /// <summary>A variant without words of its own borrows the place's, and an unknown place those of home.</summary>
    public LocationNotificationData For(LocationIndex location, LocationVariant variant) =>
        Places.FirstOrDefault(place => place.Loc == location && place.Vari == variant)
        ?? Places.FirstOrDefault(place => place.Loc == location, Places[0]);

    public sealed record LocationNotificationData(
        LocationIndex Loc,
        LocationVariant Vari,
        string Icon,
        IReadOnlyList<string> WakeMessages,
        string ReturnedTiredMsg,
        string HighEnoughBondMsg,
        string CollectibleFoundMsg = "");
}
