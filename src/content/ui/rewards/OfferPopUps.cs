using static TownWorks.Content.Widgets;
using static TownWorks.Game.LocalisationKeys;

namespace TownWorks.Content;

/// <summary>The two offers that may follow a stage's pay. They hide the results, whose own picture would show through.</summary>
public static class OfferPopUps
{
    private const float PRIZE_Y = 190;
    private const float CAPTION_Y = -290;

    private static readonly Color s_blueprint = Color.Hex(0x1044B0);

    public static Template<PopUpToolUnlock> NewTool { get; } = new(() =>
    {
        var popUp = new PopUpToolUnlock { m_displayImage = Icon(null, 780), m_toolName = Text() };
        var offer = Showcase(Palette.Blue, PopUpNewToolUnlock_Title,
            Box(780, 780, Sunburst(1100), popUp.m_displayImage.Bobbing(12, 2.2f)).At(0, PRIZE_Y).PoppingIn(0.1f),
            Sign(popUp.m_toolName, 720).At(0, CAPTION_Y).Turned(-2),
            Accept(PopUpNewToolUnlock_RVButton, popUp.OnRVPressed).As(out var accept),
            Refuse(PopUpNewToolUnlock_NoThanks, popUp.OnNoThanksPressed).As(out var refuse));
        (popUp.m_rvButton, popUp.m_noThanks) = (accept.Owner, refuse.Owner);
        return Modal(popUp, offer);
    });

    public static Template<PopUpProgressReward> ProgressReward { get; } = new(() =>
    {
        var popUp = new PopUpProgressReward();
        var bar = ProgressBar(out var fill, 760, 104).At(0, CAPTION_Y);
        var item = popUp.m_progressRewardItem = new ProgressRewardItem
        {
            m_displayImage = Icon(null, 760),
            m_fillImageDisplay = Icon(null, 760, s_blueprint),
            m_fillImageBar = fill,
            m_progressDisplayText = Heading(size: 64),
            m_percentageFormat = "{0}%",
        };
        item.m_fillImageDisplay.FillMode = FillMode.TOP_TO_BOTTOM;

        var rays = Box(0, 0, Sunburst(1100));
        var worker = Box(760, 760, item.m_displayImage, item.m_fillImageDisplay);
        var prize = Box(760, 760, rays, worker).At(0, PRIZE_Y).With(item);
        var padlock = Emblem(Icons.Lock, Palette.Orange, 170).At(Anchor.Right, Anchor.Center, x: -20);
        item.m_uiAnimator = prize.Animated(
            new Clip("Filling").Scale(rays.Owner, _ => new Vector3(0.7f)),
            new Clip(ProgressRewardItem.STILL_LOCKED_ANIM, 0.6f)
                .Turn(padlock.Owner, time => new Vector3(0, 0, 30 * MathF.Sin(time * 32) * (0.6f - time))),
            new Clip(ProgressRewardItem.UNLOCKED_ANIM, 0.6f)
                .Scale(worker.Owner, (0, 1), (0.12f, 0.9f), (0.34f, 1.16f), (0.6f, 1.05f))
                .Scale(rays.Owner, (0, 0.7f), (0.34f, 1.2f), (0.6f, 1.1f))
                .Scale(padlock.Owner, (0, 1), (0.12f, 1.3f), (0.3f, 0)));

        var offer = Showcase(Palette.Teal, PopUpProgressReward_Title,
            prize,
            bar.Holding(item.m_progressDisplayText, padlock),
            Accept(PopUpProgressReward_Get, popUp.OnRewardVideoClicked).As(out var accept),
            Refuse(PopUpProgressReward_MissOut, popUp.OnNoThanksPressed).As(out var refuse));
        (popUp.m_rewardedVideoButton, popUp.m_noThanksButton) = (accept.Owner, refuse.Owner);
        return Modal(popUp, offer);
    });

    /// <summary>Its ground is so much larger than the screen that no edge shows while the pop-up springs in.</summary>
    private static UIRect Showcase(Color ground, string titleKey, params Component[] content) => Box(0, 0,
    [
        Node(new Image { Color = ground.Lighter(0.2f), Shade = Dusk }, 1.7f * Display.WIDTH, 1.7f * Display.HEIGHT),
        .. content,
        Heading(titleKey, 130).At(0, 720),
    ]).Filling();

    private static Button Accept(string key, Action pressed) => VideoButton(key, pressed).At(0, -520).Pulsing(0.03f);

    private static Button Refuse(string key, Action pressed) => LinkButton(key, pressed, Color.White).At(0, -680).PoppingIn();
}
