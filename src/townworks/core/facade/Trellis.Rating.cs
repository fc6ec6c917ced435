/*
 * Forwards the rating request made by Corvane.ShowRateUs to an optional manager.
 */
namespace CVCore;

public sealed partial class Trellis
{
    private RatingAccess? m_ratingAccess;

    public static RatingAccess Rating => Instance.m_ratingAccess!;

    public static void InitialiseRatingTrellis(RatingsManager? ratingsManager) => Instance.m_ratingAccess ??= new(ratingsManager);

    /// <summary>The rating prompt.</summary>
    public sealed class RatingAccess(RatingsManager? ratingsManager)
    {
        private readonly RatingsManager? m_ratingsManager = ratingsManager;

        /// <summary>
        /// Returns nothing, so a caller cannot learn from it whether the pop-up opened; without a
        /// manager none does.
        /// </summary>
        public void TryShowRatingPopUp() => m_ratingsManager?.TryShowRatingsPopUp();
    }
}
