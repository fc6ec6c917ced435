/*
 * String constants for the key side of an event's parameter table, with ParamValues holding shared
 * texts for the value side. Schema events do not take their keys from here but from the classes in
 * AnalyticParameterTypes. A constant can be renamed without touching the data, whereas changing
 * its text makes events carry a different key from then on.
 */
namespace CVAnalytics.Analytics;

/// <summary>Parameter keys of the name-and-parameter events.</summary>
public static class Params
{
    public const string LOCATION = "location";
    public const string NAME = "name";
    public const string REASON = "reason";
    public const string TYPE = "type";
    public const string STATUS = "status";
    public const string CHOICE = "choice";
    public const string AMOUNT = "amount";
    public const string POP_UP_NAME = "pop_up_name";
    public const string SCREEN_NAME = "screen_name";
    public const string START_TIME = "start_time";
    public const string END_TIME = "end_time";
    public const string SESSION_LENGTH = "session_length";
    public const string AD_SHOWING = "ad_showing";
    public const string ADS_PROVIDER_ERROR = "ads_provider_error";
    public const string MESSAGE = "message";
    public const string NO_CONSENT_ALLOWED = "no_consent_allowed";
    public const string VERSION = "version";
    public const string RATING = "rating";
    public const string PRODUCT_ID = "product_id";
    public const string COSMETIC_ID = "cosmetic_id";
    public const string REWARD_USED = "reward_used";
}
