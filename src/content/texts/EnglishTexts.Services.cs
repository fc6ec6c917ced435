using static TownWorks.Game.LocalisationKeys;

namespace TownWorks.Content;

public static partial class EnglishTexts
{
    /// <summary>Settings, connection trouble, updates, ads and the rating prompt.</summary>
    private static Dictionary<string, string> Services => new()
    {
        [PopUpSettings_Title] = "Settings",
        [PopUpSettings_Sound] = "Sound",
        [PopUpSettings_Haptics] = "Vibration",
        [PopUpSettings_Support] = "Write to us",
        [PopUpSettings_PrivacyPolicy] = "Privacy policy",
        [SettingsScreen_EmailRecipient] = "support@townworks.example",
        [SettingsScreen_EmailSubject] = "Help with {0}",
        [SettingsScreen_EmailBody] = "Tell us what happened:\n\n\nPlayer id: {0}",
        [PopupNoConnection_NoConnection] = "We can't reach the internet. Check your connection and try again.",
        [PopupNoConnection_NoAdToShow] = "There's no video to watch just now. Try again in a moment.",
        [PopupNoConnection_Okay] = "OK",
        [PopUpForceConnection_Title] = "Go online to keep building",
        [PopUpForceConnection_Okay] = "OK",
        [ForceUpgrade_Title] = "Time to update",
        [ForceUpgrade_Body] = "A newer Town Works is out. Update to keep building!",
        [ForceUpgrade_Button] = "Update",
        [PopupClearInterstitial_Title] = "Quick break",
        [CrossPromotion_PlayNow] = "Play now",
        [CrossPromotion_Title] = "More from Corvane",
        [RatingWidget_Title] = "Enjoying {0}?",
        [RatingWidget_PleaseRate] = "Tap a star to rate our work.",
        [RatingWidget_Low] = "Sorry to hear that. What could we build better?",
        [RatingWidget_HighPrize] = "Thank you! A rating in the store would make the crew's day.",
        [RatingWidget_HighNoPrize] = "Thank you! Would you say so in the store?",
        [RatingWidget_Feedback] = "Send feedback",
        [RatingWidget_Rate] = "Rate us",
        [RatingWidget_Dismiss] = "Not now",
        [Feedback_EmailRecipient] = "feedback@townworks.example",
        [Feedback_EmailSubject] = "Feedback on {0}",
        [Feedback_EmailBody] = "What could we build better?\n\n\nPlayer id: {0}",
    };
}
