/*
 * Creates the scene objects that carry the game's managers and returns them in an order that
 * matters. Own wraps a component in an object of its own, while the title screen brings its object
 * along. MiniGames also fills the table that ties each type of job to a tool, a name and pictures.
 * MainScene switches the objects off and hands the same array to Bootstrap as its execution order,
 * so a manager's place in the list is part of its set-up.
 */
using static TownWorks.Game.LocalisationKeys;
using static TownWorks.Game.MiniGameCategories;
using static TownWorks.Game.MiniGameTypes;

namespace TownWorks.Content;

/// <summary>The game's managers, each on an object of its own.</summary>
public static class GameManagers
{
    /// <summary>In waking order. The game manager is last, because its first frame needs all the others.</summary>
    public static SceneObject[] Build(Canvas canvas) =>
    [
        Own(Cosmetics.Manager()),
        Own(Effects.Manager()),
        Own(new SimpleBank()),
        Own(new GameProgressManager()),
        Own(new LevelManager()),
        Own(new FTUEManager()),
        Own(new CameraManager()),
        Own(new ScreenManager()),
        Own(Tools.Manager()),
        Own(new ProgressRewardManager()),
        Own(new AudioAutoButton()),
        Own(new CoinSounds()),
        TitleScreen.Build().Owner,
        MiniGames(),
        Own(new GameManager { m_canvas = canvas }),
    ];

    /// <summary>
    /// Named after the component's runtime type, so the name follows the class even where a factory
    /// method made it.
    /// </summary>
    private static SceneObject Own(Component manager) => new SceneObject(manager.GetType().Name).With(manager);

    private static SceneObject MiniGames()
    {
        // Used twice: the manager refers to it, and it is added to the manager's object.
        var spawnPoint = new SceneObject("Spawn point");
        return Own(new MiniGameManager
        {
            m_minigameSpawnPoint = spawnPoint,
            m_miniGameTypeToCategories =
            [
                Job(CRANE_ROOF, CRANE, JobPictures.Roof),
                Job(CRANE_BRIDGE, CRANE, JobPictures.Bridge),
                Job(CRANE_HOUSE, CRANE, JobPictures.House),
                Job(CRANE_DELIVERY, CRANE, JobPictures.Delivery),
                Job(CRANE_WRECKING, WRECKING_BALL, JobPictures.Wrecking),
                Job(BULLDOZER_DESTROY, BULLDOZER, JobPictures.Demolition),
                Job(BULLDOZER_FILL, BULLDOZER, JobPictures.Filling),
                Job(CEMENT, CEMENT_FILLER, JobPictures.Pouring),
                Job(FILLING_TRUCKS, TRUCKS, JobPictures.Hauling),
            ],
        }).With(spawnPoint);
    }

    private static MiniGameManager.MiniGameTypeToCategory Job(MiniGameTypes type, MiniGameCategories tool, Sprite icon)
    {
        // Name and picture follow the tool, not the type: CRANE_WRECKING is listed under
        // WRECKING_BALL and so shows the wrecking ball. The last arm takes TRUCKS and whatever has
        // no arm, so a new category needs one of its own.
        var (name, picture) = tool switch
        {
            CRANE => (ToolName_Crane, DeluxeCrane.Picture),
            WRECKING_BALL => (ToolName_WreckingBall, WreckingBalls.Picture),
            BULLDOZER => (ToolName_Bulldozer, Bulldozers.Picture),
            CEMENT_FILLER => (ToolName_CementFiller, Steamrollers.Picture),
            _ => (ToolName_Trucks, Tippers.Picture),
        };
        return new(type, tool, name, displayImage: picture, gameTypeIcon: icon);
    }
}
