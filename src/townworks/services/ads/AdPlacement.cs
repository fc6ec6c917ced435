namespace CVAds;

/// <summary>What a provider hands over with the reward or the click of a rewarded video.</summary>
public sealed class AdPlacement(string placementName, string? rewardName, int rewardAmount)
{
    private readonly string? rewardName = rewardName;
    private readonly int rewardAmount = rewardAmount;
    private readonly string placementName = placementName;

    public string? getRewardName() => rewardName;
    public int getRewardAmount() => rewardAmount;
    public string getPlacementName() => placementName;

    public override string ToString() => FormattableString.Invariant($"{placementName} : {rewardName} : {rewardAmount}");
}
