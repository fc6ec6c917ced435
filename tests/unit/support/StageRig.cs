/*
 * Boots the game with the crane, bulldozer, cement and truck paths registered to EmptyGame, whose
 * site does nothing when its game starts. Run registers them before the boot, waits until the
 * stages are served and brings the player to the map, and only then hands over to the test. From
 * there the test drives an attempt through UntilPlaying and WinAttempt, which work by input state
 * and gameplay events, and UntilButtons waits for the buttons to collect earnings.
 */
namespace TownWorks.Tests;

/// <summary>
/// The whole game with an empty site in place of every mini-game, so that a test decides how each attempt ends.
/// </summary>
internal static class StageRig
{
    public sealed class EmptySite : MinigameEnvironmentBase
    {
        protected override void StartGame() { }
    }

    private sealed class EmptyGame : MiniGame
    {
        private SceneObject? m_site;

        public override void SetUp()
        {
            base.SetUp();
            m_site = Scene.Create("Site").With(new EmptySite());
        }

        public override void Started()
        {
            base.Started();
            // The empty site reports nothing itself, so readiness is announced here as soon as the
            // game has started.
            GameplayEvents.SendMiniGameReadyToPlay();
        }

        public override void Clean()
        {
            base.Clean();
            m_site?.Destroy();
        }
    }

    /// <summary>Boots to the map, with one stage of these sub-stages.</summary>
    public static void Run(MiniGameTypes[] stage, Action<ScriptedPlayer> test, Action<SaveDataManager>? save = null) =>
        InFresh.Engine(run =>
        {
            EmptyTheSites();
            run.WithStages(stage).WithSave(save ?? (_ => { })).Boot().Player.UntilStagesAreServed();
            run.Player.Wait(3);
            run.Player.ReachMap();
            test(run.Player);
        });

    public static void EmptyTheSites()
    {
        string[] paths =
        [
            MiniGameManager.CRANE_PATH, MiniGameManager.BULLDOZER_PATH, MiniGameManager.CEMENT_PATH, MiniGameManager.TRUCKS_PATH,
        ];
        foreach (string path in paths)
            Resources.Register(path, () => new EmptyGame());
    }

    public static int Saved(string key, MiniGameTypes? type = null) => Corvane.GetInt(key, 0, type?.ToString());

    extension(ScriptedPlayer player)
    {
        // The type is read only after input is enabled, so it is that of the attempt being played.
        public MiniGameTypes UntilPlaying()
        {
            player.UntilUndisturbed("input", GameManager.Instance.GetInputEnabled);
            return MiniGameManager.Instance.GetCurrentMiniGameType();
        }

        public void WinAttempt()
        {
            // Input must be on first, because losing it is the sign of the win: were it still off,
            // the wait below would end at once.
            player.UntilPlaying();
            GameplayEvents.SendMinigameProgressChanged(1);
            player.Until("the win", () => !GameManager.Instance.GetInputEnabled(), seconds: 2.1f);
        }

        public VideoEarningsButtons UntilButtons()
        {
            var buttons = player.UntilSeen<VideoEarningsButtons>();
            player.Until("the collect button", () => buttons.m_collectButton.m_button.IsWithinReach);
            player.Wait(0.5f);
            return buttons;
        }
    }
}
