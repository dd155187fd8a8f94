/*
 * Runs the title screen's settings: the content is built once, and each showing decides again
 * which special buttons are active. Handlers that open another screen pass straight on to
 * SettingsDestinations. The secrets and the way back to the title go by UI event, and clearing
 * goals asks first.
 */
using Yelvo.Core;
using Yelvo.Core.Loading;
using Yelvo.Core.Modals;
using Yelvo.Core.Saving;
using Yelvo.Core.States;
using Yelvo.DevTools;
using Yelvo.Pet.Settings;

namespace Yelvo.Composition.Settings;

/// <summary>The title screen's settings: sound, the player's day, backups, and the odds and ends.</summary>
public sealed partial class TitleSettingsUI : View
{
    /// <summary>
    /// Listens for the event that On_Secrets_Pressed sends, so the button needs no reference to
    /// this view.
    /// </summary>
    readonly SecretsUI secrets = new SecretsUI().ShownOn(SecretsUI.OpenEvent);

    public TitleSettingsUI() => Add([Layout(), secrets]);

    protected override void OnShowStarted() => On_SettingsScreen_Shown();

    static void ReturnToTitle() => Utilities.SendUIEvent(GameFlow.TitleScreenEvent);

    static void On_Downloads_Pressed() => SettingsDestinations.OpenDownloads();

    static void On_AccountBtn_Clicked() => SettingsDestinations.OpenAccount();

    static void On_Notifications_Pressed() => SettingsDestinations.OpenNotifications();

    static void On_ToS_Pressed() => SettingsDestinations.OpenTerms();

    static void On_PrivacyPolicy_Pressed() => SettingsDestinations.OpenPrivacyPolicy();

    static void On_AnalyticsConsent_Pressed() => SettingsDestinations.OpenDataPrivacy();

    static void On_FAQs_Button_Clicked() => SettingsDestinations.OpenFAQs();

    static void On_PatchNotesBtn_Pressed() => SettingsDestinations.OpenPatchNotes();

    static void On_Secrets_Pressed() => Utilities.SendUIEvent(SecretsUI.OpenEvent);

    /// <summary>
    /// The null action belongs to "No", so declining changes nothing.
    /// </summary>
    static void On_ClearGoalsButton_Pressed() => ChoiceModal.Open(
        "Are you sure?", "Testing Feature: Clear todays goal completion?", "No", "Yes", null, ClearGoals);

    static void ClearGoals()
    {
        // Changes the slots of the current save in place. MinValue puts the last completion before
        // any real day.
        foreach (var (index, slot) in SaveDataManager.Save.SlotData.Index())
        {
            Log.Info($"Clearing slot with index {index}");
            (slot.IsFulfilled, slot.LastCompleted) = (false, DateTimeOffset.MinValue);
        }

        // Unloading the pet scene means it must be built again, so it cannot go on showing goals
        // as they were before clearing.
        SceneCatalog.Unload(SceneIndex.VirtualPetScene);
    }

    void On_SettingsScreen_Shown() => FormatSettingsScreen();

    void FormatSettingsScreen()
    {
        secretsButton.Active = secrets.AnyCodeIsSet;
        clearGoalsButton.Active = DebugMenuUI.DebugModeEnabled;
    }
}
