/*
 * Defines the cement mini-game as a list of three environments, each from a theme, furniture, a
 * paint and a foundation plan. Letters in a plan group its squares into the areas that are filled
 * one by one.
 */
namespace TownWorks.Content;

/// <summary>The cement mini-game and its three sites.</summary>
public static class CementGame
{
    public static Template<PouringCementMiniGame> MiniGame { get; } = new(() =>
        new SceneObject("PouringCementMiniGame").Add(new PouringCementMiniGame
        {
            m_environmentFoundation =
            [
                Site(TownTheme.Village, CementFurniture.Farmyard, Palette.Red, new FoundationPlan(
                    "AAB",
                    "DEB",
                    "DCC")),
                Site(TownTheme.Seaside, CementFurniture.BeachPlot, Palette.Orange, new FoundationPlan(
                    "AA.",
                    "BB.",
                    "CDE",
                    "CDE")),
                Site(TownTheme.Downtown, CementFurniture.CityLot, Palette.Blue, new FoundationPlan(
                    "A.B",
                    "ACB",
                    "DEF",
                    "DEF")),
            ],
        }));

    /// <summary>
    /// Only wraps CementSite.Build in a template, so the site is put together when the template's
    /// function runs, not when the list is made.
    /// </summary>
    private static Template<CementPourEnvironment> Site(TownTheme theme, Model furniture, Color paint, FoundationPlan plan) =>
        new(() => CementSite.Build(plan, theme, furniture, paint));
}
