using Yelvo.Platform.Storage;
using Yelvo.Services.Analytics;

namespace Yelvo.Services.Consent;

/// <summary>
/// Sees to it that the privacy policy has been seen, and that a player in the European Economic Area has been asked,
/// and holds analytics back until then.
/// </summary>
public static class ComplianceEnforcer
{
    public const string POLICIES_SEEN_KEY = "PoliciesAccepted";

    public static void AutoInitialize()
    {
        AnalyticsController.Initialize();
        UpdateCompliance();
    }

    public static void UpdateCompliance()
    {
        var hasSeenPolicy = Preferences.HasKey(POLICIES_SEEN_KEY);
        var consent = DataPrivacy.Consent;
        var mustAsk = DataPrivacy.MustBeAsked;
        if (!hasSeenPolicy)
            PrivacyPolicyPopup.Show(static popup => popup.PopupClosed += On_Policy_Closed);
        else if (mustAsk)
            DataPrivacyPopup.Show(null);

        AnalyticsController.SetAllowed(hasSeenPolicy && !mustAsk && consent != ConsentStatus.Revoked);
        AnalyticsController.SetGDPRConsent(consent == ConsentStatus.Granted);
    }

    public static void SetGDPRConsent(bool consented)
    {
        DataPrivacy.Consent = consented ? ConsentStatus.Granted : ConsentStatus.Revoked;
        UpdateCompliance();
    }

    static void On_Policy_Closed()
    {
        Preferences.SetInt(POLICIES_SEEN_KEY, 1);
        UpdateCompliance();
    }
}
