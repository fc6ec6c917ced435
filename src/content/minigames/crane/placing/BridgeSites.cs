/*
 * Sets up three stages in which a river is bridged. A builder makes a PlacingSite and a River,
 * queues loads with Lift, adds the river and crew, and ends with Finish, which sizes the guards
 * around the crane's reach by the queued loads and so must follow the last Lift. The order of the
 * Lift calls is the order of play. Waiting spots are given as the cab sees them, but places are on
 * the turned plot.
 */
using static TownWorks.Content.BridgeParts;
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>Rivers to bridge, span by span. A span that misses sinks.</summary>
internal static class BridgeSites
{
    /// <summary>Spans go down to the banks, so they are carried just over the ground.</summary>
    private const float LOW = 0.35f;

    private static readonly Model s_millStream = new(m =>
    {
        m.At(-8.5f, 0, 1.9f).Yaw(80).Put(Boats.RowingBoat);
        foreach (var (x, z, size) in new[] { (5.6f, 1.4f, 1.2f), (6.8f, 1.9f, 0.7f), (7.7f, 1.5f, 0.7f) })
            m.At(x, 0, z).Yaw(-110).Scale(size).Put(Boats.Duck);
        foreach (var (x, z) in new[] { (-5, 3.2f), (-12.5f, 2.6f), (9.5f, 3.1f) })
            m.At(x, 0.06f, z).Disc(0.6f, Leaves, 7).At(1, 0, -0.4f).Disc(0.42f, Grass, 7).Cone(0.24f, 0.25f, Blossom, sides: 5);
    });

    private static readonly Model s_marina = new(m =>
    {
        m.At(9, -0.2f, 2).Yaw(-75).Scale(0.75f).Put(Boats.Sailboat(Coin));
        m.At(-7.5f, 0, 2.6f).Yaw(100).Put(Boats.RowingBoat);
        m.MirrorX().At(5, 0, -0.4f).Put(Boats.Buoy);
    });

    private static readonly Model s_canal = new(m =>
    {
        // The sand is put on after the barge's turn and scale, so it shares both and stays in the
        // hold.
        m.At(-10.5f, 0, 2.4f).Yaw(90).Scale(0.6f).Put(Boats.Barge(Teal)).At(Boats.BargeHold).Put(Supplies.Heap(Sand));
        m.At(6.5f, 0, 2).Put(Boats.Buoy);
    });

    /// <summary>
    /// Static initialisers run from top to bottom, so the river models above are already set
    /// whenever a template runs its builder.
    /// </summary>
    public static Template[] All { get; } = [new(Timber), new(Truss), new(Stone)];

    private static SceneObject Timber()
    {
        var site = new PlacingSite("Timber bridge", new(1, 0, 3), plotYaw: 32) { GhostColor = White, LowestCarry = LOW, Tolerance = 3 };
        // SpanLength must equal the length given to the span loads, or the pieces would not fit
        // the places that the river hands out.
        var river = new River(Spans: 2, SpanLength: 4.4f, TownTheme.Village, Seed: 7, s_millStream);
        site.Lift(TimberSpan(4.4f), new(1.6f, 0, -7.2f), river.SpanPlace(0));
        site.Lift(TimberSpan(4.4f), new(-5.4f, 0, -5.6f), river.SpanPlace(1));
        river.AddTo(site);
        site.AddCrew(new(-6.4f, 0, 0), new(7.4f, 0, 6.4f));
        return site.Finish(clearance: 4.4f, hookStart: new(-1.5f, 0, -1.5f));
    }

    private static SceneObject Truss()
    {
        var site = new PlacingSite("Truss bridge", new(-1, 0, 3.6f), plotYaw: -30) { GhostColor = White, LowestCarry = LOW, Tolerance = 2 };
        var river = new River(Spans: 3, SpanLength: 3.8f, TownTheme.Seaside, Seed: 8, s_marina);
        Vector3 left = new(-1.2f, 0, -7.4f), right = new(5.6f, 0, -6.2f);
        // Spans 0 and 2 wait at the same spot. They don't collide, as a load appears only when its
        // turn comes, and Lift lays just one mat for equal spots.
        for (int span = 0; span < river.Spans; span++)
            site.Lift(TrussSpan(3.8f, Red), span % 2 == 0 ? left : right, river.SpanPlace(span));
        river.AddTo(site);
        site.AddCrew(new(7, 0, -0.6f), new(-7.4f, 0, 8.4f));
        return site.Finish(clearance: 4.8f, hookStart: new(2, 0, -2.5f));
    }

    private static SceneObject Stone()
    {
        var site = new PlacingSite("Stone bridge", new(1, 0, 3.6f), plotYaw: 28) { GhostColor = White, LowestCarry = LOW, Tolerance = 1.9f };
        var river = new River(Spans: 3, SpanLength: 3.8f, TownTheme.Downtown, Seed: 9, s_canal);
        Vector3 left = new(-5.4f, 0, -6.2f), right = new(1.6f, 0, -7.4f);
        for (int span = 0; span < river.Spans; span++)
            site.Lift(StoneSpan(3.8f), span % 2 == 0 ? right : left, river.SpanPlace(span));
        // Half a span length, 1.9, from the middle of a span is its end, so the gates stand over
        // the ends of spans 0 and 1. They come after all the spans in the order.
        site.Lift(Gate(RoofBlue), right, river.SpanPlace(0) + Vector3.Forward * (river.SpanLength / 2));
        site.Lift(Gate(RoofBlue), right, river.SpanPlace(1) + Vector3.Forward * (river.SpanLength / 2));
        river.AddTo(site);
        site.AddCrew(new(-7, 0, -0.6f), new(7.4f, 0, 8.4f));
        return site.Finish(clearance: 7.4f, hookStart: new(-2, 0, -2.5f));
    }
}
