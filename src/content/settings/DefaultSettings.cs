namespace TownWorks.Content;

/// <summary>
/// The one source of the game's settings: the defaults, the shipped cache and the stand-in backend are all made from it.
/// Each area is tuned in its own file. Durations are milliseconds.
/// </summary>
public static partial class DefaultSettings
{
    private const long SECOND = 1000;
    private const long MINUTE = 60 * SECOND;
    private const long DAY = 24 * 60 * MINUTE;

    public static GameSettings Create() => new()
    {
        objectID = GameSettings.OBJECT_ID,
        objectType = GameSettings.OBJECT_TYPE,
        gameID = GameSettings.GAME_ID,

        webImageSettings = WebImages,
        links = Links,
        forceConnectionSettings = ConnectionGate,
        ratingsSettings = Rating,
        mutationHistorySettings = ChangeJournal,
        analitycsSamplingSettings = AnalyticsSampling,
        pushNotificationInfos = Reminders,
        firehoseSettings = EventStream,
        gdpr = Consent,
        adSettings = Ads,
        adPlacementProviderWaterfall = AdProviders,
        crossPromotionSettings = HouseAds,

        gameplaySettings = new()
        {
            prizeBoxSettings = PrizeBox,
            cosmeticSettings = CosmeticOrder,
            progressRewardSettings = ProgressReward,
            repeatLastXLevels = REPEATED_STAGES,
        },
        townWorksSettings = new()
        {
            yardUpgradeCosts = YardUpgradeCosts,
            economySettings = JobWorth,
            youEarnedVideoRewardButtons = RewardButtons("level_complete"),
            cityCompleteVideoRewardButtons = RewardButtons("city_complete"),
            chestEveryXMinigames = STAGES_BETWEEN_CHESTS,
            miniGameOrder = MiniGameOrder,
            craneSettings = CraneSpeeds,
            goToStartScreenIfCanAffordUpgrade = true,
            forceYardUpgradeFTUE = true,
        },
    };
}
