/*
 * Gathers the event names in one place so that callers and reports agree on the text.
 * AnalyticsHandler passes an event name on unchanged, since its Filter touches only parameter
 * values, so the text here is what it gives a provider. Changing a value therefore starts a new
 * event as far as the dashboards are concerned, while renaming a field affects only the code. Some
 * texts do not follow their field's name or the usual pattern, so use the field and do not retype
 * the text.
 */
namespace CVAnalytics.Analytics;

/// <summary>Names of the name-and-parameter events. Dashboards know them by these spellings.</summary>
public static class Events
{
    public const string FORCE_UPGRADE_SHOWN = "forced_upgrade_popup";
    public const string NO_INTERNET_CONNECTION = "no_internet_connection";
    public const string NEW_GAME_INSTALLATION = "new_game_installation";
    public const string SESSION_LENGTH = "session_length";
    /// <summary>
    /// Camel case, unlike its neighbours, and part of the name as sent.
    /// </summary>
    public const string IMAGE_OVER_SIZE_LIMIT = "imageOverSizeLimit";
    public const string AD_INTERSTITIAL_DISPLAYED = "ad_interstitial_displayed";
    public const string AD_INTERSTITIAL_SHOW_FAILED = "ad_interstitial_show_failed";
    public const string AD_INTERSTITIAL_NOT_LOADED = "ad_interstitial_not_loaded";
    public const string AD_INTERSTITIAL_CLOSED = "ad_interstitial_closed";
    public const string AD_INTERSTITIAL_CLICKED = "ad_interstitial_clicked";
    public const string AD_REWARD_DISPLAYED = "ad_reward_displayed";
    public const string AD_REWARD_CLOSED = "ad_reward_closed";
    public const string AD_REWARD_REWARDED = "ad_reward_rewarded";
    public const string AD_REWARD_SKIPPED = "ad_reward_skipped";
    public const string AD_REWARD_FAILED = "ad_reward_failed";
    public const string AD_BANNER_CLICKED = "ad_banner_clicked";
    public const string AMBIENT_VIDEO_CLICK = "ambient_video_clicked";
    /// <summary>
    /// The sent text differs from the field's name; ad_banner_clicked is a separate event.
    /// </summary>
    public const string BANNER_ADD_CLICK = "corvane_banner_clicked";
    /// <summary>
    /// The spelling intersitial is part of the sent text in these three events, so a search for
    /// interstitial misses them.
    /// </summary>
    public const string CORVANE_INTERSITIAL_DISPLAYED = "corvane_intersitial_displayed";
    public const string CORVANE_INTERSITIAL_CLICKED = "corvane_intersitial_clicked";
    public const string CORVANE_INTERSITIAL_CLOSED = "corvane_intersitial_closed";
    public const string RATE_US_PRESSED = "rate_us_pressed";
    public const string SPECIAL_OFFER_POPUP = "special_offer_popup";
    public const string SOUND_TOGGLED = "sound_toggled";
    public const string HAPTIC_TOGGLED = "haptic_toggled";
    public const string GDPR_POPUP_SHOWN = "gdpr_popup_shown";
    public const string GDPR_LINK_PRESSED = "gdpr_link_pressed";
    public const string GDPR_NO_THANKS_PRESSED = "gdpr_no_thanks_pressed";
    public const string GDPR_I_AGREE_OK_PRESSED = "gdpr_I_agree_ok_pressed";
    public const string SETTINGS_PRESSED = "settings_pressed";
    public const string SETTINGS_PUBLISH_PRESSED = "settings_publish_pressed";
    public const string UPGRADE_PRESSED = "upgrade_pressed";
    public const string PRIZE_SCREEN = "prize_screen";
    public const string PROGRESS_REWARD = "progress_reward";

    /// <summary>
    /// From here on the names are read at run time and not copied into the calling code by the
    /// compiler, so they cannot serve where C# demands a constant, such as a case label or an
    /// attribute.
    /// </summary>
    public static readonly string GDPR_COMPLETE = "gdpr_complete";
    public static readonly string GDPR_LEARN_MORE = "gdpr_learn_more";
    public static readonly string GDPR_AWESOME = "gdpr_awesome";
    public static readonly string GDPR_CONSENT_GENERIC = "gdpr_consent_generic";
    public static readonly string GDPR_CONSENT_GENERIC_CHANGED = "gdpr_consent_generic_changed";
    public static readonly string GDPR_CONSENT_SETTINGS = "gdpr_consent_settings";
    public static readonly string GDPR_CONSENT_SETTINGS_CHANGED = "gdpr_consent_settings_changed";
    public static readonly string GDPR_INTERRUPTING_POPUP = "gdpr_interrupting_popup";
}
