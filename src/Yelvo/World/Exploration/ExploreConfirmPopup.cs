using Yelvo.Core;
using Yelvo.Core.Events;
using Yelvo.Core.Popups;
using Yelvo.Core.Schedule;
using Yelvo.Services.Notifications;

namespace Yelvo.World.Exploration;

/// <summary>Says when the pet will be back, and drains the energy bar before he sets off.</summary>
public sealed partial class ExploreConfirmPopup : Popup
{
    public const string POPUP_NAME = "ExploreConfirm";

    string placeName = "";
    TimeSpan length;
    int endEnergy;

    public ExploreConfirmPopup() => Add(Layout());

    public event Action<TimeSpan>? ExploreConfirmed;

    public static void ShowPopup(
        string locName, TimeSpan length, ExplorationPlanner explorer, Action<ExploreConfirmPopup> onComplete) =>
        PopupFactory.Show<ExploreConfirmPopup>(POPUP_NAME, popup =>
        {
            popup.Format(locName, length, explorer);
            onComplete(popup);
        });

    protected override void SubToEvents(bool subscribe)
    {
        // The question may stand open for a while, and the trip only begins once it is answered.
        FenwaVillageEventSystem.OneSecondUpdate -= ShowReturnTime;
        if (subscribe)
            FenwaVillageEventSystem.OneSecondUpdate += ShowReturnTime;
    }

    void Format(string locName, TimeSpan tripLength, ExplorationPlanner explorer)
    {
        (placeName, length, endEnergy) = (locName, tripLength, explorer.EnergyLeftAfter(tripLength));
        titleText.Text = "Explore " + locName;
        ShowReturnTime();
        napTextObj.Active = length >= ExplorationPlanner.ENERGY_RESTORE_THRESHOLD;
        notificationToggle.SetIsOnWithoutNotify(MobileNotifications.TypeIsEnabled(NotificationType.ExploreReturn));
        progressor.SetRangeFlashing(endEnergy, explorer.AvailableEnergy, explorer.MaxEnergy);
    }

    void ShowReturnTime()
    {
        var returnTime = Utilities.TimeOfDayString(Clock.Current.Now + length);
        descText.Text = $"Yelvo will wander through {placeName} and be home at <b>{returnTime}</b>.";
    }

    void On_Notification_Toggled(bool on) => MobileNotifications.SetTypeEnabled(NotificationType.ExploreReturn, on);

    void On_Explore_Button()
    {
        // From here there is no way out, so a trip is never half confirmed.
        button.SetEnabled(false);
        closeButton.SetEnabled(false);
        progressor.AnimateBarTo(endEnergy, () =>
        {
            ExploreConfirmed?.Invoke(length);
            Hide();
        });
    }
}
