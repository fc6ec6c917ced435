namespace CVRating;

/// <summary>Hands the scene's rating pop-up to the ratings manager.</summary>
public sealed class RatingInterface : Component, RatingsManager.IDelegate
{
    public Template<RatePopUp>? m_prefabRatingPopUp;

    public Template<RatePopUp>? GetRatingPrefabObject() => m_prefabRatingPopUp;
}
