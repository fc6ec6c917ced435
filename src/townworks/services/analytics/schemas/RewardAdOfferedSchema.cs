using static CVAnalytics.Schemas.AnalyticParameterTypes;

namespace CVAnalytics.Schemas;

/// <summary>Counts how often a rewarded video was offered in a session.</summary>
public sealed class RewardAdOfferedSchema : OpenSchema
{
    public RewardAdOfferedSchema() => m_eventName = "ad_reward_offered";

    public int OfferedCount
    {
        get => GetDictValue<AppAdValue, int>();
        set => SetDictValue<AppAdValue>(value);
    }

    public override bool RequiresJoinKey() => false;

    public override string GetUniqueKeyForJoin() => nameof(RewardAdOfferedSchema);
}
