namespace CVCore;

/// <summary>The getter that the rating prompt reads its switch through.</summary>
public static class RatingExtension
{
    public static bool GetRatingEnabled(this RatingsSettings ratingsSettings) => ratingsSettings.enabled;
}
