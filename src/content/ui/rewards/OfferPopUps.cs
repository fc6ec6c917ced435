/*
 * Builds two modal pop-ups that each set an offer beside a refusal: one shows a tool, the other a
 * prize under a silhouette with a progress bar. In both factories the pop-up component is made
 * first, because the buttons need its handlers and its fields take the widgets. Showcase then lays
 * the pieces out, As brings the two buttons out of that layout so that their owners can be stored,
 * and Modal joins the component to the layout.
 */
using static TownWorks.Content.Widgets;
using static TownWorks.Game.LocalisationKeys;

namespace TownWorks.Content;

/// <summary>The two offers that may follow a stage's pay.</summary>
public static class OfferPopUps
{
    // So dark that no feature shows through it.
    private static readonly Color s_silhouette = Color.Hex(0x040A2A);

    public static Template<PopUpToolUnlock> NewTool { get; } = new(() =>
    {
        var popUp = new PopUpToolUnlock { m_displayImage = Icon(null, 780), m_toolName = Text() };
        var offer = Showcase(Palette.Sky,
            InSunburst(popUp.m_displayImage.Bobbing(12, 2.2f)).At(0, PRIZE_Y).PoppingIn(0.1f),
            PrizeTitle(PopUpNewToolUnlock_Title),
            Sign(popUp.m_toolName, 720).At(0, PRIZE_CAPTION_Y).Turned(-2),
            AcceptButton(PopUpNewToolUnlock_RVButton, popUp.OnRVPressed).As(out var accept),
            RefuseButton(PopUpNewToolUnlock_NoThanks, popUp.OnNoThanksPressed).As(out var refuse));
        (popUp.m_rvButton, popUp.m_noThanks) = (accept.Owner, refuse.Owner);
        return Modal(popUp, offer);
    });

    public static Template<PopUpProgressReward> ProgressReward { get; } = new(() =>
    {
        var popUp = new PopUpProgressReward();
        // Made before the item, which needs the fill part. The label and the padlock go into the
        // bar further down, once they exist.
        var bar = ProgressBar(out var fill, 760, 104).At(0, PRIZE_CAPTION_Y);
        var item = popUp.m_progressRewardItem = new ProgressRewardItem
        {
            m_displayImage = Icon(null, 760),
            m_fillImageDisplay = Icon(null, 760, s_silhouette),
            m_fillImageBar = fill,
            m_progressDisplayText = Heading(size: 64),
            m_percentageFormat = "{0}%",
        };
        // The silhouette is as large as the picture and follows it in the worker box, so the share
        // of it that is filled is what hides the picture.
        item.m_fillImageDisplay.FillMode = FillMode.TOP_TO_BOTTOM;

        var rays = Box(0, 0, Sunburst(1100));
        var worker = Box(760, 760, item.m_displayImage, item.m_fillImageDisplay);
        var prize = Box(760, 760, rays, worker).At(0, PRIZE_Y).With(item);
        var padlock = Emblem(Icons.Lock, Palette.Orange, 170).At(Anchor.Right, Anchor.Center, x: -20);
        // The animator sits on the prize but also drives the padlock, which hangs on the bar. The
        // locked shake swings by up to 30 × 0.6 = 18 degrees at first and dies out at 0.6 s, where
        // 0.6 - time reaches zero. The rays start the unlock at 0.7, the size at which the first
        // clip holds them, so they do not jump.
        item.m_uiAnimator = prize.Animated(
            new Clip("Filling").Scale(rays.Owner, _ => new Vector3(0.7f)),
            new Clip(ProgressRewardItem.STILL_LOCKED_ANIM, 0.6f)
                .Turn(padlock.Owner, time => new Vector3(0, 0, 30 * MathF.Sin(time * 32) * (0.6f - time))),
            new Clip(ProgressRewardItem.UNLOCKED_ANIM, 0.6f)
                .Scale(worker.Owner, (0, 1), (0.12f, 0.9f), (0.34f, 1.16f), (0.6f, 1.05f))
                .Scale(rays.Owner, (0, 0.7f), (0.34f, 1.2f), (0.6f, 1.1f))
                .Scale(padlock.Owner, (0, 1), (0.12f, 1.3f), (0.3f, 0)));

        var offer = Showcase(Palette.Teal,
            prize,
            PrizeTitle(PopUpProgressReward_Title),
            bar.Holding(item.m_progressDisplayText, padlock),
            AcceptButton(PopUpProgressReward_Get, popUp.OnRewardVideoClicked).As(out var accept),
            RefuseButton(PopUpProgressReward_MissOut, popUp.OnNoThanksPressed).As(out var refuse));
        (popUp.m_rewardedVideoButton, popUp.m_noThanksButton) = (accept.Owner, refuse.Owner);
        return Modal(popUp, offer);
    });
}
