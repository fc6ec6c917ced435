/*
 * Builds a river site in two halves: AddTo places surround, colliders and water triggers, and the
 * Draw methods shape the matching models. Spans times SpanLength gives the width, and Width, Piers
 * and SpanPlace measure along z from the middle of the water, so banks, piers and bridge places
 * stay in step when either number changes. Heights are measured from the banks at y = 0, with the
 * water and bed below at negative values.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>
/// A river along the plot's x axis, with a road that stops at both banks and piers for a bridge of equal spans.
/// </summary>
/// <param name="Afloat">What is on the water, modelled round the bridge's middle.</param>
internal sealed record River(int Spans, float SpanLength, TownTheme Theme, int Seed, Model Afloat)
{
    private const float LENGTH = 400;
    private const float SURFACE = -1.7f;
    private const float BED = -6;
    private const int RIPPLES = 70;
    private const float BANK = 9;
    private const float NEAR_APPROACH = 4;
    private const float FAR_APPROACH = BANK + SiteSurround.COMPOUND_DEPTH;
    private const float PLOT_WIDTH = 26;
    private const float PIER_WIDTH = BridgeParts.WIDTH + 2;
    private const float PIER_THICKNESS = 0.9f;

    /// <summary>The height at which the spans rest, so that their roadway is level with the banks.</summary>
    private const float SEAT = 0.05f - BridgeParts.DECK;

    private float Width => Spans * SpanLength;

    /// <summary>
    /// The inner joints between spans, centred on z = 0. Three spans of 6 give a width of 18, piers
    /// at -3 and 3, and span places at -6, 0 and 6. One span gives no pier; zero spans would make
    /// the count negative, which Enumerable.Range rejects with an exception.
    /// </summary>
    private IEnumerable<float> Piers => Enumerable.Range(1, Spans - 1).Select(pier => pier * SpanLength - Width / 2);

    /// <summary>Where a span belongs, counted from the near bank.</summary>
    public Vector3 SpanPlace(int span) => new(0, SEAT, (span + 0.5f) * SpanLength - Width / 2);

    /// <summary>Call it after the last load is added: whatever falls in is lost.</summary>
    public void AddTo(PlacingSite site)
    {
        var plot = site.Plot;
        var opening = new Rect(-LENGTH / 2, -Width / 2, LENGTH, Width);
        var surround = new SiteSurround(PLOT_WIDTH, Width + 2 * BANK) { Theme = Theme, Seed = Seed };
        plot.AddChild((surround with { Opening = opening, IsFenced = false, IsStocked = false }).Build());
        plot.AddGround(Model.For(this, DrawWater));
        plot.AddModel(Model.For(this, DrawWorks));

        // One floor behind each bank edge, then a default floor lowered so that its top is the
        // bed. Floors are 6 thick, so the banks' undersides meet the bed at -6 and leave no gap
        // between them.
        plot.AddFloor(new Rect(-60, Width / 2, 120, 60));
        plot.AddFloor(new Rect(-60, -Width / 2 - 60, 120, 60));
        plot.AddFloor().LocalPosition += Vector3.Up * BED;
        // The collider runs from the bed up to SEAT, hence the centre halfway between the two. The
        // drawn pier starts only at the water's surface.
        var pier = new Vector3(PIER_WIDTH, SEAT - BED, PIER_THICKNESS);
        foreach (float z in Piers)
            plot.AddChild("Pier", new(0, (SEAT + BED) / 2, z)).Add(new BoxCollider { Size = pier });

        // The box is 2 high and centred 1 below the surface, so its top is level with the drawn
        // water.
        plot.AddChild("Water", Vector3.Up * (SURFACE - 1)).With(
            new BoxCollider { Size = new(PLOT_WIDTH + 6, 2, Width), IsTrigger = true },
            new Game.Effects.Water { m_water = Effects.Splash, m_layer = LayerMask.Of(CraneLayers.HOOKABLE) });
        // Its top lies 1 below the surface, so a load meets the splash trigger before it is lost.
        site.LoseIn(plot.AddChild("Deep water", Vector3.Up * (SURFACE - 2.5f)), new(LENGTH, 3, Width));
    }

    private void DrawWater(Shaper m)
    {
        // Seeded, so the same river gets the same ripples. Another random call put before or
        // between these would shift them all.
        var random = new Random(Seed);
        var surface = m.Up(SURFACE).Patch(LENGTH, Width, Water);
        surface.MirrorZ().At(0, 0.02f, Width / 2 - 0.3f).Patch(LENGTH, 0.6f, Water.Paler(0.45f));
        for (int i = 0; i < RIPPLES; i++)
        {
            // Ripples keep to the middle 80 of the 400 length and within 0.42 of the width, clear
            // of the banks: up to 7.56 from the middle for a width of 18.
            surface.At(random.Between(-40, 40), 0.02f, random.Between(-0.42f, 0.42f) * Width)
                .Patch(random.Between(0.7f, 2), 0.13f, Water.Paler(0.55f));
        }

        foreach (float z in Piers)
            surface.At(0, 0.04f, z).Scale(PIER_WIDTH / 2 + 0.8f, 1, 1).Disc(1, Water.Paler(0.6f), 12);

        var quay = m.MirrorZ().At(0, SURFACE, Width / 2).Panel(LENGTH, -SURFACE, Cement.Paler(0.25f));
        quay.At(0, 0.5f, -0.03f).Stack(2, 0.55f).Panel(LENGTH, 0.06f, Cement);
        // Each kerb fills one half of the bank beside the road gap. With a road 4 wide its centre
        // is at 101 and its length 198, so it runs from 2 to 200.
        m.MirrorZ().MirrorX().At((LENGTH + BridgeParts.WIDTH) / 4, 0, Width / 2 + 0.3f)
            .Box((LENGTH - BridgeParts.WIDTH) / 2, 0.14f, 0.7f, Pavement);

        DrawApproach(m.Yaw(180), NEAR_APPROACH);
        DrawApproach(m, FAR_APPROACH);
    }

    private void DrawApproach(Shaper m, float length)
    {
        var road = m.At(0, 0.03f, (Width + length) / 2).Patch(BridgeParts.WIDTH, length, Pavement).Up(0.02f)
            .Patch(BridgeParts.WIDTH - 0.7f, length, Road.Paler(0.14f));
        road.Up(0.02f).Row((int)(length / 2), z: 2).Patch(0.18f, 1, White);
    }

    private void DrawWorks(Shaper m)
    {
        foreach (float z in Piers)
        {
            // The shaft starts at the water and the cap below takes up its last 0.25, so the top
            // stays at SEAT, where the spans rest.
            var pier = m.At(0, SURFACE, z).Box(PIER_WIDTH - 1.2f, SEAT - SURFACE, PIER_THICKNESS - 0.2f, Cement.Paler(0.3f));
            pier.MirrorX().At(PIER_WIDTH / 2 - 0.6f, 0, 0)
                .Cylinder(PIER_THICKNESS / 2 + 0.1f, SEAT - SURFACE - 0.05f, Cement.Paler(0.3f), 8);
            pier.Up(SEAT - SURFACE - 0.25f).Box(PIER_WIDTH, 0.25f, PIER_THICKNESS + 0.2f, Pavement, 0.06f);
        }

        var bank = m.MirrorZ().At(0, 0, Width / 2);
        bank.At(0, SURFACE, -0.15f).Box(BridgeParts.WIDTH + 0.8f, SEAT - SURFACE, 0.6f, Pavement, 0.06f);
        bank.MirrorX().At(BridgeParts.WIDTH / 2 + 1.5f, 0, 1.3f).Put(SiteProps.Cone);

        // These stores stand on the far bank alone, in place of the surround's own, which AddTo
        // switches off. Chained offsets count from the previous item and turn with its yaw.
        var far = m.At(0, 0, Width / 2).Faded(0.08f);
        far.At(0, 0, 4.4f).Row(2, 2.3f).Put(SiteProps.Barrier);
        far.At(-7.5f, 0, 4.5f).Yaw(8).Put(Supplies.Girders).At(-4.5f, 0, 1).Put(Supplies.CableDrum);
        far.At(-7, 0, 11.5f).Put(SiteProps.Hut(Theme.Hoarding)).At(-4.2f, 0, 0).Put(SiteProps.Toilet);
        far.At(7.4f, 0, 5).Yaw(-100).Put(Trucks.Whole(Red.Paler(0.1f), Trucks.FlatBed(Steel)));
        far.At(6, 0, 11.5f).Put(Supplies.Pipes).At(4.6f, 0, 0).Put(Supplies.Heap(Cement.Paler()));
        m.Up(SURFACE).Put(Afloat);
    }
}
