/*
 * Declares each key as a small class that ties the text sent to the stream to a value type.
 * Schemas name a key as a type argument, as in SetDictValue<AppAdBid>(bid), and GetParameterType
 * turns that type into one shared object that gives Name and Type. A misspelt key therefore fails
 * to compile instead of creating a new column. To add a key, declare a sealed class with an empty
 * parameter list that derives from Parameter with the right value type and text; no registration
 * is needed, as the pool fills itself on first use.
 */
namespace CVAnalytics.Schemas;

/// <summary>Every key a schema can carry, each bound to the one type of value the event stream accepts for it.</summary>
public static class AnalyticParameterTypes
{
    /// <summary>
    /// Holds one object per key class, under the class itself and not its text, so nothing here
    /// would notice two classes that carry the same text.
    /// </summary>
    private static readonly Dictionary<Type, BaseParameterType> s_typesPool = [];

    /// <summary>
    /// The constraint to new() is what allows a key to be built from its type alone, so a key class
    /// must keep a public constructor without parameters.
    /// </summary>
    public static BaseParameterType GetParameterType<T>() where T : BaseParameterType, new()
    {
        // The first request for AppAdBid creates the object and stores it; later requests return
        // that same object. The objects hold no changing state, so sharing them between schemas
        // has no side effects.
        if (!s_typesPool.TryGetValue(typeof(T), out var parameter))
            s_typesPool[typeof(T)] = parameter = new T();
        return parameter;
    }

    /// <summary>
    /// The non-generic view of a key, which lets keys with different value types share one pool.
    /// </summary>
    public interface BaseParameterType
    {
        string Name();
        /// <summary>
        /// The method has the same name as System.Type, but where a type is expected C# looks up
        /// types alone, so the return type still means System.Type.
        /// </summary>
        Type Type();
    }

    /// <summary>
    /// Binds the key text, given by the subclass, to TValue. Type returns exactly typeof(TValue),
    /// so int and long, or float and double, count as different types when compared.
    /// </summary>
    public abstract class Parameter<TValue>(string name) : BaseParameterType
    {
        public string Name() => name;
        public Type Type() => typeof(TValue);
    }

    public sealed class AppActionContext() : Parameter<string>("app_action_context");
    public sealed class AppActionType() : Parameter<string>("app_action_type");
    public sealed class AppActionValue() : Parameter<int>("app_action_value");

    /// <summary>
    /// The key text says that the amount is in US dollars, which the class name does not;
    /// AdSchema.SetBidUSD fills it.
    /// </summary>
    public sealed class AppAdBid() : Parameter<float>("app_ad_bid_usd");
    /// <summary>
    /// Carries the name of the ad mediator in the banner, interstitial and rewarded events.
    /// </summary>
    public sealed class AppAdContext() : Parameter<string>("app_ad_context");
    public sealed class AppAdCountry() : Parameter<string>("app_ad_country");
    public sealed class AppAdCurrency() : Parameter<string>("app_ad_currency");
    public sealed class AppAdData() : Parameter<string>("app_ad_data");
    public sealed class AppAdGroupID() : Parameter<string>("app_ad_group_id");
    public sealed class AppAdGroupName() : Parameter<string>("app_ad_group_name");
    public sealed class AppAdGroupPriority() : Parameter<int>("app_ad_group_priority");
    public sealed class AppAdGroupType() : Parameter<string>("app_ad_group_type");
    public sealed class AppAdImpressionID() : Parameter<string>("app_ad_impression_id");
    public sealed class AppAdID() : Parameter<string>("app_ad_id");
    public sealed class AppAdLocation() : Parameter<string>("app_ad_location");
    public sealed class AppAdMopubJson() : Parameter<string>("app_ad_mopub_json");
    public sealed class AppAdNetworkName() : Parameter<string>("app_ad_network_name");
    public sealed class AppAdNetworkPlacementID() : Parameter<string>("app_ad_network_placement_id");
    public sealed class AppAdPartitionIndex() : Parameter<int>("app_ad_partition_index");
    public sealed class AppAdPrecision() : Parameter<string>("app_ad_precision");
    public sealed class AppAdProvider() : Parameter<string>("app_ad_provider");
    /// <summary>
    /// The one key here with a double value; the bid above is a float, so the two amounts are not
    /// interchangeable in type.
    /// </summary>
    public sealed class AppAdPublisherRevenue() : Parameter<double>("app_ad_publisher_revenue");
    public sealed class AppAdStageIndex() : Parameter<int>("app_ad_stage_index");
    /// <summary>
    /// Holds the interaction, such as "clicked" or "rewarded", that AdSchema's setters write.
    /// </summary>
    public sealed class AppAdType() : Parameter<string>("app_ad_type");
    public sealed class AppAdUnitFormat() : Parameter<string>("app_ad_unit_format");
    public sealed class AppAdUnitID() : Parameter<string>("app_ad_unit_id");
    public sealed class AppAdUnitName() : Parameter<string>("app_ad_unit_name");
    public sealed class AppAdValue() : Parameter<int>("app_ad_value");
    public sealed class AppAdVersion() : Parameter<string>("app_ad_version");

