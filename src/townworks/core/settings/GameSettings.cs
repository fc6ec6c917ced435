namespace CVCore;

/// <summary>
/// Every remotely tuned value, in one document that is replaced whole and never changed in place. Durations are milliseconds. An
/// absent block means that its feature is off; the blocks not marked nullable are read unchecked, so the defaults and every
/// served document must carry them.
/// </summary>
public sealed class GameSettings : ServerObjectDocument
{
    public const string GAME_ID = "liftcrew";
    public const string OBJECT_ID = "settings";
    public const string OBJECT_TYPE = "game";

    public string? gameID;
    public string abGroup = "default";
    public WebImageSettings? webImageSettings;
    public PushNotificationInfo[]? pushNotificationInfos;
    public PushNotificationSettings? pushNotificationSettings;
    public Links links = null!;
    public ForceConnectionSettings? forceConnectionSettings;
    public CrossPromotionSettings crossPromotionSettings = null!;
    public RatingsSettings ratingsSettings = new();
    public MutationHistorySettings? mutationHistorySettings;
    public AnalyticsSamplingSettings? analitycsSamplingSettings;
    public FirehoseSettings? firehoseSettings;
    public GDPR gdpr = new();
    public AdSettings? adSettings;
    public AdPlacementProviderWaterfall? adPlacementProviderWaterfall;
    public BrambleSettings? brambleSettings;
    public GameplaySettings gameplaySettings = null!;
    public TownWorksSettings townWorksSettings = null!;

    /// <summary>The settings of another game never replace cached ones.</summary>
    public override bool IsNewer(ServerObjectBase? cacheData) => gameID == GAME_ID && base.IsNewer(cacheData);

    public AdSettings? GetAdSettings() => adSettings;

    public long GetInterstitialGlobalCoolDown() => adSettings?.interstitialGlobalCoolDown ?? 0;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("gameID", gameID);
        AddMapping("abGroup", abGroup);
        AddMapping("webImageSettings", webImageSettings);
        AddMapping("pushNotificationInfos", pushNotificationInfos);
        AddMapping("pushNotificationSettings", pushNotificationSettings);
        AddMapping("links", links);
        AddMapping("forceConnectionSettings", forceConnectionSettings);
        AddMapping("crossPromotionGlobalSettings", crossPromotionSettings);
        AddMapping("ratingsSettings", ratingsSettings);
        AddMapping("mutationHistorySettings", mutationHistorySettings);
        AddMapping("analyticsSampling", analitycsSamplingSettings);
        AddMapping("firehoseSettings", firehoseSettings);
        AddMapping("gdpr", gdpr);
        AddMapping("adSettings", adSettings);
        AddMapping("adPlacementProviderWaterfall", adPlacementProviderWaterfall);
        AddMapping("brambleSettings", brambleSettings);
        ProjectAddMappings();
    }

    private void ProjectAddMappings()
    {
        AddMapping("gameplaySettings", gameplaySettings);
        AddMapping("townWorksSettings", townWorksSettings);
    }
}
