/*
 * Lists the pending local notifications as JSON and cancels one or all of them. The list is a
 * snapshot taken when the popup is created and again after each cancellation. A notification that
 * fires in between stays listed until the next refresh.
 */
using Yelvo.Core.Popups;
using Yelvo.Platform.Device;
using Yelvo.Platform.Text;

namespace Yelvo.DevTools;

/// <summary>The notifications that are waiting for their time, and the means to cancel them.</summary>
public sealed class NotificationDebugScreen : Popup
{
    public const string POPUP_INDEX = "NotificationDebug";

    readonly Label readout = DebugRows.Readout();
    readonly TextField idField = Ui.Field("Notification id");

    public NotificationDebugScreen() => Add(DebugRows.Screen("Notifications",
    [
        DebugRows.Sheet(readout),
        Ui.Card(
        [
            DebugRows.Setter(idField, "Cancel This One", On_ClearNotiWithIdBtn_Pressed),
            Ui.DangerButton("Cancel All", ClearAllNotifications),
        ], Space.Small).Padded(Space.Medium),
    ]));

    public static void Show(Action<NotificationDebugScreen>? onComplete) => PopupFactory.Show(POPUP_INDEX, onComplete);

    protected override void OnCreate() => Refresh();

    void On_ClearNotiWithIdBtn_Pressed()
    {
        // Trimming lets an id pasted with spaces around it still match.
        LocalNotifications.Cancel(idField.Text.Trim());
        Refresh();
    }

    void ClearAllNotifications()
    {
        Log.Info("Debug Clearing Notifications");
        LocalNotifications.CancelAll();
        Refresh();
    }

    void Refresh()
    {
        Log.Info("Refreshing Notification Readout");
        // Each entry ends in a blank line to set it apart. With nothing pending, the read-out is
        // empty.
        readout.Text = string.Concat(LocalNotifications.Pending.Select(static each => IndentedJson.Of(each) + "\n\n"));
    }
}