    public sealed class AppInstallID() : Parameter<string>("app_install_id");
    /// <summary>
    /// A number, unlike game_session_id further down, which is text; the two session ids cannot
    /// stand in for each other.
    /// </summary>
    public sealed class AppSessionID() : Parameter<long>("app_session_id");

    /// <summary>
    /// Created and submitted are both long, so a count of milliseconds since 1970, which is past
    /// the range of int, would fit.
    /// </summary>
    public sealed class EventInfoCreated() : Parameter<long>("event_info_created");
    public sealed class EventInfoSubmitted() : Parameter<long>("event_info_submitted");
    public sealed class EventInfoTimezoneOffset() : Parameter<int>("event_info_timezone_offset");
    public sealed class EventInfoType() : Parameter<string>("event_info_type");
    /// <summary>
    /// The class says Joint but the key that is sent says join; the text is what counts for the
    /// stream.
    /// </summary>
    public sealed class EventJointID() : Parameter<string>("event_join_id");

    /// <summary>
    /// AdvertisingIDSchema puts the hash of the advertising id here, not the id itself.
    /// </summary>
    public sealed class GameAdvertiserID() : Parameter<string>("game_advertiser_id");

    /// <summary>
    /// Adjustment and balance are long, so amounts above 2,147,483,647 fit, and the adjustment can
    /// be negative.
    /// </summary>
    public sealed class GameCurrencyAdjustment() : Parameter<long>("game_currency_adjustment");
    public sealed class GameCurrencyBalance() : Parameter<long>("game_currency_balance");
    public sealed class GameCurrencyContext() : Parameter<string>("game_currency_context");
    public sealed class GameCurrencyType() : Parameter<string>("game_currency_type");

    public sealed class GameDeviceCountry() : Parameter<string>("game_device_country");
    public sealed class GameDeviceModel() : Parameter<string>("game_device_model");
    public sealed class GameDeviceOS() : Parameter<string>("game_device_os");
    public sealed class GameDevicePlatform() : Parameter<string>("game_device_platform");
    public sealed class GameDeviceProcessorType() : Parameter<string>("game_device_processor_type");
    public sealed class GameDeviceScreenDPI() : Parameter<float>("game_device_screen_dpi");
    public sealed class GameDeviceScreenHeight() : Parameter<int>("game_device_screen_height");
    public sealed class GameDeviceScreenSize() : Parameter<float>("game_device_screen_size");
    public sealed class GameDeviceScreenWidth() : Parameter<int>("game_device_screen_width");
    public sealed class GameDeviceSystemMemory() : Parameter<int>("game_device_system_memory");
    public sealed class GameDeviceType() : Parameter<string>("game_device_type");
    public sealed class GameDeviceVersion() : Parameter<string>("game_device_version");

    public sealed class GameInfoID() : Parameter<string>("game_info_id");

