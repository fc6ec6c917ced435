/*
 * Shows the consent text and saves the player's reply. OnCreate prepares the server link and
 * remembers the button's colour, then Configure fills in the texts from the content.
 * OnAgreePressed stores the reply on the device and sends it to the backend under the content's
 * version. After an agreement the same window stays open with the withdrawal text, so its closing
 * callback comes later than the reply.
 */
namespace CVGDPR;

/// <summary>Asks for consent. A refusal closes it; an agreement turns it into a note on how to withdraw.</summary>
public sealed class PopUpGDPR : PopUpBase
{
    public Label m_title = null!;
    public Label m_bodyText = null!;

    /// <summary>Its object carries the link's button.</summary>
    public Label m_linkText = null!;

    /// <summary>Holds the body and link texts; further paragraphs and links are made from the two templates.</summary>
    public SceneObject m_textGroup = null!;
    public Template<Label> m_bodyTemplate = null!;
    public Template<Label> m_linkTemplate = null!;
    public SceneObject m_footer = null!;
    public SceneObject m_acceptGroup = null!;
    public SceneObject m_revokeGroup = null!;
    public SceneObject m_noThanksButton = null!;
    public Button m_okButton = null!;
    public Label m_okText = null!;

    /// <summary>For a template that wants a box ticked before the player can agree.</summary>
    public SceneObject? m_tick;
    public SceneObject? m_acceptCheckText;

    /// <summary>
    /// The labels that ShowHowToRevoke destroys: the links, including the first, and the bodies
    /// made from the template.
    /// </summary>
    private readonly List<Label> m_addedTexts = [];
    private GDPRServer m_server = null!;
    private GDPRData m_data = null!;
    private Color m_okTextColor;
    private bool m_ticked;

    private static bool AllowNoConsent => Corvane.GetGameSettings()?.gdpr?.allowNoConsent == true;

    public void Configure(GDPRData data)
    {
        m_data = data;
        m_title.Text = Corvane.GetLocalisedText(data.titleKey);
        m_acceptCheckText?.ActiveSelf = true;
        foreach (var (index, entry) in data.bodyLinks.Index())
            AddEntry(entry, isFirst: index == 0);
        // Without permission in the game settings to go on unconsented, the player gets no refusal
        // button.
        m_noThanksButton.ActiveSelf = m_footer.ActiveSelf = AllowNoConsent;
        Trellis.Analytics.SendEvent(Events.GDPR_POPUP_SHOWN, Params.NO_CONSENT_ALLOWED, AllowNoConsent);
    }

    public void OnTickPressed()
    {
        // The first press enables the OK button and turns its text white; the second undoes both,
        // using the colour saved in OnCreate.
        m_ticked = !m_ticked;
        m_tick?.ActiveSelf = m_ticked;
        m_okButton.Interactable = m_ticked;
        m_okText.Color = m_ticked ? Color.White : m_okTextColor;
    }

    public void OnLinkPressed(string? link)
    {
        Trellis.Analytics.SendEvent(
            Events.GDPR_LINK_PRESSED, [new(Params.VERSION, m_data.version), new(Params.NO_CONSENT_ALLOWED, AllowNoConsent)]);
        ExternalLinks.Open(link);
    }

    public void OnAgreePressed(bool agreed)
    {
        // One time serves both device and backend, so Reconcile does not take the backend's copy
        // for an older one.
        long now = TimeUtils.GetEpochTimeMills();
        // Stored before anything can close the pop-up, because the manager reads the answer back
        // from storage on closing.
        new StoredConsent(m_data.version).Store(agreed, now);
        m_server.UpdateGDPRAgreed(m_data.version, agreed, now);
        if (agreed)
        {
            ShowHowToRevoke();
            Trellis.Analytics.SendEvent(Events.GDPR_I_AGREE_OK_PRESSED, Params.NO_CONSENT_ALLOWED, AllowNoConsent);
            GetSchema()?.SetCloseType("Agree");
        }
        else
        {
            Trellis.Analytics.SendEvent(Events.GDPR_NO_THANKS_PRESSED);
            GetSchema()?.SetCloseType("No Thanks");
            Close();
        }
    }

    protected override void OnCreate()
    {
        CreateSchema();
        m_server = new GDPRServer();
        m_okTextColor = m_okText.Color;
    }

    private void AddEntry(GDPRData.BodyLink entry, bool isFirst)
    {
        if (!string.IsNullOrEmpty(entry.bodyKey))
        {
            // The first entry fills the labels already in the layout; later ones are created
            // inside the text group. An empty key creates nothing.
            var body = isFirst ? m_bodyText : m_bodyTemplate.Instantiate(m_textGroup);
            body.Text = Corvane.GetLocalisedText(entry.bodyKey);
            // The first body is kept off the list because ShowHowToRevoke reuses it for the
            // withdrawal text.
            if (!isFirst)
                m_addedTexts.Add(body);
        }
        if (!string.IsNullOrEmpty(entry.linkKey))
        {
            var link = isFirst ? m_linkText : m_linkTemplate.Instantiate(m_textGroup);
            link.Text = Corvane.GetLocalisedText(entry.linkKey);
            // The handler captures its own entry, so each button opens the link that belongs to
            // its text.
            link.Owner.Require<Button>().Clicked += () => OnLinkPressed(entry.link);
            m_addedTexts.Add(link);
        }
    }

    private void ShowHowToRevoke()
    {
        m_addedTexts.ForEach(text => text.Owner.Destroy());
        m_bodyText.Text = Corvane.GetLocalisedText(
            OperatingSystem.IsIOS() ? m_data.revokeConsentIosKey : m_data.revokeConsentAndroidKey);
        // Hides the controls for answering, as the reply is already stored and just the note
        // remains to be read.
        m_footer.ActiveSelf = m_acceptGroup.ActiveSelf = m_noThanksButton.ActiveSelf = false;
        m_acceptCheckText?.ActiveSelf = false;
        m_revokeGroup.ActiveSelf = true;
    }
}
