/*
 * Builds a pop-up that asks for an upgrade and one for a special offer, each wired to handlers of
 * its own component. The first has fixed texts, while the second hands its empty labels and its
 * picture to the component to be filled.
 */
using static TownWorks.Content.Widgets;
using static TownWorks.Game.LocalisationKeys;

namespace TownWorks.Content;

/// <summary>What the backend can make the game show.</summary>
public static class BackendPopUps
{
    /// <summary>
    /// Made once, when the class is first used, and shared by the offers built after that.
    /// </summary>
    private static readonly Sprite s_goldenCrane = GoldenCrane.Trophy.Picture(yaw: 16, pitch: 12);

    public static Template<PopupForceUpgrade> ForceUpgrade { get; } = new(() =>
    {
        var popUp = new PopupForceUpgrade();
        return PopUp(popUp, ForceUpgrade_Title,
            Emblem(Icons.Upgrade, Palette.Blue).Pulsing(),
            Paragraph(ForceUpgrade_Body, 52),
            TextButton(ForceUpgrade_Button, popUp.OnUpgradePressed));
    });

    /// <summary>Its words come with the offer, and so may a picture to replace this one.</summary>
    public static Template<SpecialOfferPopup> SpecialOffer { get; } = new(() =>
    {
        var popUp = new SpecialOfferPopup();
        // Has no key, because its caption is kept in a field and gets its words with the other
        // labels.
        var buy = TextButton(key: null, popUp.OnCTAPressed, icon: Icons.Gift);
        popUp.m_cbaButtonText = buy.Caption();

        var card = Card(Text().As(out popUp.m_titleText),
            Plate(Palette.Sky, 772, 600, radius: 48)
                .Holding(Sunburst(600), Icon(s_goldenCrane, 560).As(out popUp.m_mainImage).Bobbing(8)),
            Paragraph(size: 72).As(out popUp.m_subtitleText),
            Paragraph(size: 44).As(out popUp.m_bodyText),
            Row(Text(color: Muted).As(out popUp.m_offerDescriptorText), Text(color: Muted).As(out popUp.m_offerText)).Spaced(12),
            buy);
        return Modal(popUp, card.Closable(popUp.OnClosedPopUpPressed));
    });
}
