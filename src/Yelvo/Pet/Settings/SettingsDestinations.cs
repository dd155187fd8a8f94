/*
 * Opens the account, notification, download, help and policy screens through one static call each,
 * so that a settings screen needs to know none of their types. It keeps no state, and
 * PetSettingsUI's button handlers simply forward here.
 */
using Yelvo.Guidance.Help;
using Yelvo.Guidance.Notices;
using Yelvo.SelfCare.Meditation;
using Yelvo.SelfCare.Meditation.Downloads;
using Yelvo.Services.Accounts.Screens;
using Yelvo.Services.Consent;
using Yelvo.Services.Notifications;

namespace Yelvo.Pet.Settings;

/// <summary>The screens that both settings screens lead to, opened alike from either.</summary>
public static class SettingsDestinations
{
    public static void OpenAccount() => LoggedInScreen.ShowContextualLoginScreen();

    public static void OpenNotifications() => NotificationSettingsUI.Show(null);

    /// <summary>
    /// The container and its list are read at each call, so EchoStoneContainer.Main has to exist by
    /// the time the button is pressed.
    /// </summary>
    public static void OpenDownloads() => DownloadManagementPopup.ShowPopup(EchoStoneContainer.Main.StonesList);

    public static void OpenFAQs() => FAQsPopup.ShowPopup();

    public static void OpenPatchNotes() => PatchNotesViewer.ShowPatchNotes();

    public static void OpenTerms() => TermsOfServicePopup.Show(null);

    public static void OpenPrivacyPolicy() => PrivacyPolicyPopup.Show(null);

    public static void OpenDataPrivacy() => DataPrivacyPopup.Show(null);
}
