/*
 * Runs the settings screen that opens over the title. The constructor builds the layout and adds
 * the secrets screen beside it, which opens by its own UI event. Each time the screen starts to
 * show, the buttons for secrets and clearing goals are switched on or off to suit the current
 * state. Handlers pass the work on to popups, other screens or UI events.
 */
using Yelvo.Core.Loading;
using Yelvo.Core.Modals;
using Yelvo.Core.Saving;
using Yelvo.Core.Title;
using Yelvo.DevTools;
using Yelvo.Guidance.Help;
using Yelvo.Guidance.Notices;
using Yelvo.SelfCare.Meditation;
using Yelvo.SelfCare.Meditation.Downloads;
using Yelvo.Services.Accounts.Screens;
using Yelvo.Services.Consent;
using Yelvo.Services.Notifications;

namespace Yelvo.Core.Settings;

/// <summary>The title screen's settings: sound, the player's day, backups, and the odds and ends.</summary>
public sealed partial class TitleSettingsUI : View
{
    /// <summary>
    /// Has the same text as GameFlow.TitleSettingsEvent, so change both together.
    /// </summary>
    public const string OpenEvent = "OpenTitlesettings";

    readonly SecretsUI secrets = new SecretsUI().ShownOn(SecretsUI.OpenEvent);

    public TitleSettingsUI() => Add([Layout(), secrets]);

    protected override void OnShowStarted() => On_SettingsScreen_Shown();

    /// <summary>
    /// Only sends the UI event: the state machine is not switched, so LoginState.Enter does not run
    /// again.
    /// </summary>
    static void ReturnToTitle() => Utilities.SendUIEvent(LoginState.TITLE_SCREEN_UI_EVENT);

    static void On_Downloads_Pressed() => DownloadManagementPopup.ShowPopup(EchoStoneContainer.Main.StonesList);

    static void On_AccountBtn_Clicked() => LoggedInScreen.ShowContextualLoginScreen();

    static void On_Notifications_Pressed() => NotificationSettingsUI.Show(null);

    static void On_ToS_Pressed() => TermsOfServicePopup.Show(null);

    static void On_PrivacyPolicy_Pressed() => PrivacyPolicyPopup.Show(null);

    static void On_AnalyticsConsent_Pressed() => DataPrivacyPopup.Show(null);

    static void On_FAQs_Button_Clicked() => FAQsPopup.ShowPopup();

    static void On_PatchNotesBtn_Pressed() => PatchNotesViewer.ShowPatchNotes();

    static void On_Secrets_Pressed() => Utilities.SendUIEvent(SecretsUI.OpenEvent);

    static void On_ClearGoalsButton_Pressed() => ChoiceModal.Open(
        "Are you sure?", "Testing Feature: Clear todays goal completion?", "No", "Yes", null, ClearGoals);

    /// <summary>
    /// Resets the slots in the loaded save, then unloads the pet scene. Aura and streaks already
    /// earned are left alone, and nothing here writes the save to disk.
    /// </summary>
    static void ClearGoals()
    {
        foreach (var (index, slot) in SaveDataManager.Save.SlotData.Index())
        {
            Log.Info($"Clearing slot with index {index}");
            (slot.IsFulfilled, slot.LastCompleted) = (false, DateTimeOffset.MinValue);
        }

        SceneCatalog.Unload(SceneIndex.VirtualPetScene);
    }

    void On_SettingsScreen_Shown() => FormatSettingsScreen();

    void FormatSettingsScreen()
    {
        secretsButton.Active = secrets.AnyCodeIsSet;
        clearGoalsButton.Active = DebugMenuUI.DebugModeEnabled;
    }
}
