/*
 * Fills the whole event in its constructor. Empty id and data texts are left out, while both
 * indexes are passed on whatever their value, since 0 is a valid index.
 */
using static CVAnalytics.Schemas.AnalyticParameterTypes;

namespace CVAnalytics.Schemas;

/// <summary>Where the player touched a playable ad.</summary>
public sealed class AdTouchesSchema : ClosedSchema
{
    public AdTouchesSchema(string? appAdId, string? appAdData, int appAdStageIndex, int appAdPartitionIndex)
    {
        m_eventName = "ad_touches";
        SetTextUnlessEmpty<AppAdID>(appAdId);
        SetTextUnlessEmpty<AppAdData>(appAdData);
        SetDictValue<AppAdStageIndex>(appAdStageIndex);
        SetDictValue<AppAdPartitionIndex>(appAdPartitionIndex);
    }
}
