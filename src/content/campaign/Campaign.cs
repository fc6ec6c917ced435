using static TownWorks.Game.MiniGameTypes;

namespace TownWorks.Content;

/// <summary>
/// The one stage list, which the shipped cache and the stand-in backend both serve. A type's variants come in order each time
/// it is played, so the campaign gets harder by itself.
/// </summary>
public static class Campaign
{
    /// <summary>The sub-stages of each stage.</summary>
    public static IReadOnlyList<MiniGameTypes[]> Stages { get; } =
    [
        // The first city. A new tool opens its stage, because a tool is offered for the mini-game that comes next.
        [CRANE_ROOF],
        [CRANE_BRIDGE],
        [CRANE_HOUSE, CRANE_ROOF],
        [BULLDOZER_DESTROY],
        [FILLING_TRUCKS],
        [CEMENT],
        [CRANE_WRECKING],
        [CRANE_DELIVERY],
        [BULLDOZER_FILL, CEMENT],
        [CRANE_HOUSE, CRANE_ROOF],
        [CRANE_WRECKING, FILLING_TRUCKS],
        [BULLDOZER_DESTROY, BULLDOZER_FILL],
        [CEMENT, CRANE_DELIVERY, CRANE_HOUSE],

        // The second city, and every later one.
        [CRANE_BRIDGE],
        [FILLING_TRUCKS, BULLDOZER_FILL],
        [CRANE_WRECKING, BULLDOZER_DESTROY],
        [CRANE_DELIVERY, CRANE_BRIDGE],
        [CEMENT, CRANE_HOUSE],
        [BULLDOZER_DESTROY, FILLING_TRUCKS],
        [BULLDOZER_FILL, CEMENT, CRANE_ROOF],
        [CRANE_WRECKING, CRANE_DELIVERY],
        [FILLING_TRUCKS, CRANE_BRIDGE],
        [BULLDOZER_DESTROY, BULLDOZER_FILL, CEMENT],
        [CRANE_DELIVERY, CRANE_HOUSE, CRANE_ROOF],
        [CRANE_WRECKING, FILLING_TRUCKS, CRANE_BRIDGE],
        [BULLDOZER_FILL, CRANE_HOUSE, CRANE_ROOF],
    ];

    /// <summary>The names of the mini-game types in the order in which they are first met.</summary>
    public static string[] TypeOrder() => [.. Stages.SelectMany(stage => stage).Distinct().Select(type => type.ToString())];

    public static Level[] CreateLevels(IReadOnlyList<MiniGameTypes[]> stages) =>
    [
        .. stages.Select((subStages, index) => new Level
        {
            objectID = LevelID(index),
            objectType = Level.OBJECT_TYPE,
            clientID = LevelID(index),
            category = "campaign",
            levelType = "stage",
            minigame_ids = [.. subStages.Select(type => type.ToString())],
        }),
    ];

    public static LevelOrder CreateOrder(int stageCount) => new()
    {
        objectID = "campaign_order",
        objectType = LevelOrder.OBJECT_TYPE,
        orderedLevelIDs = [.. Enumerable.Range(0, stageCount).Select(LevelID)],
    };

    private static string LevelID(int index) => $"stage_{index + 1:00}";
}
