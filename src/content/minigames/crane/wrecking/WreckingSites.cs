using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>Condemned buildings, from a farmhouse to a tower block, each alone within the fence and the hook's reach.</summary>
internal static class WreckingSites
{
    private const float WIDTH = 24;
    private const float DEPTH = 23;
    private const float SHORTEST_RUBBLE_LIFE = 5;
    private const float LONGEST_RUBBLE_LIFE = 11;
    private const float FENCE_HEIGHT = 14;
    private const float FENCE_THICKNESS = 1;

    /// <summary>Reaches from the ball down to the footings below a window, which the ball itself swings over.</summary>
    private const float BLAST_RADIUS = 3.2f;

    /// <summary>The ball swings wider than any load, so the view follows the jib further than on other cranes.</summary>
    private const float SWIVEL_SHARE = 0.6f;

    public static Template[] All { get; } = [new(Farmstead), new(Seafront), new(OldBlock)];

    /// <summary>Kept to the corners, clear of the ball.</summary>
    private static Model Stores => field ??= new(m =>
    {
        m.At(-8.6f, 0, -9).Yaw(12).Put(SiteProps.Skip);
        m.At(9.6f, 0, -9.4f).Put(SiteProps.Sign).At(0.8f, 0, 1.6f).Put(SiteProps.Barrel(Orange));
        m.At(1, 0, -10.4f).Row(3, 4.4f).Put(SiteProps.Barrier).At(2.2f, 0, 0).Put(SiteProps.Cone);
    });

    private static SceneObject Farmstead() => Site("Farmstead", TownTheme.Village, seed: 21, start: new(-1.4f, 0, -6.6f),
        new(Bays: 3, DepthBays: 3, Storeys: 2, Peach, RoofRed), new(0.4f, 0, 2.6f), 16);

    private static SceneObject Seafront() => Site("Seafront", TownTheme.Seaside, seed: 22, start: new(-1.5f, 0, -7),
        new(Bays: 3, DepthBays: 2, Storeys: 3, PowderBlue, RoofRed), new(0.2f, 0, 3.4f), 8);

    private static SceneObject OldBlock() => Site("Old block", TownTheme.Downtown, seed: 23, start: new(-1.2f, 0, -3),
        new(Bays: 2, DepthBays: 2, Storeys: 4, Lilac, RoofSlate, HasFlatRoof: true), new(1.2f, 0, 4.4f), -20);

    /// <param name="start">The ground under the hook at first.</param>
    /// <param name="condemned">The one building to wreck; the neighbours stand outside the fence.</param>
    private static SceneObject Site(
        string name, TownTheme theme, int seed, Vector3 start, BuildingPlan condemned, Vector3 at, float yaw)
    {
        var site = new SceneObject(name);
        site.AddChild(new SiteSurround(WIDTH, DEPTH) { Theme = theme, Seed = seed }.Build());
        site.AddModel(Stores);
        site.AddDustyGround();
        FenceIn(site);
        site.AddModel(WreckingBalls.Cradle, start + WreckingBalls.RestOffset).Name = "Cradle";
        site.AddWorker(new(-3.4f, 0, -9.4f));
        site.AddWorker(new(5.6f, 0, -9.4f));
        var building = site.AddBreakable(condemned, at, yaw, inColumns: true);
        (building.m_explosionRadius, building.m_explosionForce) = (BLAST_RADIUS, 16);
        site.LetRubbleSink(SHORTEST_RUBBLE_LIFE, LONGEST_RUBBLE_LIFE, seed);
        site.Add(new CondemnedMarker { m_building = building });

        WreckingHooker plain = WreckingBalls.Default(), rewarded = WreckingBalls.Rewarded();
        var crane = site.AddCrane(start, plain, rewarded);
        crane.m_isWreckingCrane = true;
        crane.m_releaseAnimator.Owner.Add(new HoistButton());
        site.GetInChildren<CabSwivel>()!.m_share = SWIVEL_SHARE;
        Lower(plain.Owner);
        Lower(rewarded.Owner);
        return site.With(
            new WreckingBallConfig { m_crane = crane, m_toolDefault = plain, m_toolRV = rewarded },
            new WreckingBallEnvironment());
    }

    /// <summary>
    /// Unseen walls over the fence. The jib turns the hook past the fence's corners, and the ball would swing through the
    /// street's lamps and trees; rubble stays inside too.
    /// </summary>
    private static void FenceIn(SceneObject site)
    {
        foreach (var (at, size) in new (Vector3, Vector3)[]
        {
            (new(0, FENCE_HEIGHT / 2, (DEPTH + FENCE_THICKNESS) / 2), new(WIDTH, FENCE_HEIGHT, FENCE_THICKNESS)),
            (new(0, FENCE_HEIGHT / 2, -(DEPTH + FENCE_THICKNESS) / 2), new(WIDTH, FENCE_HEIGHT, FENCE_THICKNESS)),
            (new((WIDTH + FENCE_THICKNESS) / 2, FENCE_HEIGHT / 2, 0), new(FENCE_THICKNESS, FENCE_HEIGHT, DEPTH)),
            (new(-(WIDTH + FENCE_THICKNESS) / 2, FENCE_HEIGHT / 2, 0), new(FENCE_THICKNESS, FENCE_HEIGHT, DEPTH)),
        })
            site.AddChild("Fence wall", at).Add(new BoxCollider { Size = size + new Vector3(FENCE_THICKNESS, 0, FENCE_THICKNESS) });
    }

    private static void Lower(SceneObject hook)
    {
        hook.LocalPosition += Vector3.Down * WreckingBalls.LIFT;
        var trolley = hook.Find("Trolley")!;
        hook.Add(new HoistLine { m_trolley = trolley, m_cable = trolley.AddModel(TowerCrane.Cable, scale: 2) });
    }
}
