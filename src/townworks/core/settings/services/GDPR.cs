/*
 * Gathers the switches and numbers of the consent pop-up and its reminder, with the regions they
 * apply to. AddMappings ties each field to a key of the same name. Some fields start with working
 * values, such as a reminder interval of 2 and 29 region codes, while the switches start off.
 */
namespace CVCore;

/// <summary>Where and how privacy consent is asked.</summary>
public sealed class GDPR : ServerObjectBase
{
    public bool enabled;

    /// <summary>The consent pop-up offers refusing.</summary>
    public bool allowNoConsent;

    /// <summary>The regions in which consent is asked.</summary>
    public string[] euCountries =
    [
        "GB", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE", "IT",
        "LV", "LT", "LU", "MT", "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE", "CH", "AT",
    ];

    public bool useAltText;
    public bool nativeRating;
    public bool useOneTapGDPRPopUp;
    public int showGDPRReminderEveryX = 2;
    /// <summary>
    /// The position is held in two separate flags, both false at first, so neither place is chosen
    /// until one is set.
    /// </summary>
    public bool isReminderLocationTopOfScreen;
    public bool isReminderLocationMiddleOfScreen;
    public bool isGDPRReminderAutoClose;
    public float gdprAutoCloseTimer;

    /// <summary>Scales the interstitial cool-down of a player who refused.</summary>
    public float interstitialGlobalCoolDownNoConsentMultiplier = 1f;

    public string? privacyPolicyLink;

    protected override void AddMappings()
    {
        AddMapping("enabled", enabled);
        AddMapping("allowNoConsent", allowNoConsent);
        // The starting list includes GB and CH, so it is not the same as EU membership.
        AddMapping("euCountries", euCountries);
        AddMapping("useAltText", useAltText);
        AddMapping("nativeRating", nativeRating);
        AddMapping("useOneTapGDPRPopUp", useOneTapGDPRPopUp);
        AddMapping("showGDPRReminderEveryX", showGDPRReminderEveryX);
        AddMapping("isReminderLocationTopOfScreen", isReminderLocationTopOfScreen);
        AddMapping("isReminderLocationMiddleOfScreen", isReminderLocationMiddleOfScreen);
        AddMapping("isGDPRReminderAutoClose", isGDPRReminderAutoClose);
        AddMapping("gdprAutoCloseTimer", gdprAutoCloseTimer);
        // A cool-down of 30000 ms stays 30000 at the initial 1 and becomes 60000 at 2.
        AddMapping("interstitialGlobalCoolDownNoConsentMultiplier", interstitialGlobalCoolDownNoConsentMultiplier);
        AddMapping("privacyPolicyLink", privacyPolicyLink);
    }
}
