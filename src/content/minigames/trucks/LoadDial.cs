/*
 * Draws the fill scale as flat coloured bands and hangs a separate needle model in front of it.
 * Band lays its colours out through AngleOf, so a needle turned by the same method points at the
 * matching colour. AddDial fixes both models to a truck's bed and hands the needle back for its
 * caller to turn.
 */
using static TownWorks.Content.Palette;
using static TownWorks.Game.FillingTruck;

namespace TownWorks.Content;

/// <summary>The half-round scale on a tipper's side: too little, good, and about to burst.</summary>
internal static class LoadDial
{

    private const float RADIUS = 1.42f;
    private const float NEEDLE = RADIUS - 0.08f;
    /// <summary>
    /// Empty lies at +90 degrees, towards -x, half of MAX_FILL at 0 and MAX_FILL at -90; AngleOf
    /// clamps fills beyond either end.
    /// </summary>
    private const float SWEEP = 180;
    private const float LAYER = 0.025f;

    private static readonly Material s_bright = new() { Lit = false };

    private static readonly Model s_face = new(m =>
    {
        Band(m, Ink, 0, RADIUS + 0.1f, 0, MAX_FILL);
        m.Up(-0.26f).Panel(2 * RADIUS + 0.2f, 0.26f, Ink);
        Band(m.At(0, 0, -LAYER), White, 0, RADIUS, 0, MAX_FILL);
        m.At(0, -0.16f, -LAYER).Panel(2 * RADIUS, 0.16f, White);

        var scale = m.At(0, 0, -2 * LAYER);
        // The coloured bands leave gaps of 0.01 of fill between them, where the white face shows
        // through as a dividing line.
        Band(scale, Widgets.Muted.Paler(0.5f), 0.85f, RADIUS - 0.1f, 0, MEAGRE_FILL - 0.01f);
        Band(scale, Go, 0.5f, RADIUS - 0.1f, MEAGRE_FILL, TOP_OF_TRUCK - 0.005f);
        Band(scale, Danger, 0.5f, RADIUS - 0.1f, TOP_OF_TRUCK + 0.005f, MAX_FILL);
    });

    private static readonly Model s_needle = new(m =>
    {
        m.Face(Ink, Vector3.Back, new(-0.15f, 0, 0), new(-0.035f, NEEDLE, 0), new(0.035f, NEEDLE, 0), new(0.15f, 0, 0));
        m.Pitch(-90).Up(LAYER).Disc(0.24f, Ink).Up(LAYER).Disc(0.1f, Coin);
    });

    /// <summary>The needle's turn about z from straight up.</summary>
    public static float AngleOf(float fill) => SWEEP * (0.5f - Maths.Clamp01(fill / MAX_FILL));

    /// <summary>It stands off the side far enough to clear the bulge.</summary>
    public static SceneObject AddDial(this SceneObject bed, int side, out SceneObject needle)
    {
        var dial = bed.AddGround(s_face, new Vector3(side * (Trucks.BED_WIDTH / 2 + TipperBody.BULGE + 0.06f), 0.2f, 0));
        // The face looks to its own -z, which this turns outwards: to +x for side 1, to -x for
        // side -1.
        dial.LocalEulerAngles = new Vector3(0, -90 * side, 0);
        needle = dial.AddGround(s_needle, Vector3.Back * 3 * LAYER);
        needle.Name = "Needle";
        dial.Require<MeshRenderer>().Material = needle.Require<MeshRenderer>().Material = s_bright;
        return dial;
    }

    private static void Band(Shaper m, Color color, float inner, float outer, float fromFill, float toFill)
    {
        // A flat piece spans at most a sixteenth of fill, so a longer range gets more pieces and
        // stays round.
        int steps = Maths.CeilToInt((toFill - fromFill) * 16);
        for (int i = 0; i < steps; i++)
        {
            Vector3 from = Towards(i), to = Towards(i + 1);
            m.Face(color, Vector3.Back, from * outer, to * outer, to * inner, from * inner);
        }

        Vector3 Towards(int step) =>
            Quaternion.Euler(0, 0, AngleOf(float.Lerp(fromFill, toFill, (float)step / steps))) * Vector3.Up;
    }
}
