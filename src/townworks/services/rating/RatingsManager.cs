/*
 * Opens the rating pop-up if it has not been shown, ratings are enabled, the game has not been
 * updated and enough plays are counted. Initialise supplies the delegate that provides the
 * template.
 */
namespace CVRating;

/// <summary>Asks a player who has played enough for a rating, once per installation.</summary>
public sealed class RatingsManager
{
    private IDelegate? m_delegate;

    public interface IDelegate
    {
        Template<RatePopUp>? GetRatingPrefabObject();
    }

    public void Initialise(IDelegate? del) => m_delegate = del;

    public void TryShowRatingsPopUp()
    {
        var stats = Trellis.Core.GetUseStats();
        bool due = !Trellis.Core.GetBool(BucketRating.RATING_SHOWN, false)
            && Corvane.GetGameSettings()?.ratingsSettings is { enabled: true } settings
            && !stats.GetHasBeenUpdated()
            && stats.GetTotalNumberOfPlays() >= settings.showAfterXGames;
        // Without a template the flag stays unset, so a later call can still ask.
        if (!due || m_delegate?.GetRatingPrefabObject() is not { } template)
            return;
        PopUpBase.ShowPopup<RatePopUp>(template);
        Trellis.Core.SetBool(BucketRating.RATING_SHOWN, true);
    }
}
