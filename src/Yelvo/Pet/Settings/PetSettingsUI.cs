/*
 * Handles the pet screen's settings popup: it keeps the gold aura switch in step with the save
 * data and sends the other buttons on their way. Most handlers only forward to
 * SettingsDestinations, while the title screen's settings are reached through a question first.
 * Setup supplies the HUD, which redraws its aura emblem when the switch is turned.
 */
using Yelvo.Core;
using Yelvo.Core.Modals;
using Yelvo.Core.Saving;
using Yelvo.Core.States;
using Yelvo.Pet.Screen;

namespace Yelvo.Pet.Settings;

/// <summary>The settings that the pet screen leads to: the gold aura, and the way to all the others.</summary>
public sealed partial class PetSettingsUI : Popup
{
    public const string POPUP_NAME = "PetSettings";

    /// <summary>
    /// Null until Setup is called; the aura choice is stored even then, and only the HUD's redraw
    /// is skipped.
    /// </summary>
    PetUI? petUI;

    public PetSettingsUI()
    {
        // Layout comes first because it creates the switch that On_View_Shown uses.
        Add(Layout());
        ShowStarted += On_View_Shown;
    }

    public void Setup(PetUI hud) => petUI = hud;

    static void On_Downloads_Pressed() => SettingsDestinations.OpenDownloads();

    static void On_AccountButton_Pressed() => SettingsDestinations.OpenAccount();

    static void On_NotificationsBtn_Pressed() => SettingsDestinations.OpenNotifications();

    static void On_ToSButton_Pressed() => SettingsDestinations.OpenTerms();

    static void On_PriPolButton_Pressed() => SettingsDestinations.OpenPrivacyPolicy();

    static void On_DataPrivacyButton_Pressed() => SettingsDestinations.OpenDataPrivacy();

    static void On_FAQs_Button_Clicked() => SettingsDestinations.OpenFAQs();

    static void On_PatchNotesButton_Pressed() => SettingsDestinations.OpenPatchNotes();

    static void On_TitleSceneOnlyButton_Pressed() => ChoiceModal.Open(
        "Return to Title?",
        "This feature needs to be used from the Yelvo title screen. Would you like to go there now?",
        "CANCEL", "CONTINUE", null, ReturnToTitleAndOpenSettings);

    /// <summary>
    /// The order matters: the switch to the title is requested first, and then the event that asks
    /// for its settings.
    /// </summary>
    static void ReturnToTitleAndOpenSettings()
    {
        VirtualPetState.Instance.ReturnToLoginState();
        Utilities.SendUIEvent(GameFlow.TitleSettingsEvent);
    }

    /// <summary>
    /// Read from the save data at each showing. Setting it without notice keeps
    /// On_Founder_Aura_Toggled from storing the same value and redrawing the HUD.
    /// </summary>
    void On_View_Shown() => founderAuraTog.SetIsOnWithoutNotify(SaveDataManager.Save.UseFounderAura);

    void On_Founder_Aura_Toggled(bool state)
    {
        // Stored before the redraw, because UpdateAuraStuff picks its emblems by reading this
        // flag.
        SaveDataManager.Save.UseFounderAura = state;
        petUI?.UpdateAuraStuff();
    }
}
