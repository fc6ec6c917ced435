/*
 * Sets up the mini-game with two lists of three sites, one for knocking buildings down and one for
 * filling holes. Both go through the village, the seaside and downtown in that order, with more to
 * do as they go on. Each site sits in its own template, so it is described here and built when the
 * template is used.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>The bulldozer mini-game and its sites, from easy to harder.</summary>
public static class BulldozerGame
{
    /// <summary>
    /// Shared by the first demolition site and the first fill site, so a change here shows in both;
    /// the next two are shared in the same way.
    /// </summary>
    private static readonly SiteSurround s_village = new(22, 30) { Theme = TownTheme.Village, Seed = 3 };
    private static readonly SiteSurround s_seaside = new(24, 34) { Theme = TownTheme.Seaside, Seed = 4 };
    private static readonly SiteSurround s_downtown = new(26, 38) { Theme = TownTheme.Downtown, Seed = 5 };

    private static readonly HolePlan s_square = new(new HolePlan.Dig(-3, 2, 3, 8));
    /// <summary>
    /// The two rectangles, given by opposite corners, overlap at one end and join into an L.
    /// </summary>
    private static readonly HolePlan s_corner = new(new(-4, -1, 4, 4), new(-4, -1, -1, 10));
    /// <summary>
    /// A bar with two arms, open towards -z. The stack at (0, 0) stands on the ground left between
    /// the arms, from x -3 to 3.
    /// </summary>
    private static readonly HolePlan s_horseshoe = new(new(-5, 7, 5, 10), new(-5, -3, -3, 10), new(3, -3, 5, 10));

    public static Template<BullDozerMiniGame> MiniGame { get; } = new(() => new BullDozerMiniGame
    {
        m_environmentBulldozer =
        [
            new(() => DemolitionSite.Build(s_village,
                (new(3, 2, 1, Butter, RoofRed), -3.8f, -0.5f, -12),
                (new(2, 2, 1, Mint, RoofSlate), 5, 1.5f, 20),
                (new(4, 2, 1, Peach, RoofBlue), -0.5f, 9, 0)).Owner),
            new(() => DemolitionSite.Build(s_seaside,
                (new(3, 2, 1, PowderBlue, RoofRed), 4.2f, -2.5f, 15),
                (new(2, 2, 1, Peach, Teal, HasFlatRoof: true), -5, -1.5f, -20),
                (new(3, 3, 2, Cream, RoofBlue), -4.4f, 9.5f, -8),
                (new(3, 2, 1, Lilac, Sand, HasFlatRoof: true), 5.2f, 8, 10)).Owner),
            new(() => DemolitionSite.Build(s_downtown,
                (new(3, 2, 1, Mint, RoofRed), -5, -4.5f, -15),
                (new(3, 2, 2, Butter, RoofSlate), 5.5f, -1, 15),
                (new(3, 2, 2, PowderBlue, RoofRed), -5.8f, 5.5f, -10),
                (new(4, 2, 3, Peach, RoofSlate, HasFlatRoof: true), 3, 12, 0)).Owner),
        ],
        m_environmentBulldozerFill =
        [
            // The first hole has three stacks in a row before it, each of which a drive straight on puts in.
            new(() => FillSite.Build(s_village, s_square, spare: 55, (0, -3), (-3, -4.5f), (3, -4.5f), (0, 9.5f)).Owner),
            new(() => FillSite.Build(
                s_seaside, s_corner, spare: 52, (0, -5), (-5.5f, -4.5f), (6, -3.5f), (4, 7), (-3, 11)).Owner),
            new(() => FillSite.Build(
                s_downtown, s_horseshoe, spare: 52, (-4, -7), (4, -7), (0, 0), (-8, 10), (0, 12), (8, 10)).Owner),
        ],
    });
}
