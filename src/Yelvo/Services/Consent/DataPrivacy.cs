using Yelvo.Platform.Device;
using Yelvo.Platform.Storage;

namespace Yelvo.Services.Consent;

public enum ConsentStatus { Unknown, Granted, Revoked }

/// <summary>The player's answer to the data-privacy question, and whether the law has us ask it.</summary>
public static class DataPrivacy
{
    const string ConsentKey = "DataPrivacyConsent";

    // The member states, the three countries that join them, and their parts that have codes of their own.
    const string EEARegions = "AT BE BG CY CZ DE DK EE ES FI FR GR HR HU IE IT LT LU LV MT NL PL PT RO SE SI SK " +
        "IS LI NO AX GF GP MF MQ RE YT";

    public static ConsentStatus Consent
    {
        get => (ConsentStatus)Preferences.GetInt(ConsentKey);
        set => Preferences.SetInt(ConsentKey, (int)value);
    }

    public static bool MustBeAsked => Consent == ConsentStatus.Unknown && IsInEEA;

    static bool IsInEEA => EEARegions.Split(' ').Contains(ThisDevice.Region, StringComparer.OrdinalIgnoreCase);
}
