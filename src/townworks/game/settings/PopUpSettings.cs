/*
 * Each toggle flips the state held by its service, then slides the switch, plays a matching sound
 * and sends an analytics event. No copy of the state is kept here: the first frame reads the
 * services to pose the switches without a slide. The support button builds a mail link from
 * localised texts and the player ID, and opens it only when online.
 */
using System.Net;
using static TownWorks.Game.LocalisationKeys;

namespace TownWorks.Game;

/// <summary>
/// The sound and haptics switches, which write straight through to their services, and the links to support and privacy.
/// </summary>
public class PopUpSettings : PopUpBase
{
    public const string PREFAB_NAME = "Prefabs/Popups/PopUpSettings";
    public const string ANIM_SLIDEON = "SlideOn";
    public const string ANIM_SLIDEOFF = "SlideOff";
    public const string ANIM_ON = "On";
    public const string ANIM_OFF = "Off";

    public UIAnimator? m_soundToggle;
    public UIAnimator m_hapticToggle = null!;
    public SceneObject m_hapticToggleGroup = null!;
    public Button m_feedbackButton = null!;
    public Button m_privacyPolicyButton = null!;

    public void OnSoundTogglePressed()
    {
        // The assignment yields the value assigned, so isOn is the new state: pressing while sound
        // is on gives false, and the event and slide both report off.
        bool isOn = Trellis.Audio.SFXEnabled = !Trellis.Audio.SFXEnabled;
        SendToggled(Events.SOUND_TOGGLED, isOn);
        Slide(m_soundToggle, isOn);
    }

    public void OnHapticTogglePressed()
    {
        bool isOn = !Trellis.Haptics.GetEnabled();
        Trellis.Haptics.SetEnabled(isOn);
        Slide(m_hapticToggle, isOn);
        SendToggled(Events.HAPTIC_TOGGLED, isOn);
    }

    public void OnEmailPressed()
    {
        // Read once, so the action taken and the sound played agree even if the connection changes
        // in between.
        bool isOnline = Device.IsOnline;
        if (isOnline)
            ExternalLinks.Open(SupportMailLink());
        else
            Trellis.Core.ShowPopUpInfo(null);
        PlaySound(positive: isOnline);
    }

    public void OnPrivacyPolicyPressed() => ExternalLinks.Open(Corvane.GetGameSettings().gdpr.privacyPolicyLink);

    public void OnClosePressed()
    {
        Close();
        PlaySound(positive: false);
    }

    protected override void OnFirstFrame()
    {
        m_soundToggle?.PlayAnimation(Trellis.Audio.SFXEnabled ? ANIM_ON : ANIM_OFF);
        // Set before the check below, so that a haptic toggle inside a hidden group counts as
        // inactive and is not animated.
        m_hapticToggleGroup.ActiveSelf = Trellis.Haptics.GetSupported();
        if (m_hapticToggle.Owner.IsActive)
            m_hapticToggle.PlayAnimation(Trellis.Haptics.GetEnabled() ? ANIM_ON : ANIM_OFF);
        Trellis.Analytics.SendEvent(Events.SETTINGS_PRESSED);
        PlaySound(positive: true);
    }

    private static string SupportMailLink()
    {
        string recipient = Corvane.GetLocalisedText(SettingsScreen_EmailRecipient);
        string subject = Corvane.GetLocalisedText(SettingsScreen_EmailSubject, [Corvane.GetLocalisedText(Generic_GameName)]);
        string body = Corvane.GetLocalisedText(SettingsScreen_EmailBody, [Trellis.Server.GetPlayerID()]);
        // Subject and body are escaped so that an "&" or a blank in them cannot break up the link.
        // A real plus is already "%2B" when Escape swaps the blanks: "a + b" becomes
        // "a%20%2B%20b".
        return $"mailto:{recipient}?subject={Escape(subject)}&body={Escape(body)}";
    }

    /// <summary>Form encoding, but with blanks as "%20": some mail programs show a "+" as it stands.</summary>
    private static string Escape(string text) => WebUtility.UrlEncode(text).Replace("+", "%20", StringComparison.Ordinal);

    /// <summary>
    /// Plays the sound as well, even when there is no animator, so the toggle handlers don't play
    /// one themselves.
    /// </summary>
    private static void Slide(UIAnimator? toggle, bool isOn)
    {
        toggle?.PlayAnimation(isOn ? ANIM_SLIDEON : ANIM_SLIDEOFF);
        PlaySound(positive: isOn);
    }

    private static void SendToggled(string eventName, bool isOn) =>
        Trellis.Analytics.SendEvent(eventName, Params.STATUS, isOn ? "on" : "off");

    private static void PlaySound(bool positive)
    {
        var sounds = Trellis.Audio.AudioSoundList;
        Trellis.Audio.PlaySFX(positive ? sounds.ButtonPositive : sounds.ButtonNegative);
    }
}
