/*
 * Shows a switch each for wake time, bed time and the return from exploring. Flipping one calls
 * MobileNotifications.SetTypeEnabled at once, while the save is written when the popup starts to
 * hide. SwitchFor sets the starting position without notifying, so that merely opening the popup
 * does not cancel or reschedule anything.
 */
using Yelvo.Core;
using Yelvo.Core.Popups;
using Yelvo.Core.Saving;
using Yelvo.Core.Schedule;
using Yelvo.Core.Widgets;

namespace Yelvo.Services.Notifications;

/// <summary>The three notifications that the player can switch.</summary>
public sealed class NotificationSettingsUI : Popup
{
    public const string POPUP_INDEX = "NotificationSettings";

    public NotificationSettingsUI()
    {
        var texts = NotificationTexts.Instance;
        // Both times are put into the labels as the popup is built, so a later change does not
        // reach labels already made.
        var wakeTime = Utilities.TimeOfDayString(Clock.Current.LastWakeTime);
        var bedTime = Utilities.TimeOfDayString(Clock.Current.TodaysBedTime);
        Add(Ui.Dialog(
        [
            Ui.Heading("Notifications"),
            Ui.Body("When may Yelvo give you a nudge?"),
            Setting(texts.AsleepIcon, $"Wake time, <b>{wakeTime}</b>", NotificationType.WakeTime),
            Setting(texts.YawnIcon, $"Bed time, <b>{bedTime}</b>", NotificationType.SleepTime),
            Setting(texts.BlepIcon, "Back from exploring", NotificationType.ExploreReturn),
            Ui.Caption("They come while the game is open or minimised, but not while it is closed."),
        ], close: Ui.CloseButton()));
    }

    public static void Show(Action<NotificationSettingsUI>? onComplete) => PopupFactory.Show(POPUP_INDEX, onComplete);

    /// <summary>A switch for one kind of notification, set as that kind is now.</summary>
    public static ToggleWrapper SwitchFor(NotificationType type, string text) =>
        Ui.Switch(text, isOn => MobileNotifications.SetTypeEnabled(type, isOn))
            .Set(toggle => toggle.SetIsOnWithoutNotify(MobileNotifications.TypeIsEnabled(type)));

    /// <summary>
    /// Until now the switches have changed only in memory; saving triggers the handler that copies
    /// them into the save data.
    /// </summary>
    protected override void OnHideStarted() => SaveDataManager.SaveDataToDisk();

    static Box Setting(string picture, string text, NotificationType type) =>
        Ui.Panel([Ui.Row([Ui.Picture(picture, Sizes.Thumbnail), SwitchFor(type, text)]).FillWidth()]);
}
