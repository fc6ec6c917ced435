/*
 * Joins the exhibits of all areas into one sequence, in the order listed, and builds it anew at
 * each read.
 */
namespace TownWorks.Playtest;

/// <summary>Every exhibit, area by area.</summary>
public static class Gallery
{
    public static IEnumerable<Exhibit> Exhibits =>
    [
        .. KitExhibits.All,
        .. SystemExhibits.All,
        .. StageExhibits.All,
        .. PrizeExhibits.All,
        .. CityExhibits.All,
        .. BackendExhibits.All,
        .. AdExhibits.All,
        .. RewardExhibits.All,
    ];
}
