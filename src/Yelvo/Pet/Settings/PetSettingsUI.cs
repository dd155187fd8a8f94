using Yelvo.Core;
using Yelvo.Core.Modals;
using Yelvo.Core.Saving;
using Yelvo.Core.Settings;
using Yelvo.Guidance.Help;
using Yelvo.Guidance.Notices;
using Yelvo.Pet.Screen;
using Yelvo.SelfCare.Meditation;
using Yelvo.SelfCare.Meditation.Downloads;
using Yelvo.Services.Accounts.Screens;
using Yelvo.Services.Consent;
using Yelvo.Services.Notifications;

namespace Yelvo.Pet.Settings;

/// <summary>The settings that the pet screen leads to: the gold aura, and the way to all the others.</summary>
public sealed partial class PetSettingsUI : Popup
{
    public const string POPUP_NAME = "PetSettings";

    PetUI? petUI;

    public PetSettingsUI()
    {
        Add(Layout());
        ShowStarted += On_View_Shown;
    }

    public void Setup(PetUI hud) => petUI = hud;

    static void On_Downloads_Pressed() => DownloadManagementPopup.ShowPopup(EchoStoneContainer.Main.StonesList);

    static void On_AccountButton_Pressed() => LoggedInScreen.ShowContextualLoginScreen();

    static void On_NotificationsBtn_Pressed() => NotificationSettingsUI.Show(null);

    static void On_ToSButton_Pressed() => TermsOfServicePopup.Show(null);

    static void On_PriPolButton_Pressed() => PrivacyPolicyPopup.Show(null);

    static void On_DataPrivacyButton_Pressed() => DataPrivacyPopup.Show(null);

    static void On_FAQs_Button_Clicked() => FAQsPopup.ShowPopup();

    static void On_PatchNotesButton_Pressed() => PatchNotesViewer.ShowPatchNotes();

    static void On_TitleSceneOnlyButton_Pressed() => ChoiceModal.Open(
        "Return to Title?",
        "This feature needs to be used from the Yelvo title screen. Would you like to go there now?",
        "CANCEL", "CONTINUE", null, ReturnToTitleAndOpenSettings);

    static void ReturnToTitleAndOpenSettings()
    {
        VirtualPetState.Instance.ReturnToLoginState();
        Utilities.SendUIEvent(TitleSettingsUI.OpenEvent);
    }

    void On_View_Shown() => founderAuraTog.SetIsOnWithoutNotify(SaveDataManager.Save.UseFounderAura);

    void On_Founder_Aura_Toggled(bool state)
    {
        SaveDataManager.Save.UseFounderAura = state;
        petUI?.UpdateAuraStuff();
    }
}
