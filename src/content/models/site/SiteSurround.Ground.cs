/*
 * Lays the plot, the land around it, the road and an optional coast, then strews marks over the
 * plot. DrawGround hands one generator to the helpers in turn and gives each kind of mark its own
 * small lift. Cover leaves the Opening out of the ground, and the marks ask IsFree before they are
 * drawn. Coordinates are centred on the plot, whose front edge is at -Depth / 2.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

// The surround's ground and the marks on it. They are flat, so that whatever is played on the plot passes over them.
public sealed partial record SiteSurround
{
    private const float LAYER = 0.004f;
    private const float BEACH = 5;
    private const float SQUARE_METRES_A_MARK = 60;

    private void DrawGround(Shaper m)
    {
        // All the helpers draw from this generator, so a changed order or one more draw alters
        // every later mark for the same seed. The order does not decide what lies on top; the lift
        // does, with stones at 12 mm over tracks at 8 mm.
        var random = new Random(Seed);
        DrawFringe(m.Up(4 * LAYER), random);
        DrawStones(m.Up(3 * LAYER), random);
        DrawTracks(m.Up(2 * LAYER), random);
        DrawWornPatches(m.Up(LAYER), random);

        var plot = new Rect(-Width / 2 - VERGE, -Depth / 2, Width + 2 * VERGE, Depth + COMPOUND_DEPTH);
        m.At(0, 0, RoadZ).Faded(BACKGROUND_PALLOR / 2).Put(Streets.Straight(240));
        Cover(m, [plot], Theme.Plot);
        // The land stops at LandEnd, where DrawCoast begins its beach. The plot is cut out so that
        // the two ground colours never share a plane.
        Cover(m, Subtract(new Rect(-HORIZON, -HORIZON, 2 * HORIZON, HORIZON + LandEnd), plot), Theme.Ground);
        if (Theme.HasCoast)
            DrawCoast(m.At(0, 0, LandEnd), random);
    }

    private static void DrawCoast(Shaper m, Random random)
    {
        m.At(0, 0, BEACH / 2).Patch(2 * HORIZON, BEACH, Sand);
        var shore = m.At(0, 0, BEACH);
        // The bands meet edge to edge: foam from 0 to 0.6 m, shallows centred at 0.3 + 1.5 = 1.8 m
        // and so from 0.6 to 3 m, then open water from 3 m.
        shore.At(0, 0, 0.3f).Patch(2 * HORIZON, 0.6f, White).At(0, 0, 1.5f).Patch(2 * HORIZON, 2.4f, Water.Paler(0.4f));
        shore.At(0, 0, 3 + HORIZON / 2).Patch(2 * HORIZON, HORIZON, Water);
        for (int ripple = 0; ripple < 40; ripple++)
            shore.At(random.Between(-60, 60), 0.05f, random.Between(4, 40)).Patch(random.Between(1, 3), 0.3f, Water.Paler(0.55f));
        for (int side = -1; side <= 1; side++)
        {
            shore.At(side * 17 + 5, 0, random.Between(6, 14)).Yaw(70 * side + 50).Scale(0.8f).Put(Boats.Sailboat(Red.Paler()));
            m.At(side * LOT + 6, 0, BEACH / 2).Put(Leisure.Parasol(side == 0 ? Red : Coin));
        }
    }

    /// <summary>Grass that creeps in from the front and the sides, and hides the plot's straight edge.</summary>
    private void DrawFringe(Shaper m, Random random)
    {
        for (float x = -Width / 2 - VERGE; x < Width / 2 + VERGE; x += random.Between(1.6f, 3.2f))
            Clump(x, -Depth / 2 - 0.8f);
        for (float z = -Depth / 2; z < Depth / 2 + COMPOUND_DEPTH - 2; z += random.Between(1.8f, 3.2f))
        {
            Clump(-Width / 2 - VERGE, z);
            Clump(Width / 2 + VERGE, z + 1);
        }

        void Clump(float x, float z)
        {
            float radius = random.Between(0.9f, 2.2f);
            // The radius is drawn before this test but the jitter after it, so a refused clump
            // also shifts the draws that follow.
            if (!IsFree(x, z, radius * 1.2f))
                return;

            var clump = m.At(x, 0, z).Jitter(random).Disc(radius, Theme.Ground, 9);
            if (radius > 1.3f)
                clump.At(radius * 0.7f, 0, 0).Put(Nature.Tuft(Theme.Ground));
        }
    }

    private void DrawStones(Shaper m, Random random)
    {
        foreach (var (spot, i) in Spots(m, random, reach: 1.5f))
            spot.Put(Nature.Pebbles(i % 2 == 0 ? Theme.Plot.Paler(0.55f) : Theme.Plot.Shaded(0.16f)));
    }

    /// <summary>The treads of two machines that came in at the front and swung away to either side.</summary>
    private void DrawTracks(Shaper m, Random random)
    {
        foreach (int side in (int[])[-1, 1])
        {
            var at = new Vector3(side * random.Between(-4, -1), 0, 0.5f - Depth / 2);
            float heading = side * random.Between(25, 50), bend = -side * random.Between(0.8f, 2);
            // Each machine starts on the far side of the middle and crosses it: for side 1, x
            // starts between -4 and -1 and the heading points to +x. The bend works against the
            // heading and fades by 1.5% a step. The walk ends 1.5 m short of a side edge, or at
            // the front or back.
            for (; MathF.Abs(at.X) < Width / 2 - 1.5f && MathF.Abs(at.Z) < Depth / 2; heading += bend)
            {
                // Only the print is skipped; the walk goes on, so the track resumes beyond an
                // obstacle.
                if (IsFree(at.X, at.Z, 1.4f))
                    m.At(at).Yaw(heading).Put(SiteProps.Tread(Theme.Plot));
                at += Quaternion.Euler(0, heading, 0) * Vector3.Forward * SiteProps.TREAD_SPACING;
                bend *= 0.985f;
            }
        }
    }

    private void DrawWornPatches(Shaper m, Random random)
    {
        foreach (var (spot, _) in Spots(m, random, reach: 3.4f))
            spot.Scale(1.5f, 1, 1).Disc(random.Between(0.7f, 1.4f), Theme.Plot.Paler(0.16f), 9).At(1, 0, 0.7f)
                .Disc(0.7f, Theme.Plot.Paler(0.16f), 7);
    }

    /// <summary>Pens strewn over the plot, each with its number.</summary>
    private IEnumerable<(Shaper Pen, int Index)> Spots(Shaper m, Random random, float reach)
    {
        // A smaller reach means more tries: a plot of 40 by 30 m gets 40 for stones and 18 for
        // worn patches. Refused spots are not replaced, so their numbers are missing from the
        // result. Spots are made lazily, between the caller's own draws; collecting them first
        // would change the pattern.
        for (int i = 0; i < Width * Depth / SQUARE_METRES_A_MARK * 3 / reach; i++)
        {
            float x = random.Between(-0.5f, 0.5f) * (Width - reach), z = random.Between(-0.5f, 0.5f) * (Depth - reach);
            if (IsFree(x, z, reach))
                yield return (m.At(x, 0, z).Jitter(random), i);
        }
    }

    private void Cover(Shaper m, IEnumerable<Rect> areas, Color color)
    {
        // A Rect lies flat here: its Y is the world's z and its Height the depth.
        foreach (var piece in areas.SelectMany(area => Subtract(area, Opening)))
            m.At(piece.Center.X, 0, piece.Center.Y).Patch(piece.Width, piece.Height, color);
    }
}
