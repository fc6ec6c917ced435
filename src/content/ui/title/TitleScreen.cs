/*
 * Builds the splash overlay in one pass: a full-screen tree of backdrop, clouds, site picture,
 * logo, progress bar and text, then the canvas and the animator that drives it. The bar follows a
 * timed clip, not a measure of work done. The text and the canvas group are created first, because
 * the tree and the clip refer to them.
 */
using static TownWorks.Content.Widgets;

namespace TownWorks.Content;

/// <summary>The loading overlay: the logo swings on a crane's hook over a little building site in the sky.</summary>
public static class TitleScreen
{
    /// <summary>Over everything, the banner included.</summary>
    private const int SORTING_ORDER = 2_000_000;
    private const float FADE_SECONDS = 0.2f;
    private const float END = FakeSplashScreen.SECONDS;

    public static FakeSplashScreen Build()
    {
        var splash = new FakeSplashScreen { m_loadingText = Text(size: 52), m_canvas = new CanvasGroup() };
        FullScreen(splash,
            FullScreen(new Image { Color = Palette.Sky }),
            Node(new Image { Sprite = TitleArt.Haze, Color = Palette.Horizon, PreservesAspect = false }, 0, 0).Filling(),
            Cloud(-400, 790, 0.8f), Cloud(430, 180, 0.7f), Cloud(-440, 60, 1), Cloud(400, -560, 0.9f),
            Icon(TitleArt.Site, 1000).At(0, -255).Bobbing(10, 3),
            Logo.Hanging().At(Anchor.Top, y: 0).Rocking(1.6f, 2.6f),
            ProgressBar(out var fill, 620, 56).At(0, -800),
            splash.m_loadingText.At(0, -875));

        // The bar starts at 0.08 and is full at END - FADE_SECONDS, the moment the overlay begins
        // to fade; alpha reaches 0 at END.
        return splash.With(new Canvas { SortingOrder = SORTING_ORDER }, splash.m_canvas, new Animator(
            new Clip("Loading", END)
                .Value(amount => fill.FillAmount = amount, (0, 0.08f), (END - FADE_SECONDS, 1))
                .Value(alpha => splash.m_canvas.Alpha = alpha, (END - FADE_SECONDS, 1), (END, 0)))
        { UsesRealTime = true });
    }

    private static UIRect Cloud(float x, float y, float size)
    {
        var cloud = Box(0, 0,
            Plate(Color.White, 380, 110), Plate(Color.White, 170, 170).At(-40, 45), Plate(Color.White, 120, 120).At(70, 35));
        // Scaling the box's owner shrinks the three plates together with their offsets, so the
        // cloud keeps its shape at each size.
        cloud.Owner.LocalScale = new Vector3(size);
        return cloud.At(x, y);
    }
}