    public sealed class GameItemContext() : Parameter<string>("game_item_context");
    public sealed class GameItemType() : Parameter<string>("game_item_type");
    public sealed class GameItemValue() : Parameter<int>("game_item_value");

    public sealed class GameLevelContext() : Parameter<string>("game_level_context");
    public sealed class GameLevelID() : Parameter<string>("game_level_id");
    public sealed class GameLevelType() : Parameter<string>("game_level_type");
    public sealed class GameLevelValue() : Parameter<int>("game_level_value");

    /// <summary>
    /// FirehoseProvider repeats this text in its PLAYER_ID_KEY to fill in missing ids just before
    /// sending, so the two must be changed together.
    /// </summary>
    public sealed class GamePlayerID() : Parameter<string>("game_player_id");
    public sealed class GameSegmentId() : Parameter<string>("game_segment_id");
    public sealed class GameSessionID() : Parameter<string>("game_session_id");

    public sealed class GameStageContext() : Parameter<string>("game_stage_context");
    public sealed class GameStageCount() : Parameter<int>("game_stage_count");
    public sealed class GameStageDistance() : Parameter<float>("game_stage_distance");
    /// <summary>
    /// A long, while the distance above it and the progression further down are floats; a duration
    /// with a fraction has to be made whole before it is set.
    /// </summary>
    public sealed class GameStageDuration() : Parameter<long>("game_stage_duration");
    public sealed class GameStageEnvObjectCount() : Parameter<int>("game_stage_env_object_count");
    public sealed class GameStageEnvObjectDamage() : Parameter<int>("game_stage_env_object_damage");
    public sealed class GameStageEnvObjectHealth() : Parameter<int>("game_stage_env_object_health");
    public sealed class GameStageEnvObjectID() : Parameter<string>("game_stage_env_object_id");
    public sealed class GameStageEnvObjectType() : Parameter<string>("game_stage_env_object_type");
    public sealed class GameStageID() : Parameter<string>("game_stage_id");
    public sealed class GameStageItem() : Parameter<string>("game_stage_item");
    public sealed class GameStageOutcome() : Parameter<string>("game_stage_outcome");
    public sealed class GameStagePlayerObjectCount() : Parameter<int>("game_stage_player_object_count");
    public sealed class GameStagePlayerObjectHealth() : Parameter<int>("game_stage_player_object_health");
    public sealed class GameStagePlayerObjectID() : Parameter<string>("game_stage_player_object_id");
    public sealed class GameStagePlayerObjectType() : Parameter<string>("game_stage_player_object_type");
    public sealed class GameStagePosition() : Parameter<int>("game_stage_position");
    public sealed class GameStageProgression() : Parameter<float>("game_stage_progression");
    public sealed class GameStageRewardID() : Parameter<string>("game_stage_reward_id");
    public sealed class GameStageRewardType() : Parameter<string>("game_stage_reward_type");
    /// <summary>
    /// The one bool among the keys, so it takes true or false and not the "yes" and "no" of
    /// ParamValues.
    /// </summary>
    public sealed class GameStageRewardUsed() : Parameter<bool>("game_stage_reward_used");
    public sealed class GameStageScore() : Parameter<int>("game_stage_score");
    public sealed class GameStageType() : Parameter<string>("game_stage_type");
    public sealed class GameStageValue() : Parameter<int>("game_stage_value");

    public sealed class GameVendorID() : Parameter<string>("game_vendor_id");

    public sealed class GameMLName() : Parameter<string>("game_ml_name");
    /// <summary>
    /// Text even when the value is a number, so the caller has to format it, best with the
    /// invariant culture so that 0.5 does not become "0,5" on some devices.
    /// </summary>
    public sealed class GameMLValue() : Parameter<string>("game_ml_value");
    public sealed class GameMLTreatmentGroup() : Parameter<string>("game_ml_treatment_group");
    public sealed class GameMLQuestion() : Parameter<string>("game_ml_question");
}
