/*
 * Builds the screen shown during a stage and the results screen after it. The game screen stacks a
 * touch area, the tutorial hints, the progress bar and an intro heading whose animator the screen
 * component holds. The results screen passes its widgets both to its component and to the shared
 * pay layout. StageBar adds the game's ProgressBar component to the drawn bar and gives it the
 * parts it works with.
 */
using static TownWorks.Content.Widgets;
using static TownWorks.Game.LocalisationKeys;

namespace TownWorks.Content;

/// <summary>What is shown during a stage and after it.</summary>
public static class StageScreens
{
    private const float BAR_WIDTH = 700;
    private const float BAR_HEIGHT = 64;
    private const float BADGE = 112;
    private const float INTRO_SECONDS = 3.6f;

    /// <summary>Nothing on it but the touch area takes presses, so the whole screen steers.</summary>
    public static Template<GameScreen> Game { get; } = new(() =>
    {
        var intro = Heading(size: 104).At(Anchor.Top, Anchor.Center, y: -340);
        // Starts at zero because the empty \"Hidden\" clip changes nothing: the heading stays
        // unseen until the intro clip raises the alpha.
        var fade = intro.Owner.Add(new CanvasGroup { Alpha = 0 });
        // The heading grows past its full size to 1.1 and settles at 0.56 seconds. It is fully
        // opaque from 0.32 to 3.3 seconds and gone at 3.6, when the clip ends.
        var introAnim = intro.Animated(
            new Clip("Hidden"),
            new Clip(GameScreen.ANIM_TEXT_MINIGAME_INTRO, INTRO_SECONDS)
                .Scale(intro.Owner, (0.2f, 0.3f), (0.42f, 1.1f), (0.56f, 1))
                .Value(alpha => fade.Alpha = alpha, (0.2f, 0), (0.32f, 1), (INTRO_SECONDS - 0.3f, 1), (INTRO_SECONDS, 0)));

        return FullScreen(
            new GameScreen { m_introText = intro, m_introAnim = introAnim },
            FullScreen(new NonDrawingGraphic()).With(new TouchArea()),
            TutorialHints.Overlay(),
            StageBar().At(Anchor.Top, y: -84),
            intro);
    });

    public static Template<LevelCompleteScreen> Results { get; } = new(() =>
    {
        var screen = new LevelCompleteScreen
        {
            m_claimText = RewardWidgets.Earning(),
            m_levelIcon = Icon(null, 700),
            m_videoButton = RewardWidgets.EarningsButtons(),
        };
        return RewardWidgets.PayScreen(
            screen, LevelComplete_Title, screen.m_levelIcon, LevelComplete_YouWon, screen.m_claimText, screen.m_videoButton);
    });

    private static ProgressBar StageBar()
    {
        var bar = Widgets.ProgressBar(out var fill, BAR_WIDTH, BAR_HEIGHT);
        // The fill's inset is taken off half the width, so the markers sit at the ends of the
        // fill, not of the frame. Each badge centre lies at 350 + 50.4 = 400.4; with a half width
        // of 56 it overlaps the bar's end by 5.6 units.
        float end = BAR_WIDTH / 2 - fill.Rect.OffsetMin.X, badge = BAR_WIDTH / 2 + BADGE * 0.45f;
        // Boxes without size that only mark positions, so the component can read where the fill
        // begins and ends.
        var (start, finish) = (Box(0, 0).At(-end, 0), Box(0, 0).At(end, 0));
        bar.Holding(start, finish,
            Badge(Palette.Go, BADGE, out var current).At(-badge, 0),
            Badge(Palette.Blue, BADGE, out var next).At(badge, 0));
        // The divider is passed as a template, so the component can create as many as the stage
        // needs. Each is 8 units shorter than the bar.
        return bar.Owner.Add(new ProgressBar
        {
            m_currentLevel = current,
            m_nextLevel = next,
            m_fillBar = fill,
            m_start = start.Owner,
            m_end = finish.Owner,
            m_line = new Template(() => Plate(Color.White, 8, BAR_HEIGHT - 8, 2).Owner),
        });
    }
}
