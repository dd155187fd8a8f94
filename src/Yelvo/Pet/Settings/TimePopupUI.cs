/*
 * Lets the player page through wake time, bed time and play time, and saves all three together on
 * the last page. Each showing copies the stored values into startingValues and the controls; SAVE
 * compares the controls with that copy and writes only if something differs or the player is new.
 * SaveTimeValues stores the schedule first, since it can be refused, then the play time, and then
 * writes to disk. PopupClosed tells listeners once all of that is done.
 */
using Yelvo.Core.Modals;
using Yelvo.Core.Popups;
using Yelvo.Core.Saving;
using Yelvo.Core.Schedule;
using Yelvo.Core.Toasts;
using Yelvo.Pet.Needs;
using Yelvo.Pet.Screen;

namespace Yelvo.Pet.Settings;

/// <summary>Three pages on which the player sets their day: wake time, bed time and play time.</summary>
public sealed partial class TimePopupUI : Popup
{
    public const string POPUP_NAME = "TimeSettings";

    /// <summary>
    /// Counted from zero: with three pages the last is 2.
    /// </summary>
    const int LastPage = 2;

    (TimeSpan Wake, TimeSpan Bed, PetEnergy.TimeMode Play) startingValues;
    /// <summary>
    /// Makes SAVE store the times even when the player leaves them as they were.
    /// </summary>
    bool isInitialTimeSetting;

    public TimePopupUI()
    {
        // Layout creates scrollSnap, so the subscription has to come after it.
        Add(Layout());
        scrollSnap.PageChanged += On_Page_Change;
    }

    /// <summary>Raised when new times have been saved; not when the popup is closed without a change.</summary>
    public event Action? PopupClosed;

    static VirtualPet.Save PetData => SaveDataManager.Save.PetData;

    /// <param name="isInitialTimeSettings">For a new player, whose only way out is to save.</param>
    public static void ShowPopup(bool isInitialTimeSettings, Action<TimePopupUI>? onComplete = null) =>
        PopupFactory.Show<TimePopupUI>(POPUP_NAME, popup =>
        {
            // The new player's layout is applied before the caller's callback, which therefore
            // sees the popup already changed.
            if (isInitialTimeSettings)
                popup.SetLayoutForGameInit();
            onComplete?.Invoke(popup);
        });

    protected override void OnShowStarted() => On_TimeSettings_Shown();

    static void ShowTip() => BasicModal.ShowMessage(
        "Your day",
        "Yelvo lives on your day. Each new set of goals begins half an hour before your sign-on time, when he hopes " +
        "to be woken. After your sign-off time he is ready to be tucked in.\n\n" +
        "Choose the times you really keep. You can change them whenever you like.");

    void SetLayoutForGameInit()
    {
        isInitialTimeSetting = true;
        xButton.Active = timeSettingsTipButton.Active = false;
        titleText.Text = "One last thing before you go...";
    }

    void On_TimeSettings_Shown()
    {
        // Only the time of day is kept; with dates left in, the comparison with the pickers in
        // SettingsChanged would not hold.
        startingValues =
            (TimeUtilities.LastWakeTime.TimeOfDay, TimeUtilities.TodaysBedTime.TimeOfDay, PetData.MinigameTimeSetting);
        wakeTimePicker.SetPickerTo(startingValues.Wake);
        bedTimePicker.SetPickerTo(startingValues.Bed);
        playTimeToggles[(int)startingValues.Play].Toggle.IsOn = true;
        // Called by hand, so that the buttons and dots are right for the page already showing,
        // without waiting for a page change.
        On_Page_Change(scrollSnap.CurrentPage);
    }

    void On_Page_Change(int page)
    {
        // BACK is disabled on page 0, and only page 2 reads SAVE.
        backButton.SetEnabled(page > 0);
        nextButton.Text = page == LastPage ? "SAVE" : "NEXT";
        dots.Mark(page, scrollSnap.PageCount);
    }

    void BackButton_ButtonClicked() => scrollSnap.PreviousPage();

    void NextButton_ButtonClicked()
    {
        if (scrollSnap.CurrentPage >= LastPage)
            On_SaveButton_Pressed();
        else
            scrollSnap.NextPage();
    }

    void On_SaveButton_Pressed()
    {
        var playTime = GetPlayTimeSelection();
        // If 07:00 is changed and then set back to 07:00, nothing differs from the start, so the
        // popup closes without a save or an event.
        if (!SettingsChanged(playTime) && !isInitialTimeSetting)
        {
            Log.Info("Time settings have not changed");
            Hide();
        }
        else if (SaveTimeValues(playTime))
        {
            Hide();
            // Raised after the save, so a listener that reads the save data finds the new play
            // time too.
            PopupClosed?.Invoke();
        }
    }

    PetEnergy.TimeMode GetPlayTimeSelection()
    {
        // FindIndex gives -1 when no toggle is on, which fails the pattern and falls through to
        // the stored setting. With "15 minutes" on, the index is 2.
        if (Array.FindIndex(playTimeToggles, static toggle => toggle.IsOn) is >= 0 and var index)
            return (PetEnergy.TimeMode)index;

        Log.Warning("No minigame time setting selected, this shouldn't be possible.");
        return PetData.MinigameTimeSetting;
    }

    /// <summary>
    /// Tuples compare item by item, so a change to any one of the three counts.
    /// </summary>
    bool SettingsChanged(PetEnergy.TimeMode playTime) =>
        (wakeTimePicker.CurrentSelection, bedTimePicker.CurrentSelection, playTime) != startingValues;

    bool SaveTimeValues(PetEnergy.TimeMode playTime)
    {
        // Runs even if only the play time changed. On a refusal the method returns before the play
        // time is touched, and the popup stays open with the player's choices.
        if (!TimeUtilities.SaveNewWakeAndBedTimes(wakeTimePicker.CurrentSelection, bedTimePicker.CurrentSelection))
        {
            PopupNotifier.ShowAlertPopup("Please allow Yelvo at least 90 minutes to sleep.");
            return false;
        }

        Log.Info($"New Time Setting: {playTime}");
        // The pet may not exist yet, as its scene may not have been loaded; the setting then goes
        // straight into the save data.
        if (VirtualPetState.Instance.MainPet is { } pet)
            pet.SetGameTime(playTime);
        else
            PetData.MinigameTimeSetting = playTime;

        // This morning's waking is judged afresh under the new schedule.
        if (TimeUtilities.PlayerIsInWakeWindow())
            PetData.SleepData.LastWoke = PetData.SleepData.LastMorningWake = DateTimeOffset.MinValue;

        // Comes last so that the play time and any cleared waking times are part of what is
        // written.
        SaveDataManager.SaveDataToDisk();
        return true;
    }
}
