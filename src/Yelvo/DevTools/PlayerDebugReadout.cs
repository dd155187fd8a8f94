/*
 * Shows the login state, the signed-in user's id and email, and the user record as text. ShowPopup
 * loads the popup, fills it and then shows it, so the text is a snapshot of that moment.
 * GetReadoutText is static and needs no popup, so the same text can be had elsewhere.
 */
using Yelvo.Core.Popups;
using Yelvo.Platform.Text;
using Yelvo.Services.Accounts;
using Yelvo.Services.UserRecord;

namespace Yelvo.DevTools;

/// <summary>The state of the player's account, which also heads every report. It never holds a token.</summary>
public sealed class PlayerDebugReadout : Popup
{
    public const string POPUP_KEY = "PlayerDebugReadout";

    readonly Label readoutText = DebugRows.Readout();

    public PlayerDebugReadout() => Add(DebugRows.Screen("Player Read-out", [DebugRows.Sheet(readoutText)]));

    public static void ShowPopup(Action<PlayerDebugReadout>? onComplete) =>
        PopupFactory.Load<PlayerDebugReadout>(POPUP_KEY, readout =>
        {
            readout.readoutText.Text = GetReadoutText();
            readout.Show();
            onComplete?.Invoke(readout);
        });

    public static string GetReadoutText()
    {
        var account = FirebaseAuth.CurrentUser is { } user
            ? $"Firebase UID: {user.uid}\nFirebase Email: {user.email}\n\n"
            : "";
        // The prefix keeps the layout tidy: a record starts on its own line, while a missing one
        // reads "FB Payload: None".
        var record = FirebasePayloadPopulator.PayloadContainer.Payload is { } map
            ? $"\n{IndentedJson.Of(map)}"
            : " None";
        return $"Debug Info\n\nFirebase Logged In: {FirebaseAuth.LoggedIn}\n\n{account}FB Payload:{record}";
    }
}
