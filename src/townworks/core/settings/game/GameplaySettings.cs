namespace CVCore;

/// <summary>The gameplay kit's block.</summary>
public sealed class GameplaySettings : ServerObjectBase
{
    public PrizeBoxSettings? prizeBoxSettings;
    public CosmeticSettings? cosmeticSettings;
    public ProgressRewardSettings? progressRewardSettings;

    /// <summary>How many stages from the end of the list repeat once it is used up; at least one does.</summary>
    public int repeatLastXLevels;

    protected override void AddMappings()
    {
        AddMapping("prizeBoxSettings", prizeBoxSettings);
        AddMapping("cosmeticSettings", cosmeticSettings);
        AddMapping("progressRewardSettings", progressRewardSettings);
        GameplayAddMappings();
    }

    private void GameplayAddMappings()
    {
        AddMapping("repeatLastXLevels", repeatLastXLevels);
    }
}
