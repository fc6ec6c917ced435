/*
 * Builds the consent pop-up and the interface object that carries its template, text keys and
 * policy link. The factory puts in one body text and one link, and also hands over the templates
 * of both so that the pop-up can make more. Text, answers and the closing button are stored as
 * separate groups, which lets the component switch between asking and closing.
 */
using static TownWorks.Content.Widgets;
using static TownWorks.Game.LocalisationKeys;

namespace TownWorks.Content;

/// <summary>The consent question. Yes and no are two buttons of one size and colour, each one press away.</summary>
public static class ConsentPopUp
{
    private const float ANSWER_WIDTH = 370;

    private static Template<Label> Body { get; } = new(() => Paragraph(size: 46));

    private static Template<Label> Link { get; } = new(() =>
    {
        // Adding a Button makes the label pressable, and BlocksPointer lets the text itself catch
        // the press.
        var link = Text(size: 46, color: Palette.Blue).Sized(700, 88).With(new Button());
        link.BlocksPointer = true;
        return link;
    });

    public static Template<PopUpGDPR> Template { get; } = new(() =>
    {
        var popUp = new PopUpGDPR { m_title = Text(), m_bodyText = Body.Build(), m_linkText = Link.Build() };
        (popUp.m_bodyTemplate, popUp.m_linkTemplate) = (Body, Link);
        // The out variables and m_okButton are set while these arguments are evaluated, so the
        // assignments that read them have to follow. The closing button starts hidden, the two
        // answers visible.
        Modal(popUp, Card(popUp.m_title,
            Emblem(Icons.Shield, Palette.Blue),
            Column(popUp.m_bodyText, popUp.m_linkText).Spaced(8).Expanding().As(out var texts),
            Row(Answer(GDPR_NoThanks, false).As(out var refuse), Answer(GDPR_IAgree, true).As(out popUp.m_okButton))
                .As(out var answers),
            TextButton(GDPR_OK, popUp.OnClosedPopUpPressed).Hidden().As(out var done),
            Paragraph(GDPR_Footer, 38, Muted).As(out var footer)));

        (popUp.m_textGroup, popUp.m_acceptGroup, popUp.m_revokeGroup) = (texts.Owner, answers.Owner, done.Owner);
        (popUp.m_noThanksButton, popUp.m_footer, popUp.m_okText) = (refuse.Owner, footer.Owner, popUp.m_okButton.Caption());
        return popUp;

        // Both answers go to one handler and differ only in their text and in the flag they pass.
        Button Answer(string key, bool agreed) =>
            FatButton(Palette.Blue, ANSWER_WIDTH, 156, () => popUp.OnAgreePressed(agreed), ButtonText(key, Palette.Blue, 56));
    });

    /// <summary>The loading overlay asks, once it has lifted.</summary>
    public static GDPRInterface CreateInterface() => new()
    {
        m_prefabGDPR = Template,
        m_projectOverrideGDPRShow = true,
        m_gdprData = new()
        {
            version = "townworks_consent_1",
            titleKey = GDPR_Title,
            footerKey = GDPR_Footer,
            revokeConsentIosKey = GDPR_IosRevokeConsent,
            revokeConsentAndroidKey = GDPR_AndroidRevokeConsent,
            bodyLinks = [new(GDPR_Body, GDPR_Link, DefaultSettings.PRIVACY_POLICY)],
        },
    };
}
