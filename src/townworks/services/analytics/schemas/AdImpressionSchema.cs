using static CVAnalytics.Schemas.AnalyticParameterTypes;

namespace CVAnalytics.Schemas;

/// <summary>The revenue data of one impression; values that the network did not report are left out.</summary>
public abstract class AdImpressionSchema : ClosedSchema
{
    protected AdImpressionSchema(string eventName, ImpressionData data)
    {
        m_eventName = eventName;
        SetTextUnlessEmpty<AppAdVersion>(data.AppVersion);
        SetTextUnlessEmpty<AppAdUnitID>(data.AdUnitID);
        SetTextUnlessEmpty<AppAdUnitName>(data.AdUnitName);
        SetTextUnlessEmpty<AppAdUnitFormat>(data.AdUnitFormat);
        SetTextUnlessEmpty<AppAdImpressionID>(data.ImpressionID);
        SetTextUnlessEmpty<AppAdCurrency>(data.Currency);
        SetDictValue<AppAdPublisherRevenue>(data.PublisherRevenue);
        SetTextUnlessEmpty<AppAdGroupID>(data.AdGroupID);
        SetTextUnlessEmpty<AppAdGroupType>(data.AdGroupType);
        SetTextUnlessEmpty<AppAdGroupName>(data.AdGroupName);
        SetDictValue<AppAdGroupPriority>(data.AdGroupPriority);
        SetTextUnlessEmpty<AppAdCountry>(data.Country);
        SetTextUnlessEmpty<AppAdPrecision>(data.Precision);
        SetTextUnlessEmpty<AppAdNetworkName>(data.NetworkName);
        SetTextUnlessEmpty<AppAdNetworkPlacementID>(data.NetworkPlacementID);
        SetTextUnlessEmpty<AppAdMopubJson>(data.JsonRepresentation);
    }
}

/// <summary>An ad was loaded.</summary>
public sealed class AdImpressionLoadedSchema(ImpressionData data) : AdImpressionSchema("ad_impression_loaded", data);

/// <summary>An ad is about to be shown.</summary>
public sealed class AdImpressionEarlySchema(ImpressionData data) : AdImpressionSchema("ad_impression_early", data);

/// <summary>The SDK counted an impression.</summary>
public sealed class AdImpressionStandardSchema(ImpressionData data) : AdImpressionSchema("ad_impression", data);

/// <summary>A rewarded video failed to play.</summary>
public sealed class AdImpressionErrorSchema(ImpressionData data) : AdImpressionSchema("ad_impression_error", data);
