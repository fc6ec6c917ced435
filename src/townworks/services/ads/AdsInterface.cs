namespace CVAds;

/// <summary>Hands the scene's ad content to the ads manager.</summary>
public sealed class AdsInterface : Component, AdsManager.IDelegate
{
    public Template<RewardAdBlocker>? m_rewardAdBlocker;

    public Template<RewardAdBlocker>? GetRewardAdBlocker() => m_rewardAdBlocker;
}
