namespace TownWorks.Game;

/// <summary>
/// Base of every mini-game. The object is a loaded resource that never enters the scene, so it gets no callbacks and hosts
/// no routines: it creates an environment in <see cref="SetUp"/> and destroys it in <see cref="Clean"/>. Overrides run the
/// base step first. <see cref="Finished"/> and <see cref="Clean"/> must be safe to run twice, and in either order.
/// </summary>
public class MiniGame : Component
{
    public enum Stage
    {
        SET_UP,
        STARTED,
        FINISHED,
        CLEAN,
    }

    public delegate void MiniGameTypesDelegate(MiniGameTypes type, Stage stage);

    public static event MiniGameTypesDelegate? MiniGameStageChanged;

    public static void SendMiniGameStageChanged(Stage stage) =>
        MiniGameStageChanged?.Invoke(MiniGameManager.Instance.GetCurrentMiniGameType(), stage);

    public virtual void SetUp() => SendMiniGameStageChanged(Stage.SET_UP);

    public virtual void Started()
    {
        FTUEManager.Instance.ShowFTUE(MiniGameManager.Instance.GetCurrentMiniGameType());
        SendMiniGameStageChanged(Stage.STARTED);
    }

    public virtual void Finished(bool levelComplete) => SendMiniGameStageChanged(Stage.FINISHED);

    public virtual void Clean() => SendMiniGameStageChanged(Stage.CLEAN);
}
