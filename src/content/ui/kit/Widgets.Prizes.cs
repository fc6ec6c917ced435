namespace TownWorks.Content;

// Whatever is won is presented alike: a heading, the prize in a sunburst on bright ground, and the answers below it.
public static partial class Widgets
{
    public const float PRIZE_TITLE_Y = 700;
    public const float PRIZE_Y = 190;
    public const float PRIZE_CAPTION_Y = -290;
    public const float PRIZE_ANSWER_Y = -520;

    private static readonly Color s_depthOfGround = new(0.16f, 0.5f, 0.85f);

    /// <summary>It hides and shields what lies under it, and is so large that no edge shows while a pop-up springs in.</summary>
    public static Image PrizeGround(Color color) =>
        Node(new Image { Color = color.Lighter(0.3f), Shade = s_depthOfGround }, 1.7f * Display.WIDTH, 1.7f * Display.HEIGHT);

    /// <summary>The content of a <see cref="Modal"/> that presents a prize.</summary>
    public static UIRect Showcase(Color ground, params Component[] content) =>
        Box(0, 0, [PrizeGround(ground), .. content]).Filling();

    public static Label PrizeTitle(string? key = null, Color? color = null) => Heading(key, 124, color).At(0, PRIZE_TITLE_Y);

    public static UIRect InSunburst(Component prize) => Box(0, 0, Sunburst(1200), prize);

    public static Button AcceptButton(string key, Action pressed) =>
        VideoButton(key, pressed).At(0, PRIZE_ANSWER_Y).Pulsing(0.03f);

    public static Button RefuseButton(string key, Action pressed) =>
        LinkButton(key, pressed, Color.White).At(0, PRIZE_ANSWER_Y - 160).PoppingIn();
}
