namespace TownWorks.Content;

/// <summary>The cement mini-game and its three sites.</summary>
public static class CementGame
{
    public static Template<PouringCementMiniGame> MiniGame { get; } = new(() =>
        new SceneObject("PouringCementMiniGame").Add(new PouringCementMiniGame
        {
            m_environmentFoundation =
            [
                Site(TownTheme.Village, Palette.Red, new FoundationPlan(
                    "AAB",
                    "DEB",
                    "DCC")),
                Site(TownTheme.Seaside, Palette.Orange, new FoundationPlan(
                    "AA.",
                    "BB.",
                    "CDE",
                    "CDE")),
                Site(TownTheme.Downtown, Palette.Blue, new FoundationPlan(
                    "A.B",
                    "ACB",
                    "DEF",
                    "DEF")),
            ],
        }));

    private static Template<CementPourEnvironment> Site(TownTheme theme, Color paint, FoundationPlan plan) =>
        new(() => CementSite.Build(plan, theme, paint));
}
