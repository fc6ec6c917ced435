/*
 * Collects the game's own tuning values, among them yard upgrade prices, mini-game order, economy
 * and reward buttons. AddMappings ties each field to its string key, and the nested blocks map
 * their own fields in their own classes. A new field needs a line there too, or no key will reach
 * it.
 */
namespace CVCore;

/// <summary>The game's own block.</summary>
public sealed class TownWorksSettings : ServerObjectDocument
{
    /// <summary>The price of leaving each yard level; its length is the number of upgrades.</summary>
    public int[]? yardUpgradeCosts;

    public bool progressRewardOnLose;
    /// <summary>
    /// The null! only quiets the compiler: the field is null until something fills it.
    /// </summary>
    public VideoRewardButtonSettings youEarnedVideoRewardButtons = null!;
    public string[] miniGameOrder = null!;
    public int chestEveryXMinigames;
    public EconomySettings economySettings = null!;
    public VideoRewardButtonSettings cityCompleteVideoRewardButtons = null!;
    public bool goToStartScreenIfCanAffordUpgrade;
    public CraneSettings? craneSettings;
    public bool forceYardUpgradeFTUE;

    protected override void AddMappings()
    {
        // Keeps what ServerObjectDocument maps; without this call those keys would go unmapped.
        base.AddMappings();
        AddMapping("yardUpgradeCosts", yardUpgradeCosts);
        AddMapping("progressRewardOnLose", progressRewardOnLose);
        AddMapping("youEarnedVideoRewardButtons", youEarnedVideoRewardButtons);
        AddMapping("miniGameOrder", miniGameOrder);
        AddMapping("chestEveryXMinigames", chestEveryXMinigames);
        AddMapping("economySettings", economySettings);
        AddMapping("cityCompleteVideoRewardButtons", cityCompleteVideoRewardButtons);
        AddMapping("goToStartScreenIfCanAffordUpgrade", goToStartScreenIfCanAffordUpgrade);
        AddMapping("craneSettings", craneSettings);
        AddMapping("forceYardUpgradeFTUE", forceYardUpgradeFTUE);
    }
}
