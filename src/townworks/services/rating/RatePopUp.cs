/*
 * Runs the rating prompt from the first star tap to the store page or the mail. The confirm button
 * starts hidden, and OnStarPressed stores the rating, replays the stars and either settles at once
 * or starts a timer. SettleRating is where both ways meet: it labels and shows the button, blocks
 * further star taps and reports the rating. OnConfirmPressed then reads the same stored rating to
 * choose between feedback and review, so the rating must not change after settling.
 */
using System.Globalization;
using static TownWorks.Game.LocalisationKeys;

namespace CVRating;

/// <summary>Asks for one to five stars. A high rating leads to the store page, a low one to a feedback mail.</summary>
public sealed class RatePopUp : PopUpBase
{
    public const string STAR_EMPTY = "Empty";
    public const string STAR_FILLED_IN = "FilledIn";
    public const string STAR_FILLED_LOOP = "FilledLoop";
    public const string THANKS_KEY = "RatingWidget.Thanks";
    public const string PRIZE_CATEGORY = "beat";
    /// <summary>
    /// Star i waits i times this long, so with five stars the last begins to fill 0.4 seconds after
    /// the tap.
    /// </summary>
    private const float STAR_DELAY = 0.1f;
    private const float SHOW_BUTTON_DELAY = 1.5f;

    public UIAnimator[] m_stars = [];
    public Label m_title = null!;
    public Label m_content = null!;
    public Label m_buttonText = null!;
    public Button m_button = null!;
    public Button m_closeButton = null!;
    public SceneObject m_lockInputLayer = null!;

    private int m_rating;
    /// <summary>
    /// Set only when a rating settles, not at the first tap; until then OnStarPressed accepts
    /// another choice.
    /// </summary>
    private bool m_rated;
    private Routine? m_lowRatingCoroutine;
    private bool m_leftFeedback;

    private static string GameName => Corvane.GetLocalisedText(Generic_GameName);

    /// <summary>
    /// A rating equal to the threshold counts as high: with a threshold of 4, 3 is low and 4 is
    /// high. Missing settings fall back to the defaults of a new settings object.
    /// </summary>
    private bool IsLowRating => m_rating < (Corvane.GetGameSettings()?.ratingsSettings ?? new()).ratingReviewThreshold;

    /// <summary>A high rating is final at once; a low one can still be changed for a moment.</summary>
    public void OnStarPressed(int number)
    {
        if (m_rated)
            return;
        PlayButtonSound();
        m_rating = number;
        for (int i = 0; i < m_stars.Length; i++)
        {
            // Every star is emptied first, so a change from 4 to 2 leaves none of the old ones
            // filled. Indices start at 0, so a rating of 2 fills stars 0 and 1.
            m_stars[i].PlayAnimation(STAR_EMPTY);
            if (i < m_rating)
                StartRoutine(FillStar(i));
        }

        // The earlier timer must go before a new choice is handled. Otherwise a tap at 0 seconds
        // and another at 1 would settle at 1.5 instead of 2.5, and a low choice changed to a high
        // one would settle twice.
        m_lowRatingCoroutine?.Stop();
        m_content.Text = Corvane.GetLocalisedText(IsLowRating ? RatingWidget_Low : RatingWidget_HighPrize);
        if (IsLowRating)
            m_lowRatingCoroutine = StartRoutine(SettleLowRating());
        else
            SettleRating(RatingWidget_Rate);
    }

    public void OnConfirmPressed()
    {
        PlayButtonSound();
        // Being offline leaves the pop-up open with its rating, so the player can confirm again
        // later.
        if (!Device.IsOnline)
        {
            Trellis.Core.ShowPopUpInfo(null);
            return;
        }

        if (IsLowRating)
        {
            OpenFeedbackMail();
            GetSchema()?.SetCloseType("Leave Feedback");
        }
        else
        {
            m_lockInputLayer.ActiveSelf = true;
            OpenReviewPage();
            m_lockInputLayer.ActiveSelf = false;
        }
        Close();
    }

    public void OnNotNowPressed()
    {
        PlayButtonSound();
        GetSchema()?.SetCloseType("Not Now");
        Close();
    }

    public void OpenReviewPage()
    {
        var links = Corvane.GetGameSettings()?.links;
        ExternalLinks.Open(OperatingSystem.IsAndroid() ? links?.appstoreAndroidURL : links?.appstoreIOSURL);
        m_leftFeedback = true;
    }

    protected override void OnCreate() => CreateSchema();

    protected override void OnFirstFrame()
    {
        m_title.Text = Corvane.GetLocalisedText(RatingWidget_Title, [GameName]);
        m_content.Text = Corvane.GetLocalisedText(RatingWidget_PleaseRate);
        m_button.Owner.ActiveSelf = false;
    }

    protected override void OnApplicationPause(bool pause)
    {
        // Acts on either change of pause state, but only once the review page has been opened.
        if (m_leftFeedback)
            Close();
    }

    private static void PlayButtonSound() => Trellis.Audio.PlaySFX(Trellis.Audio.AudioSoundList.ButtonNegative);

    private static void OpenFeedbackMail()
    {
        PlayButtonSound();
        string recipient = Corvane.GetLocalisedText(Feedback_EmailRecipient, [GameName]);
        string subject = Corvane.GetLocalisedText(Feedback_EmailSubject, [GameName]);
        string body = Corvane.GetLocalisedText(Feedback_EmailBody, [Trellis.Server.GetPlayerID()]);
        // Subject and body are escaped because a space or an ampersand would break the link: "A &
        // B" becomes "A%20%26%20B".
        ExternalLinks.Open($"mailto:{recipient}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
    }

    private IEnumerator FillStar(int index)
    {
        yield return Wait.RealSeconds(index * STAR_DELAY);
        // The player may have picked fewer stars meanwhile.
        if (index < m_rating)
            m_stars[index].PlayAnimation(STAR_FILLED_IN);
    }

    private IEnumerator SettleLowRating()
    {
        yield return Wait.RealSeconds(SHOW_BUTTON_DELAY);
        SettleRating(RatingWidget_Feedback);
    }

    private void SettleRating(string buttonKey)
    {
        m_buttonText.Text = Corvane.GetLocalisedText(buttonKey);
        m_button.Owner.ActiveSelf = true;
        m_rated = true;
        // Reached once per pop-up, so one rating is reported however often a low choice was
        // changed.
        Trellis.Analytics.SendEvent(Events.RATE_US_PRESSED, Params.RATING, m_rating.ToString(CultureInfo.InvariantCulture));
    }
}
