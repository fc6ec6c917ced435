/*
 * Shows the tutorial hints over a game screen, then the results, the transitions, a cosmetic
 * unlock and the job pictures. Hints are raised through gameplay events or the tutorial manager,
 * so Hint puts up the screen before it calls them.
 */
namespace TownWorks.Playtest;

internal static class StageExhibits
{
    public static Exhibit[] All =>
    [
        Hint("hint-joystick", GameplayEvents.SendFTUEHighlightJoystick),
        Hint("hint-button", () => FTUEManager.Instance.ShowWreckingBallButtonUI()),
        Hint("hint-steer", GameplayEvents.SendFTUEShowInfinityControls),
        Hint("hint-hold", GameplayEvents.SendFTUEShowTapToFill),
        new("results", _ => GameManager.Instance.ShowResultsScreen()) { Seconds = 3 },
        Exhibit.PopUp("shutters", Transitions.Shutters, popUp => popUp.DoFade(null)) with { Seconds = 0.47f },
        Exhibit.PopUp("sub-stage", Transitions.SubStage, popUp => popUp.DoFade(null)),
        Exhibit.PopUp("cosmetic-unlock", RewardWidgets.CosmeticUnlock,
            popUp => popUp.Config(CosmeticManager.Instance.GetEquippedCosmetic(), null, autoClose: false, awardOnClose: false)),
        Exhibit.Widget("job-pictures", () => Widgets.Grid(2,
            [.. MiniGameManager.Instance.m_miniGameTypeToCategories.Select(job => Widgets.Icon(job.gameTypeIcon, 340))])),
    ];

    /// <summary>
    /// The screen is replaced and set up for one fixed game whatever the hint. One frame runs
    /// between the hint and the progress change, which reports 0.4.
    /// </summary>
    private static Exhibit Hint(string name, Action show) => new(name, run =>
    {
        var screen = (GameScreen)GameScreenManager.ReplaceScreen(GameScreenManager.ScreenID.GAME_SCREEN);
        screen.SetUp(MiniGameTypes.CRANE_BRIDGE);
        show();
        run.Step();
        GameplayEvents.SendMinigameProgressChanged(0.4f);
    });
}
