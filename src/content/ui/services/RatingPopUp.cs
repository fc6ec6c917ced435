/*
 * Builds the rating pop-up from stars, a text, a confirm button and a dismiss link, all wired to a
 * RatePopUp that decides what a press does.
 */
using static TownWorks.Content.Widgets;
using static TownWorks.Game.LocalisationKeys;

namespace TownWorks.Content;

/// <summary>The five stars and what follows from them.</summary>
public static class RatingPopUp
{
    private const int STARS = 5;
    private const float STAR_SIZE = 146;

    public static Template<RatePopUp> Template { get; } = new(() =>
    {
        var popUp = new RatePopUp { m_title = Text(), m_content = Paragraph() };
        // Each star keeps its own number from 1 to 5, so the third calls OnStarPressed(3).
        popUp.m_stars = [.. Enumerable.Range(1, STARS).Select(number => Star(() => popUp.OnStarPressed(number)))];
        popUp.m_button = TextButton(null, popUp.OnConfirmPressed);
        popUp.m_buttonText = popUp.m_button.Caption();
        popUp.m_closeButton = LinkButton(RatingWidget_Dismiss, popUp.OnNotNowPressed);
        // A clear layer that starts hidden. It is added after the card, so once shown it lies over
        // the buttons and keeps presses from them.
        popUp.m_lockInputLayer = Backdrop(alpha: 0).Hidden().As(out var inputLock).Owner;

        // The stars stay where they are while the button and a longer text appear below them.
        var card = Card(popUp.m_title,
            Icon(Icons.HardHat, 230),
            Row(popUp.m_stars).Spaced(6),
            popUp.m_content,
            popUp.m_button,
            popUp.m_closeButton).At(Anchor.Center, Anchor.Top, y: 500);
        return Modal(popUp, card).Holding(inputLock).With(new RateUsPopUp());
    });

    private static UIAnimator Star(Action pressed)
    {
        var blank = Icon(Icons.BlankStar, STAR_SIZE * 0.9f, Muted.Lighter(0.6f));
        var gold = Icon(Icons.Star, STAR_SIZE);
        // Gold lies over blank. At scale 0 it bares the blank star; filling takes it past full
        // size to 1.3 at 0.16 s and back to 1.
        return Pressable(STAR_SIZE, STAR_SIZE, pressed, blank, gold).Animated(
            new Clip(RatePopUp.STAR_EMPTY).Scale(gold.Owner, (0, 0f)),
            new Clip(RatePopUp.STAR_FILLED_IN, 0.3f).Scale(gold.Owner, (0, 0f), (0.16f, 1.3f), (0.3f, 1f)));
    }
}
