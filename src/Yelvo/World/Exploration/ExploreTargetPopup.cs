/*
 * Leads from a choice of length to a started trip. FormatPopup sets the planner and place and
 * clears the choice, each toggle change redraws the cost, and the explore button opens a
 * confirmation popup. Only its confirmation starts the trip, after a second check that the trip is
 * still possible.
 */
using Yelvo.Core.Schedule;
using Yelvo.Core.States;
using Yelvo.Core.Toasts;
using Yelvo.Core.Widgets;
using Yelvo.World.Locations;
using Yelvo.World.Travel;

namespace Yelvo.World.Exploration;

/// <summary>Offers the trip lengths for the place the pet is in, and shows what each would cost him.</summary>
public sealed partial class ExploreTargetPopup : Popup
{
    public const string POPUP_NAME = "ExploreTarget";

    readonly ExploreTimeToggle[] timeToggles;
    ExplorationPlanner explorer = null!;
    LocationData location = null!;

    public ExploreTargetPopup()
    {
        // Switching off is allowed because having no length chosen is a valid state, the one
        // FormatPopup begins with.
        var lengths = AddComponent(new ToggleWrapperGroup { AllowToggleOff = true });
        timeToggles = [.. ExploreRules.Instance.TripMinutes.Select(minutes => new ExploreTimeToggle(minutes, lengths))];
        foreach (var toggle in timeToggles)
            toggle.ToggleWrapper.ToggleValueChanged += On_Toggle_Changed;
        Add(Layout());
    }

    /// <summary>
    /// Null when no toggle is on, which keeps the explore button disabled.
    /// </summary>
    TimeSpan? SelectedLength => timeToggles.FirstOrDefault(toggle => toggle.ToggleWrapper.IsOn)?.TimeSpan;

    /// <summary>Call it once the popup is showing.</summary>
    public void FormatPopup(ExplorationPlanner planner, LocationData target)
    {
        (explorer, location) = (planner, target);
        locationName.Text = target.Name;
        locationImg.Sprite = target.ExploreImage;
        foreach (var toggle in timeToggles)
            toggle.ToggleWrapper.Toggle.IsOn = false;
        ShowCost();
        UpdateTimeToggles();
    }

    void UpdateTimeToggles()
    {
        var clock = Clock.Current;
        Log.Info($"Updating Time Toggles.\nCurrent Time: {clock.Now}\n"
            + $"Wake Time: {clock.LastWakeTime}\nSleep Time: {clock.TodaysBedTime}\n");
        // The tutorial enables every length. Otherwise the planner decides, so a short trip can be
        // barred for lack of energy while one of 90 minutes or more stays open.
        foreach (var toggle in timeToggles)
            toggle.ToggleWrapper.SetEnabled(GameManager.IsInTutorial || explorer.CanExploreFor(toggle.TimeSpan));
    }

    void On_Toggle_Changed(ToggleWrapper toggle, bool isOn) => ShowCost();

    void ShowCost()
    {
        var (energy, max) = (explorer.AvailableEnergy, explorer.MaxEnergy);
        exploreButton.SetEnabled(SelectedLength is not null);
        // The flashing range runs from what would be left to what he has now: with 10 energy and a
        // cost of 6, from 4 to 10.
        if (SelectedLength is { } length)
            yelvoEnergyProgressor.SetRangeFlashing(explorer.EnergyLeftAfter(length), energy, max);
        else
            yelvoEnergyProgressor.SetStaticValue(energy, max);
    }

    void On_Explore_Button()
    {
        if (SelectedLength is { } length)
        {
            // This popup stays open underneath, so backing out of the confirmation returns to the
            // choice.
            ExploreConfirmPopup.ShowPopup(
                location.Name, length, explorer, confirm => confirm.ExploreConfirmed += On_Exploration_Confirmed);
        }
    }

    /// <summary>
    /// The length comes from the confirmation, not from the toggles. StartExploration would refuse
    /// an impossible trip too, but it only logs an error, so the check here is what lets the player
    /// be told.
    /// </summary>
    void On_Exploration_Confirmed(TimeSpan length)
    {
        Log.Info("explore confirmed");

        // The choice may have stood open until his bedtime.
        if (GameManager.IsInTutorial || explorer.CanExploreFor(length))
            explorer.StartExploration(length, location.LocationIndex, location.LocVariant);
        else
            PopupNotifier.ShowAlertPopup("Yelvo can't set off on that trip any more.");
        // Closes after a refusal as well, since the lengths were enabled for an earlier moment.
        Hide();
    }

    void On_Info_Button() => LocationInfoPopup.ShowPopupFor(location);
}
