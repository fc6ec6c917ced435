/*
 * Hangs on the static stage event of MiniGame from creation to destruction, and on SET_UP or CLEAN
 * sets the lights of the configs whose type matches the reported one.
 */
namespace TownWorks.Game;

/// <summary>Swaps groups of lights while a mini-game of a given type is set up.</summary>
public class LightingController : Component
{
    public sealed record LightingConfig(MiniGameTypes miniGameType, SceneObject[] lightsOn, SceneObject[] lightsOff);

    public LightingConfig[] m_lightingConfigs = [];

    protected override void OnCreate() => MiniGame.MiniGameStageChanged += OnMiniGameStageChanged;

    /// <summary>
    /// The event is static, so without this it would go on calling a destroyed controller.
    /// </summary>
    protected override void OnDestroy() => MiniGame.MiniGameStageChanged -= OnMiniGameStageChanged;

    private void OnMiniGameStageChanged(MiniGameTypes type, MiniGame.Stage stage)
    {
        if (stage is not (MiniGame.Stage.SET_UP or MiniGame.Stage.CLEAN))
            return;

        bool playing = stage == MiniGame.Stage.SET_UP;
        foreach (var config in m_lightingConfigs.Where(config => config.miniGameType == type))
        {
            // A light listed in both groups ends up as lightsOn says, because that loop writes
            // last.
            foreach (var light in config.lightsOff)
                light.ActiveSelf = !playing;
            foreach (var light in config.lightsOn)
                light.ActiveSelf = playing;
        }
    }
}
