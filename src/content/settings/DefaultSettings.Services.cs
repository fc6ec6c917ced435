/*
 * Builds the settings for links, consent, connection, ratings, images, analytics and reminders.
 * Create reads the properties, and each read makes a new object. The reminders all pass through
 * one helper that turns days into milliseconds.
 */
namespace TownWorks.Content;

public static partial class DefaultSettings
{
    public const string PRIVACY_POLICY = "https://corvane.example.com/privacy";

    private static Links Links => new()
    {
        appstoreIOSURL = "https://store.example.com/ios/town-works",
        appstoreAndroidURL = "https://store.example.com/android/town-works",
        publishingLink = "https://corvane.example.com/publishing",
    };

    private static GDPR Consent => new()
    {
        enabled = true,
        allowNoConsent = true,
        privacyPolicyLink = PRIVACY_POLICY,
    };

    // The game must stay playable offline.
    private static ForceConnectionSettings ConnectionGate => new() { enabled = false };

    private static RatingsSettings Rating => new() { enabled = true, showAfterXGames = 8 };

    /// <summary>
    /// DAY is in milliseconds, so seven days come to 604,800,000.
    /// </summary>
    private static WebImageSettings WebImages => new() { imageCacheTimeout = 7 * DAY };

    private static MutationHistorySettings ChangeJournal => new() { defaultTimeOut = 10_000, defaultPositiveMutationsCount = 10 };

    private static AnalyticsSamplingSettings AnalyticsSampling => new() { brambleMandatoryEvents = ["session_length"] };

    private static FirehoseSettings EventStream => new() { enabled = true, countToSend = 20 };

    /// <summary>
    /// The numbers in the keys pair a title with its body. Each key needs its text in
    /// EnglishTexts.General, so a further reminder means two further texts.
    /// </summary>
    private static PushNotificationInfo[] Reminders =>
    [
        Reminder(days: 1, LocalisationKeys.PushMessage_Title1, LocalisationKeys.PushMessage_Body1),
        Reminder(days: 3, LocalisationKeys.PushMessage_Title2, LocalisationKeys.PushMessage_Body2),
        Reminder(days: 7, LocalisationKeys.PushMessage_Title3, LocalisationKeys.PushMessage_Body3),
    ];

    /// <summary>
    /// Stores the keys themselves, not the English words.
    /// </summary>
    private static PushNotificationInfo Reminder(int days, string titleKey, string messageKey) =>
        new() { timeInMilliSeconds = days * TimeUtils.MS_IN_DAYS, title = titleKey, message = messageKey };
}
