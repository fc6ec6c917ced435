/*
 * Assembles the scenery of the three sites. Each public method chooses a surround, a turn, a model
 * of props and a road colour, and Build joins them under one object; Harbour then adds the sea as
 * a second piece of ground. The side must be 1 or -1, since it serves both as the sign of the
 * surround's turn and as the x scale of the mirrored models. Models are held in statics or fetched
 * through Model.For, so repeated visits reuse them.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>
/// What lies round each loading bay. It is modelled with the road along z and the camera at +x, and mirrored for the other side.
/// </summary>
internal static class TruckScenery
{
    private const float ROAD_WIDTH = 5.6f;
    private const float ROAD_LENGTH = 400;
    /// <summary>
    /// Where the paving ends and the water begins, measured before mirroring: for a side of -1 the
    /// quay lies at +10.5.
    /// </summary>
    private const float QUAY_X = -10.5f;
    private const float SEA_LEVEL = -1.1f;

    /// <summary>
    /// Given in the surround's own axes, where the road runs along x; the quarter turn in Build
    /// brings it onto z.
    /// </summary>
    private static readonly Rect s_road = new(-ROAD_LENGTH / 2, -ROAD_WIDTH / 2, ROAD_LENGTH, ROAD_WIDTH);

    private static readonly Model s_quarry = new(m =>
    {
        // The fixed seed lets a forgotten mesh be rebuilt exactly. An extra draw anywhere in the
        // loop would shift every crag after it.
        var random = new Random(4);
        for (int i = 0; i < 9; i++)
        {
            // The row drifts towards the road as it recedes: x lies between -17 and -15 for the
            // first crag, and between -13 and -11 for the last.
            var foot = new Vector3(-15 + i * 0.5f - random.Between(0, 2), 0, 3 - i * 4.6f);
            Crag(m.At(foot), random.Between(2.2f, 3.6f), i);
            Crag(m.At(foot + new Vector3(-5, 0, -2)), random.Between(4.8f, 6.4f), i + 1);
        }
        m.At(6.2f, 0, 0.9f).Put(Cargo.Gravel.Mound(2.2f, 0.8f, 2.2f, lumps: 16));
        m.At(5, 0, 2.9f).Yaw(-20).Put(SiteProps.Wheelbarrow);

        // The seed sets the turn, the stone's tint (0.25, 0.4 or 0.55 of the way to sand) and the
        // plant on top, a bush for multiples of 3 and a pine otherwise. The taller back row passes
        // i + 1, so it never matches the crag in front.
        void Crag(Shaper at, float height, int seed)
        {
            var stone = Color.Lerp(Cement, Sand, 0.25f + seed % 3 * 0.15f);
            var crag = at.Yaw(seed * 47).Cone(3.7f, height, stone, topRadius: 3, sides: 6);
            crag.Up(height).Cylinder(3.1f, 0.3f, Grass, 6).At(0.8f, 0.3f, 0).Scale(0.6f)
                .Put(seed % 3 == 0 ? Nature.Bush(Leaves, seed) : Nature.Pine(Leaves));
        }
    });

    private static readonly Model s_sea = new(m =>
    {
        // The patch is centred, so stepping out by half its width of 600 puts its near edge
        // exactly on the quay.
        m.At(QUAY_X - 300, SEA_LEVEL, 0).Patch(600, 1200, Palette.Water);
        // Fills the gap between road and quay: centred on -6.65 and 7.7 wide, it runs from -10.5
        // to -2.8.
        m.At((QUAY_X - ROAD_WIDTH / 2) / 2, 0, 0).Patch(-QUAY_X - ROAD_WIDTH / 2, ROAD_LENGTH, Pavement);
        var random = new Random(2);
        for (int i = 0; i < 90; i++)
        {
            // Raised slightly so that the ripples do not flicker against the water.
            m.At(QUAY_X - random.Between(2, 60), SEA_LEVEL + 0.04f, random.Between(-80, 10))
                .Patch(0.22f, random.Between(1, 3), Palette.Water.Paler(0.55f));
        }
    });

    private static readonly Model s_harbour = new(m =>
    {
        m.At(QUAY_X, -0.1f, -40).Box(0.9f, 0.35f, 120, White).Up(0.35f).Row(24, z: 5).Cylinder(0.2f, 0.4f, Trim, 6);
        m.At(QUAY_X - 4.2f, SEA_LEVEL, -21).Put(Boats.Barge(Red)).At(Boats.BargeHold)
            .Put(Cargo.Sand.Mound(3.8f, 1.6f, 7, lumps: 12));
        m.At(-46, SEA_LEVEL, -40).Yaw(-50).Put(Boats.Sailboat(Coin));
        // The lighthouse goes up by the island's own height, 1.5, to stand on its flat top.
        m.At(-76, SEA_LEVEL, -29).Cone(7, 1.5f, Sand, topRadius: 4, sides: 8).Up(1.5f).Scale(0.8f).Put(Landmarks.Lighthouse);
        m.At(-8.5f, 0, 0.5f).Put(Nature.Palm(Leaves, 1));
        m.At(5, 0, -12).Put(Nature.Palm(Leaves, 2));
        m.At(6.2f, 0, 0.9f).Put(Cargo.Sand.Mound(2.2f, 0.8f, 2.2f, lumps: 8));
        m.At(5.2f, 0, 3.1f).Yaw(20).Put(Supplies.Sacks);
    });

    private static readonly Model s_downtown = new(m =>
    {
        m.At(-7.3f, 0, 1).Yaw(90).Put(SiteProps.Skip);
        m.At(6.2f, 0, 1.5f).Yaw(15).Put(Supplies.Bricks);
        m.At(4.8f, 0, 3.2f).Put(SiteProps.Barrel(Blue));
    });

    public static SceneObject Quarry(int side) =>
        Build(side, new SiteSurround(70, 30) { Opening = s_road, IsFenced = false, Seed = 3 }, -90, s_quarry, Soil.Paler(0.15f));

    /// <summary>The town is turned to lie behind the camera, and the sea takes the place of everything beyond the road.</summary>
    public static SceneObject Harbour(int side)
    {
        // The turn of 90 carries this rectangle's second axis onto x, so the surround stays clear
        // of the road and everything on its far side.
        var seaward = Rect.FromMinMax(new Vector2(-600), new Vector2(600, ROAD_WIDTH / 2));
        var shore = new SiteSurround(70, 44) { Theme = TownTheme.Seaside, Opening = seaward, IsFenced = false };
        var scenery = Build(side, shore, 90, s_harbour, Road.Paler(0.25f));
        scenery.AddGround(Mirrored(s_sea, side));
        return scenery;
    }

    public static SceneObject Downtown(int side) =>
        Build(side, new SiteSurround(56, 22) { Theme = TownTheme.Downtown, Opening = s_road, Seed = 5 }, -90, s_downtown, Road);

    private static SceneObject Build(int side, SiteSurround surround, float yaw, Model props, Color road)
    {
        var scenery = new SceneObject("Scenery");
        scenery.AddChild(surround.Build()).LocalEulerAngles = new Vector3(0, yaw * side, 0);
        scenery.AddGround(HaulRoad(road));
        // The recipe captures only props, which is also its key, so each set of props gets one
        // shared model. That in turn lets Mirrored find its own variant, because models compare by
        // reference.
        scenery.AddModel(Mirrored(Model.For(props, m =>
        {
            m.Put(props).At(ROAD_WIDTH / 2 + 0.5f, 0, -7).Row(9, z: 3.3f).Put(SiteProps.Cone);
            m.At(-ROAD_WIDTH / 2 - 0.9f, 0, 6).Yaw(90).Put(SiteProps.Barrier);
        }), side));
        return scenery;
    }

    /// <summary>
    /// Flipping x reverses the corners of each face, which is harmless because MeshDraft winds
    /// triangles by their normals.
    /// </summary>
    private static Model Mirrored(Model model, int side) => Model.For((model, side), m => m.Scale(side, 1, 1).Put(model));

    /// <summary>With the loading place marked out.</summary>
    private static Model HaulRoad(Color surface) => Model.For(surface, m =>
    {
        // Everything here is symmetrical about x = 0, so the road needs no mirroring for the other
        // side.
        m.Patch(ROAD_WIDTH, ROAD_LENGTH, surface);
        // Lifts the markings off the surface, since coplanar faces would flicker.
        var paint = m.Up(0.02f);
        paint.MirrorX().At(ROAD_WIDTH / 2 - 0.25f, 0, 0).Patch(0.16f, ROAD_LENGTH, White);
        paint.MirrorX().At(1.9f, 0, 0).Row(7, z: 1.15f).Patch(0.22f, 0.7f, Coin);
        paint.At(0, 0, 4.1f).Patch(4, 0.35f, White);
        // Two arrowheads pointing along +z. Their outline is concave, which Slab allows.
        paint.At(0, 0, 6.6f).Row(2, z: 1.3f).Slab(0.01f, White, (-1, 0), (0, 0.6f), (1, 0), (1, 0.55f), (0, 1.15f), (-1, 0.55f));
    });
}
