using Yelvo.Core.States;
using Yelvo.Pet.Needs;
using Yelvo.World.Exploration;
using Yelvo.World.Locations;

namespace Yelvo.Services.Notifications;

/// <summary>As Yelvo sets off, schedules the notice of his return, with a guess at what he will bring.</summary>
public sealed class ExploreNotificationLauncher(ExplorationPlanner planner) : Component
{
    const int TrustingBondLevel = 2;

    static NotificationTexts Texts => NotificationTexts.Instance;

    protected override void SubToEvents(bool subscribe)
    {
        ExplorationPlanner.ExploreStarted -= On_Explore_Started;
        if (subscribe)
            ExplorationPlanner.ExploreStarted += On_Explore_Started;
    }

    void On_Explore_Started(ExploreState state)
    {
        // The tutorial's trip is over in seconds; the notice would come long after he is home.
        if (GameManager.IsInTutorial)
            return;

        var (body, icon) = GetBodyAndIconFor(state);
        MobileNotifications.ScheduleNotification(
            new(Texts.NotificationTitle, body, NotificationType.ExploreReturn, state.Params.Length)
            {
                SmallIcon = Texts.For(state.Params.Location, state.Params.LocVariant).Icon,
                LargeIcon = icon,
            });
    }

    (string Body, string Icon) GetBodyAndIconFor(ExploreState state)
    {
        if (planner.PendingUnlocks > 0)
            return (Texts.TreasureMapUsedMsg, Texts.BlepIcon);

        var trip = state.Params;
        var points = planner.Rules.CollectionPoints(state.Minutes);
        var finds = planner.LocationMgr.SimulateCPIncrease(trip.Location, points, out var completesACollection);
        if (completesACollection)
            return (Texts.CompletedCollectionMsg, Texts.BlepIcon);
        if (finds.Length > 0)
            return (Texts.For(trip.Location, LocationVariant.Original).CollectibleFoundMsg, Texts.BlepIcon);

        // He paid for the trip as he left, and a long one fills him up again.
        var isRestful = trip.Length >= ExplorationPlanner.ENERGY_RESTORE_THRESHOLD;
        var place = Texts.For(trip.Location, trip.LocVariant);
        if ((isRestful ? planner.MaxEnergy : planner.AvailableEnergy) < VirtualPet.TiredThreshold)
            return (place.ReturnedTiredMsg, Texts.YawnIcon);

        return planner.Pet.Bond.Level < TrustingBondLevel
            ? (Rng.Pick(Texts.LowBondMessages), Texts.CuriousIcon)
            : (Rng.Pick<string>([.. Texts.MiscHighBondMessages, place.HighEnoughBondMsg]), Texts.BlepIcon);
    }
}
