namespace CVAds;

/// <summary>What a provider hands over with the reward or the click of a rewarded video.</summary>
public sealed class AdPlacement(string placementName, string? rewardName, int rewardAmount)
{
    public string? getRewardName() => rewardName;
    public int getRewardAmount() => rewardAmount;
    public string getPlacementName() => placementName;

    public override string ToString() => FormattableString.Invariant($"{placementName} : {rewardName} : {rewardAmount}");
}
