/*
 * Takes a typed word, compares it with codes from the settings, and runs the effect of a code that
 * matches. The button and the field's own submission both lead to EvaluateSecret, which walks
 * Codes in order until an effect takes. TitleSettingsUI shows this view on OpenEvent, and reads
 * AnyCodeIsSet to decide whether to offer the button that leads here.
 */
using Yelvo.Core.Modals;
using Yelvo.Core.Toasts;
using Yelvo.DevTools;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.Parlor;
using Yelvo.Minigames.Screens;
using Yelvo.Platform.Assets;
using Yelvo.Platform.Device;
using Yelvo.Platform.Text;
using Yelvo.Services.UserRecord;

namespace Yelvo.Composition.Settings;

/// <summary>The field for hidden codes. Each code is a setting, and one that is not set matches nothing.</summary>
public sealed class SecretsUI : View
{
    public const string OpenEvent = "Secrets";

    readonly TextField secretInput;
    /// <summary>
    /// Null until the first pun has been shown, then the index of the next one.
    /// </summary>
    int? punIndex;

    public SecretsUI()
    {
        Add(Ui.Dialog(
        [
            Ui.Picture("services/key"),
            Ui.Heading("Secrets"),
            Ui.Body("Has someone told you a magic word?"),
            secretInput = Ui.Field("Whisper it here"),
            Ui.PrimaryButton("Submit", On_SubmitSecretButton_Pressed),
        ], close: Ui.CloseButton()));
        secretInput.Submitted += _ => EvaluateSecret();
    }

    public bool AnyCodeIsSet => Codes.Any(static code => AppSettings.Get(code.Setting) != "");

    /// <summary>The codes in the order they are tried. An effect says whether it took.</summary>
    (string Setting, Func<bool> TakeEffect)[] Codes =>
    [
        ("ParlorTestCode", ActivateParlorTest),
        ("ReadoutCode", OpenPlayerReadout),
        ("PunCode", Groan),
        ("StaffCode", GrantDebugAccess),
        ("NotificationsCode", OpenNotificationReadout),
    ];

    protected override void OnShowStarted() => On_SecretsScreen_Shown();

    /// <summary>
    /// Ignores case but not inner spaces. The caller has trimmed the outer ones, so " Moon "
    /// matches a code of MOON.
    /// </summary>
    static bool Matches(string typed, string code) =>
        code != "" && typed.Equals(code, StringComparison.OrdinalIgnoreCase);

    static bool ActivateParlorTest()
    {
        ParlorPWActivator.Active = true;
        MinigamesList.ActiveMinigame.Add(MinigameIndex.ZezeruDozore);
        PopupNotifier.ShowAlertPopup("Puzzle Parlor test version activated. Thanks for helping out!");
        return true;
    }

    static bool OpenPlayerReadout()
    {
        PlayerDebugReadout.ShowPopup(onComplete: null);
        return true;
    }

    static bool GrantDebugAccess()
    {
        // The code alone is not enough: the user's payload must carry the flag too. Returning
        // false sends the search on to the later codes, and if none of them takes, the entry is
        // logged as invalid.
        if (!FirebasePayloadPopulator.PayloadContainer.IsTrue("debugAccess"))
            return false;

        ChoiceModal.Open("Oh!", "One of the creators! Here's your debug access!");
        DebugMenuUI.DebugModeAllowedByAccount = DebugPWActivator.Active = true;
        return true;
    }

    static bool OpenNotificationReadout()
    {
        NotificationDebugScreen.Show(onComplete: null);
        return true;
    }

    void On_SecretsScreen_Shown()
    {
        secretInput.Text = "";
        secretInput.BeginEditing();
    }

    void On_SubmitSecretButton_Pressed() => EvaluateSecret();

    void EvaluateSecret()
    {
        // The search below stops at the first effect that returns true, so at most one code takes
        // per submission.
        var typed = secretInput.Text.Trim();

        // What was typed stays out of the log: it may be a real code with a slip in it, or a password.
        if (!Codes.Any(code => Matches(typed, AppSettings.Get(code.Setting)) && code.TakeEffect()))
            Log.Info("Invalid secret: ");
    }

    bool Groan()
    {
        var punTexts = Content.Load<string[]>("info/puns");
        // The first pun is picked at random, and later ones follow in order and wrap: with 10
        // puns, index 9 is followed by (9 + 1) % 10 = 0.
        var index = punIndex ?? Rng.Range(0, punTexts.Length);
        PopupNotifier.ShowAlertPopup(punTexts[index]);
        punIndex = (index + 1) % punTexts.Length;
        return true;
    }
}
