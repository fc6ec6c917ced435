namespace CVAds;

/// <summary>
/// What the ad layer tells the rest of the game. Sound and input pause from <see cref="AdStartedShow"/> until
/// <see cref="AdShown"/> or <see cref="AdFailedShow"/>. The text argument is the ad's location.
/// </summary>
public static class AdEvents
{
    public static event Action<bool>? RewardAdAvailability;
    public static event Action<bool>? InterstitialAdAvailability;
    public static event Action<string?>? RewardAdShown;
    public static event Action<string?>? RewardAdSkipped;
    public static event Action<string?>? InterstitialAdShown;
    public static event Action<string?>? CrossPromotionAdShown;
    public static event Action<string?>? AdShown;
    public static event Action? AdStartedShow;
    public static event Action? AdFailedShow;

    public static void SendRewardAdAvailabilityEvent(bool available) => RewardAdAvailability?.Invoke(available);
    public static void SendInterstitialAdAvailabilityEvent(bool available) => InterstitialAdAvailability?.Invoke(available);
    public static void SendRewardAdShownEvent(string? location) => RewardAdShown?.Invoke(location);
    public static void SendRewardAdSkipped(string? location) => RewardAdSkipped?.Invoke(location);
    public static void SendInterstitialAdShownEvent(string? location) => InterstitialAdShown?.Invoke(location);
    public static void SendCrossPromotionAdShownEvent(string? location) => CrossPromotionAdShown?.Invoke(location);
    public static void SendAdShownEvent(string? location) => AdShown?.Invoke(location);
    public static void SendAdStartedShowEvent() => AdStartedShow?.Invoke();
    public static void SendAdFailedShowEvent() => AdFailedShow?.Invoke();
}
