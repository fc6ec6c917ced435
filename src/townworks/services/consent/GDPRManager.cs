/*
 * Combines the platform's tracking permission with the player's reply to the pop-up into one
 * decision, which UpdateConsent announces. Initialise must run first, since it creates the server
 * link and loads the content; the advertising identifier arrives later by callback. The pop-up
 * writes its reply to StoredConsent, and PopUpClosed reads it back from there. Game settings and
 * the consent record may come in either order: the second to arrive starts UpdateRecord, which
 * compares both stored answers with the backend's.
 */
using System.Globalization;

namespace CVGDPR;

/// <summary>
/// Decides whether the player may be tracked, asks players in the consent region, and keeps the backend's record of their
/// answers in step with the device's.
/// </summary>
public sealed class GDPRManager
{
    public const string DEVICE_CONSENT = "device_constent";
    public const string CONSENTED = "consented";
    public const string REFUSED = "refused";
    public const string ADMIN_REVOKED = "admin_revoked";
    public const string PREF_GDPR_NEVER_ASKED = "prefs_gdpr_never_asked";
    private const float ANNOUNCEMENT_DELAY = 2f;

    /// <summary>
    /// The platform's permission is kept like a pop-up answer, under its own id, so Reconcile can
    /// treat both alike.
    /// </summary>
    private static readonly StoredConsent s_deviceAnswer = new(DEVICE_CONSENT);

    private IDelegate? m_delegate;
    private GDPRData? m_data;
    private GDPRServer m_server = null!;
    private GDPRConsentRecord? m_record;
    private bool m_popupShown;
    private bool m_trackingEnabled;
    private bool m_constentGiven;
    private bool m_euCountry;
    private bool m_hasGameSettings;
    private string? m_anonymous_idfa;
    private bool m_gdpr_never_asked = true;

    public interface IDelegate
    {
        GDPRData? GetGDPRData();
        Template<PopUpGDPR>? GetGDPRPopUpPrefab();

        /// <summary>True when the game picks the moment and calls <see cref="CheckGPDR"/> itself.</summary>
        bool ProjectOverrideGDPRShow();
    }

    private static bool IsEnabled => Corvane.GetGameSettings()?.gdpr is { enabled: true };

    /// <summary>
    /// Null until Initialise has loaded the content, because the content's version is the id of the
    /// answer.
    /// </summary>
    private StoredConsent? Answer => m_data == null ? null : new StoredConsent(m_data.version);

    public void Initialise(IDelegate? myDelegate)
    {
        // A stored 1 means that the pop-up has already been closed once, the reverse of what the
        // key's name suggests.
        m_gdpr_never_asked = Preferences.GetInt(PREF_GDPR_NEVER_ASKED) != 1;
        m_delegate = myDelegate;
        // Must exist before the subscription below, whose handler uses it.
        m_server = new GDPRServer();
        GameSettingsEvents.GameSettingsUpdated += GameSettingsUpdated;
        DecideRegion();
        RequestAdvertisingIdentifier();
        if (m_delegate == null)
            return;

        m_data = m_delegate.GetGDPRData();
        ReadAnswerAndUpdateConsent();
        if (!m_delegate.ProjectOverrideGDPRShow())
            CheckGPDR();
    }

    /// <summary>Shows the pop-up if the player still has to be asked; at most once a run.</summary>
    public void CheckGPDR()
    {
        if (m_popupShown || m_data == null || !IsEnabled || HasAnsweredGDPR())
            return;
        // The flag is set only once a pop-up really appeared, so a missing template or a failed
        // showing is tried again at the next call.
        if (m_delegate?.GetGDPRPopUpPrefab() is { } template
            && PopUpBase.ShowPopup<PopUpGDPR>(template, PopUpClosed) is { } popUp)
        {
            popUp.Configure(m_data);
            m_popupShown = true;
        }
    }

    public void SetConsentRecord(GDPRConsentRecord? record)
    {
        m_record = record;
        if (m_hasGameSettings)
            UpdateRecord();
    }

    public void DoOnApplicationPause(bool pause)
    {
        if (pause || m_delegate == null)
            return;
        // The player may have changed the platform's tracking setting while the application was in
        // the background.
        RequestAdvertisingIdentifier();
        if (!m_delegate.ProjectOverrideGDPRShow())
            CheckGPDR();
    }

    /// <summary>
    /// Players outside the region count as having answered, which keeps CheckGPDR from asking them.
    /// </summary>
    public bool HasAnsweredGDPR() => !m_euCountry || Answer is { IsAnswered: true };

    public bool HasGivenConsent() => IsEnabled && (Answer?.Agreed ?? true);

    public bool WasConsentAsked() => !m_euCountry || !m_gdpr_never_asked;

