/*
 * Builds the chest pop-up as a template: the lambda creates the component, its widgets and two
 * clips, then wraps them in a modal. The looping rattle raises the event that shows the reward
 * window, and the opening clip swaps the chest sprite and headings before raising that event
 * again. Buttons and clips all report to the one pop-up component, which also holds the prize
 * image and the window.
 */
using static TownWorks.Content.Widgets;
using static TownWorks.Game.LocalisationKeys;

namespace TownWorks.Content;

/// <summary>A chest that rattles under a picture of what is in it, and bursts open once that is won.</summary>
public static class ChestPopUp
{
    private const float REVEAL_AT = 0.35f;

    private static readonly Sprite s_shut = Chests.Portrait(lidAngle: 0);
    private static readonly Sprite s_open = Chests.Portrait(lidAngle: 105);

    public static Template<PopUpChestUnlock> Template { get; } = new(() =>
    {
        var popUp = new PopUpChestUnlock { m_displayImage = Icon(null, 560) };
        var offered = PrizeTitle(PopUpChestUnlock_NewCosmetic);
        var won = PrizeTitle(PopUpChestUnlock_Unlocked, Palette.Coin).PoppingIn().Hidden();
        var prize = InSunburst(popUp.m_displayImage).At(0, 300);
        var window = Box(0, 0, prize).Filling().PoppingIn().Hidden();
        var chest = Icon(s_shut, 440).At(0, -170);

        popUp.m_rewardWindow = window.Owner;
        popUp.m_rvButton = AcceptButton(PopUpChestUnlock_Claim, popUp.OnRVPressed).Owner;
        popUp.m_noThanks = RefuseButton(PopUpChestUnlock_MissOut, popUp.OnNoThanksPressed).Owner;
        // The swing is 7 degrees at most and fades in a straight line to nothing at half a second:
        // at 0.25 seconds the limit is 3.5 degrees. The chest then rests for the other 0.9 seconds
        // of the loop.
        popUp.m_chest = chest.Animated(
            new Clip("Rattle", 1.4f) { Loops = true }
                .Turn(chest.Owner, time => new(0, 0, 7 * MathF.Sin(time * 36) * MathF.Max(0, 1 - time * 2)))
                .Event(REVEAL_AT, popUp.AnimEvent_ShowPopUp),
            new Clip(PopUpChestUnlock.ANIM_OPEN, 0.9f)
                .Scale(chest.Owner, (0, 1), (0.2f, 0.8f), (0.4f, 1.25f), (0.6f, 1.1f))
                .Scale(prize.Owner, (0, 1), (0.2f, 0.85f), (0.5f, 1.15f), (0.9f, 1))
                .Event(0.25f, () =>
                {
                    (chest.Sprite, offered.Owner.ActiveSelf, won.Owner.ActiveSelf) = (s_open, false, true);
                    // Asks for the window here too, because the rattle can be cut off before its
                    // own event at 0.35 seconds.
                    popUp.AnimEvent_ShowPopUp();
                    Trellis.Audio.PlaySFX(Sounds.Standard.PrizeBoxTopReward);
                }));

        var content = Showcase(Palette.Teal, window, chest, offered, won);
        content.Owner.With(popUp.m_rvButton, popUp.m_noThanks);
        return Modal(popUp, content);
    });
}
