/*
 * Holds the keys under which progress is saved and registers them for this bucket.
 * ProjectSaveDataInterface adds an instance to the bucket list, and AddKeys passes the shared
 * dictionary and the keys to Register. Callers such as LevelManager name just a key, at times with
 * a sub-key, so a constant left out of AddKeys is not registered here.
 */
namespace TownWorks.Game;

/// <summary>The game's own progress: yard, city, tools and tutorials.</summary>
public sealed class BucketGameplay : BucketBase
{
    public const string BUCKET_KEY = "BUCKET_GAMEPLAY";

    public const string YARD_UPGRADE_LEVEL = "yard_upgrade_level";
    /// <summary>
    /// Kept per city, with the city's number as sub-key: a list of building site indices in the
    /// order they were built.
    /// </summary>
    public const string COMPLETED_STAGES = "completed_stages";
    /// <summary>
    /// Kept per mini-game type, with the enum name as sub-key.
    /// </summary>
    public const string MINI_GAME_INDEX = "mini_game_index";
    public const string MINI_GAMES_SINCE_CHEST = "mini_games_since_chest";
    public const string CHEST_INDEX = "chest_index";
    /// <summary>
    /// Counts whole stages, not sub-stages: LevelManager.StageComplete raises it by one, and
    /// GetCurrentStage uses it as index into the stage list.
    /// </summary>
    public const string MINI_GAMES_PLAYED = "mini_games_played";
    public const string BUILDING_SITE_ANIM_INDEX = "building_site_anim_index";
    public const string TOOL_UNLOCKED = "tool_unlocked";
    public const string TOOL_UNLOCKED_SEEN = "tool_unlocked_seen";
    public const string FIRST_TOOL_SEEN = "first_tool_seen";
    public const string CITY_SCREEN_FORCE_RV_SITE = "city_screen_force_rv_site";
    /// <summary>
    /// Position within the current stage's sub-stages; MiniGameManager writes it back to 0 when it
    /// no longer fits the list.
    /// </summary>
    public const string SUB_STAGE_INDEX = "sub_stage_index";
    public const string FTUE_FIRST_BOOT = "ftue_first_boot";
    public const string FTUE_BULLDOZER_DESTROY = "ftue_bulldozer_destroy";
    public const string FTUE_BULLDOZER_FILL = "ftue_bulldozer_fill";
    public const string FTUE_CRANE_ROOF = "ftue_crane_roof";
    public const string FTUE_CRANE_HOUSE = "ftue_crane_house";
    public const string FTUE_CRANE_BRIDGE = "ftue_crane_bridge";
    public const string FTUE_CRANE_DELIVERY = "ftue_crane_delivery";
    public const string FTUE_CRANE_WRECKING = "ftue_crane_wrecking";
    public const string FTUE_POURING_CEMENT = "ftue_cement";
    public const string FTUE_FILLING_TRUCKS = "ftue_filling_trucks";

    public override string GetBucketKey() => BUCKET_KEY;

    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) => Register(
        keyBucketDict,
        YARD_UPGRADE_LEVEL,
        COMPLETED_STAGES,
        MINI_GAME_INDEX,
        MINI_GAMES_SINCE_CHEST,
        CHEST_INDEX,
        MINI_GAMES_PLAYED,
        BUILDING_SITE_ANIM_INDEX,
        TOOL_UNLOCKED,
        TOOL_UNLOCKED_SEEN,
        FIRST_TOOL_SEEN,
        CITY_SCREEN_FORCE_RV_SITE,
        SUB_STAGE_INDEX,
        FTUE_FIRST_BOOT,
        FTUE_BULLDOZER_DESTROY,
        FTUE_BULLDOZER_FILL,
        FTUE_CRANE_ROOF,
        FTUE_CRANE_HOUSE,
        FTUE_CRANE_BRIDGE,
        FTUE_CRANE_DELIVERY,
        FTUE_CRANE_WRECKING,
        FTUE_POURING_CEMENT,
        FTUE_FILLING_TRUCKS);
}