    public string? GetAnonIDFA() => m_anonymous_idfa;

    private void DecideRegion()
    {
        string? region = Trellis.Core.DeviceGetRegion();
        // An unknown region is treated as inside the consent region. A known one is looked up in
        // capitals, so "de" matches "DE"; without a list it counts as outside until new settings
        // bring one.
        m_euCountry = string.IsNullOrEmpty(region)
            || Corvane.GetGameSettings()?.gdpr?.euCountries?.Contains(region.ToUpperInvariant()) == true;
    }

    private void RequestAdvertisingIdentifier() => Port<IAdvertisingIdentity>.Service.Request(GotAdvertisingIdentifier);

    private void GotAdvertisingIdentifier(string id, bool trackingEnabled, string? error)
    {
        long now = TimeUtils.GetEpochTimeMills();
        m_trackingEnabled = trackingEnabled;
        // Without permission the hash is made from the current time, so the value is not derived
        // from the identifier and changes between requests.
        m_anonymous_idfa = Encryption.CalculateMD5Hash(trackingEnabled ? id : now.ToString(CultureInfo.InvariantCulture));
        // Stores only a first or changed answer, so the saved time stays that of the last change,
        // which Reconcile compares with the backend's.
        if (!s_deviceAnswer.IsAnswered || s_deviceAnswer.Agreed != trackingEnabled)
            s_deviceAnswer.Store(trackingEnabled, now);
        UpdateConsent();
    }

    private void PopUpClosed()
    {
        Preferences.SetInt(PREF_GDPR_NEVER_ASKED, 1);
        m_gdpr_never_asked = false;
        ReadAnswerAndUpdateConsent();
    }

    private void GameSettingsUpdated()
    {
        m_server.UpdateGDPRAgreed(DEVICE_CONSENT, m_trackingEnabled, s_deviceAnswer.Time);
        DecideRegion();
        m_hasGameSettings = true;
        if (m_record != null)
            UpdateRecord();
    }

    /// <summary>
    /// Needs the content for the answer's id. The consent is read again at the end because
    /// Reconcile may have stored a revocation.
    /// </summary>
    private void UpdateRecord()
    {
        if (Answer is not { } answer)
            return;
        Reconcile(answer, answer.Agreed);
        Reconcile(s_deviceAnswer, m_trackingEnabled);
        ReadAnswerAndUpdateConsent();
    }

    /// <summary>Sends an answer that the backend lacks or has an older, different one of, and obeys a revocation.</summary>
    private void Reconcile(StoredConsent stored, bool agreed)
    {
        // Read before the loop, since a revocation below resets the stored time to 0.
        long time = stored.Time;
        var elements = (m_record?.consents ?? []).Where(element => element.consentID == stored.Id).ToList();
        if (elements.Count == 0)
            m_server.UpdateGDPRAgreed(stored.Id, agreed, time);

        bool serverAgreed = false;
        foreach (var element in elements)
        {
            // An unrecognised status keeps the value from the element before it, or false for the
            // first.
            if (element.status is CONSENTED or REFUSED or ADMIN_REVOKED)
                serverAgreed = element.status == CONSENTED;
            if (element.status == ADMIN_REVOKED)
            {
                stored.Store(false, 0);
                agreed = false;
            }
            // With a local time of 2000 and a differing answer, a record from 1000 is overwritten,
            // but one from 3000 is left alone.
            if (serverAgreed != agreed && element.deviceTime < time)
                m_server.UpdateGDPRAgreed(stored.Id, agreed, time);
        }
    }

    private void ReadAnswerAndUpdateConsent()
    {
        m_constentGiven = Answer is { Agreed: true };
        UpdateConsent();
    }

    private void UpdateConsent()
    {
        // Inside the region both permissions are needed; outside it neither is consulted.
        bool canTrack = !m_euCountry || (m_trackingEnabled && m_constentGiven);
        GDPREvents.SendGDPRCanTrackEvent(canTrack);
        // The value is passed along now, so the later announcement repeats this decision even if
        // another has followed meanwhile.
        CoroutineHelper.Instance.Run(AnnounceLater(canTrack));
        // The events are already out at this point, so a platform that throws here cannot stop
        // them.
        try
        {
            var reporting = Port<IUsageReporting>.Service;
            reporting.UsageAnalytics = canTrack;
            reporting.DeviceStatistics = canTrack;
            reporting.LimitUserTracking = !canTrack;
            reporting.PerformanceReporting = canTrack;
        }
        catch (Exception)
        {
            // Not every platform has these switches.
        }
    }

    private static IEnumerator AnnounceLater(bool canTrack)
    {
        yield return Wait.Seconds(ANNOUNCEMENT_DELAY);
        GDPREvents.SendDelayedGDPRCanTrackEvent(canTrack);
    }
}
