/*
 * Builds the visible side of a cement site, without colliders. The plot leaves a strip open from
 * the start of the track to the road, and DrawGround fills that strip again with track, lawn,
 * solid squares and the pit's floor. Plot and furniture are turned by 90 degrees, whereas the
 * ground is drawn in the site's own axes, with the track along x.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>
/// What a cement site looks like: the pit, the track that runs through the site, and the plot round them.
/// </summary>
public static class CementScenery
{
    private const float SQUARE = FoundationPlan.SQUARE;
    private const float PLOT_WIDTH = 14;
    private const float PLOT_DEPTH = 16;
    private const float TRACK_WIDTH = 4;
    private const float TRACK_START = -24;

    /// <summary>One square of set cement, its top at the origin, with a joint round it.</summary>
    public static Model Slab { get; } = new(m => m
        .Patch(SQUARE - 0.06f, SQUARE - 0.06f, Cement.Paler(0.42f))
        .Up(-0.01f).Patch(SQUARE, SQUARE, Cement.Paler(0.12f)));

    /// <param name="furniture">One of <see cref="CementFurniture"/>.</param>
    public static SceneObject Build(FoundationPlan plan, TownTheme theme, Model furniture)
    {
        var scenery = new SceneObject("Scenery");
        // The seed is the number of squares, so a plan gets the same surroundings each time.
        var plot = new SiteSurround(PLOT_WIDTH, PLOT_DEPTH) { Theme = theme, Seed = plan.Squares.Count(), IsStocked = false };
        float trackEnd = plot.RoadZ - Streets.WIDTH / 2;
        // The opening needs the road's place, hence the second step. It is in the plot's turned
        // axes: its width is the foundation's Z and its length runs along the track.
        plot = plot with { Opening = new Rect(-plan.Size.Z / 2, TRACK_START, plan.Size.Z, trackEnd - TRACK_START) };
        scenery.AddChild(plot.Build()).SetPose(FoundationPlan.Centre, Quaternion.Euler(0, 90, 0));

        scenery.AddGround(Model.For(plan, m => DrawGround(m, plan, theme, trackEnd)));
        scenery.AddModel(furniture, FoundationPlan.Centre, yaw: 90);
        return scenery;
    }

    private static void DrawGround(Shaper m, FoundationPlan plan, TownTheme theme, float trackEnd)
    {
        Track(TRACK_START, -plan.Size.X / 2);
        Track(plan.Size.X / 2, trackEnd);
        // The track is drawn as wide as the foundation, then lawn covers its margins on the
        // approach. With a foundation 6 wide, lawn is 1 and its strips cover 2 to 3 on either
        // side, leaving 4 of track.
        float lawn = (plan.Size.Z - TRACK_WIDTH) / 2, lawnEnd = -PLOT_DEPTH / 2;
        m.At(FoundationPlan.Centre).MirrorZ().At((TRACK_START + lawnEnd) / 2, 0.012f, (TRACK_WIDTH + lawn) / 2)
            .Patch(lawnEnd - TRACK_START, lawn, theme.Ground);
        foreach (var square in plan.SolidSquares)
            m.At(square).Patch(SQUARE, SQUARE, theme.Plot);

        foreach (var square in plan.Squares)
        {
            var mesh = m.At(square).Up(-FoundationPlan.DEPTH).Patch(SQUARE, SQUARE, Bark).Up(0.015f);
            // Four bars a quarter of a square apart, so the spacing carries on evenly into the
            // next square.
            mesh.Row(4, x: SQUARE / 4).Patch(0.05f, SQUARE, Timber.Paler(0.15f));
            mesh.Row(4, z: SQUARE / 4).Patch(SQUARE, 0.05f, Timber.Paler(0.15f));
        }

        void Track(float from, float to)
        {
            var middle = m.At(FoundationPlan.Centre).At((from + to) / 2, 0, 0).Patch(to - from, plan.Size.Z, theme.Plot);
            // The count rounds down after taking one unit off the length, which keeps the treads
            // clear of the pit's edge and the track's far end.
            middle.Up(0.012f).Yaw(90).Row((int)((to - from - 1) / SiteProps.TREAD_SPACING), z: SiteProps.TREAD_SPACING)
                .Put(SiteProps.Tread(theme.Plot));
        }
    }
}
