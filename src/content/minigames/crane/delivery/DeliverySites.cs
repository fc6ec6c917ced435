using static TownWorks.Content.Packages;
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>Depots with a truck to load, from a slow straight belt to a quick winding one with look-alikes on it.</summary>
internal static class DeliverySites
{
    private const float WIDTH = 23;
    private const float DEPTH = 22;
    private const float LANE_WIDTH = 5.6f;
    private const float LANE_LENGTH = 120;
    private const float MAGNET_CLEARANCE = 6.6f;
    private const float PICK_UP_SECONDS = 0.65f;
    private const float BRICKYARD_BELT_Z = -4.5f;

    /// <summary>
    /// Metres from one package to the next on the belt. On the first belt a magnet that meets a package in the middle of the belt
    /// is clear of its neighbours all the way down, even though the belt moves on meanwhile, so it lifts the one it was over.
    /// </summary>
    private static readonly (float Least, float Most) s_wideGaps = (5.4f, 6.4f), s_gaps = (3.3f, 4);

    private static readonly Conveyor s_straight = new(Speed: 0.9f, (-6.6f, BRICKYARD_BELT_Z), (8.2f, BRICKYARD_BELT_Z));

    private static readonly Conveyor s_corner = new(Speed: 1.45f,
        (-5.8f, 6.5f), (-5.8f, 2.5f), (-5.8f, -1.4f), (-4.8f, -3.9f), (-2.3f, -4.9f), (1.6f, -4.9f), (8.2f, -4.9f));

    private static readonly Conveyor s_hairpin = new(Speed: 1.7f,
        (7, -0.6f), (2, -0.6f), (-2.4f, -0.6f), (-4.5f, -1.5f), (-5.4f, -3.6f), (-4.5f, -5.7f), (-2.4f, -6.6f), (2, -6.6f),
        (7.6f, -6.6f));

    public static Template[] All { get; } = [new(Brickyard), new(Harbour), new(PaintWorks)];

    private static SceneObject Brickyard()
    {
        var site = new SceneObject("Brickyard");
        site.AddModel(Stock(Bricks), new(-6.6f, 0, 8.4f), yaw: 6);
        site.AddModel(Stock(Crate), new(5.5f, 0, 8.8f), yaw: -5);
        site.AddWorker(new(-6.6f, 0, 1.6f));
        site.AddWorker(new(-0.6f, 0, 7.4f));
        // The hook starts over the middle of the belt, so that the first thing to learn is only when to press.
        var depot = Depot(site, TownTheme.Village, seed: 11, s_straight, s_wideGaps, bay: new(-0.6f, 0, 2.6f),
            hookStart: new(0.5f, 0, BRICKYARD_BELT_Z), Red, count: 3, wanted: Bricks, decoys: [Barrels(Blue), Crate]);

        // Every other package, about, is wanted: on the slow belt a newcomer should not wait long for the next.
        depot.Require<CraneDeliveryEnvironment>().m_targetPackageProbability = 0.5f;
        return depot;
    }

    private static SceneObject Harbour()
    {
        var site = new SceneObject("Harbour");
        site.AddModel(Stock(Barrels(Blue)), new(5.6f, 0, 8.8f), yaw: -4);
        site.AddModel(Stock(Sacks), new(3.5f, 0, -9.4f), yaw: 3);
        site.AddWorker(new(-0.6f, 0, 7.6f));
        site.AddWorker(new(-8.8f, 0, -2));
        return Depot(site, TownTheme.Seaside, seed: 12, s_corner, s_gaps, bay: new(0.4f, 0, 2), hookStart: new(-3.5f, 0, -0.5f),
            Blue, count: 4, wanted: Barrels(Blue), decoys: [Crate, Sacks, Pipes, Bricks]);
    }

    private static SceneObject PaintWorks()
    {
        var site = new SceneObject("Paint works");
        site.AddWorker(new(-6.8f, 0, 3.4f));
        site.AddWorker(new(6.4f, 0, -3.6f));
        return Depot(site, TownTheme.Downtown, seed: 13, s_hairpin, s_gaps, bay: new(-1, 0, 5.6f), hookStart: new(1, 0, -1.4f),
            Video, count: 5, wanted: PaintTin(Video), decoys: [PaintTin(Machine), PaintTin(Teal), Barrels(Video), Pipes]);
    }

    /// <param name="bay">Where the truck's bed is. A lane leads from there out of the right side of the yard.</param>
    private static SceneObject Depot(
        SceneObject site, TownTheme theme, int seed, Conveyor conveyor, (float Least, float Most) gaps, Vector3 bay,
        Vector3 hookStart, Color truckPaint, int count, Load wanted, Load[] decoys)
    {
        var lane = new Rect(bay.X - 4, bay.Z - LANE_WIDTH / 2, LANE_LENGTH, LANE_WIDTH);
        site.AddChild(new SiteSurround(WIDTH, DEPTH) { Theme = theme, Seed = seed, Opening = lane }.Build());
        site.AddGround(Lane, new Vector3(lane.X, 0, bay.Z));
        site.AddFloor();

        var magnet = Magnet.Build(MAGNET_CLEARANCE);
        magnet.m_pickupUpDuration = PICK_UP_SECONDS;
        site.AddCrane(hookStart, magnet);
        return site.With(new CraneDeliveryEnvironment
        {
            m_conveyorBelt = conveyor.AddTo(site, theme.Hoarding),
            m_deliveryTruck = site.AddLorry(bay, truckPaint, wanted, count),
            m_targetPackagePrefab = TemplateOf(wanted),
            m_dummyPackagePrefabs = [.. decoys.Select(TemplateOf)],
            m_targetPackageProbability = 0.35f,
            m_forceSpawnFirstX = 1,
            m_forceSpawnAfterXTarget = 2,
            m_forceSpawnAfterXDecoy = 2,
            m_spawnPackageDelay = CurveRange.Between(gaps.Least / conveyor.Speed, gaps.Most / conveyor.Speed),
            m_indicatorPrefab = TargetMarker.Template,
            m_levelStartDelay = 0,
            m_levelCompleteDelay = 2.4f,
        });
    }

    private static Template TemplateOf(Load package) => new Template<HookableObject>(package.Build);

    /// <summary>Runs from its origin along +x, and begins with a marked bay.</summary>
    private static Model Lane => field ??= new(m =>
    {
        m.At(LANE_LENGTH / 2, 0, 0).Patch(LANE_LENGTH, LANE_WIDTH, Road.Paler(0.2f))
            .MirrorZ().At(0, 0, LANE_WIDTH / 2).Box(LANE_LENGTH, 0.1f, 0.3f, Pavement);
        m.Box(0.3f, 0.1f, LANE_WIDTH, Pavement);
        m.At(0.5f, 0.02f, 0).Patch(0.16f, 4.4f, Machine).MirrorZ().At(5.2f, 0, 2.2f).Row(7, 1.6f).Patch(1, 0.16f, Machine);
    });

    /// <summary>Goods that wait under a lean-to, where nobody takes them for the magnet's.</summary>
    private static Model Stock(Load goods) => Model.For(goods.Model, m =>
    {
        m.Row(3, 1.6f).Scale(0.7f).Put(goods.Model);
        m.MirrorX().MirrorZ().At(2.5f, 0, 0.9f).Box(0.16f, 2.5f, 0.16f, Steel);
        for (int sheet = 0; sheet < 7; sheet++)
            m.At((sheet - 3) * 0.8f, 2.5f, 0.1f).Pitch(6).Box(0.8f, 0.1f, 2.3f, sheet % 2 == 0 ? RoofBlue.Paler() : White);
    });
}
