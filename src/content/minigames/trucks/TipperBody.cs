/*
 * Builds the open box that holds a truck's load, in the states it passes through. Floor, Side and
 * End are the shared parts: Whole joins them into one mesh, while AddWreck gives the same walls
 * out as separate bodies. Bulging pairs the whole mesh with a copy from Swell as its blend shape,
 * so that one weight can swell the sides. Heights count from the bed's floor, which BedMount
 * places on the truck.
 */
using static TownWorks.Content.Palette;
using static TownWorks.Content.Trucks;

namespace TownWorks.Content;

/// <summary>A tipper's body, on its own floor: whole, with its load, and burst.</summary>
internal static class TipperBody
{
    /// <summary>How far the middle of each side swells under a full load.</summary>
    public const float BULGE = 0.3f;

    private const float HEIGHT = FillingTruck.RUBBLE_MAX_HEIGHT + 0.1f;
    /// <summary>
    /// SIDE_X and END_Z are the middles of the walls' thickness, so a wall's outer skin lies half
    /// of BED_WALL beyond. Swell relies on this to tell outside from inside.
    /// </summary>
    private const float SIDE_X = (BED_WIDTH - BED_WALL) / 2;
    private const float END_Z = (BED_LENGTH - BED_WALL) / 2;
    private const int COLUMNS = 6;
    private const int ROWS = 4;
    private const int BOULDERS = 8;

    /// <summary>
    /// Filled by Bulging with one swollen mesh for each paint, which trucks of that colour share.
    /// </summary>
    private static readonly Dictionary<Color, Mesh> s_swollen = [];

    public static Model Whole(Color paint) => Model.For(paint, m =>
    {
        m.Put(Floor(paint)).MirrorX().At(SIDE_X, 0, 0).Put(Side(paint));
        m.MirrorZ().At(0, 0, END_Z).Put(End(paint));
    });

    public static SkinnedMeshRenderer Bulging(Color paint)
    {
        var mesh = Whole(paint).Mesh;
        if (!s_swollen.TryGetValue(paint, out var swollen))
            s_swollen[paint] = swollen = Swell(mesh);
        return new SkinnedMeshRenderer { Mesh = mesh, BlendShapes = [swollen] };
    }

    public static Model Load(Cargo cargo) => Model.For(cargo, m =>
    {
        m.Patch(2 * SIDE_X, 2 * END_Z, cargo.Bulk).Put(cargo.Mound(2 * SIDE_X - 0.2f, 0.9f, 2 * END_Z - 0.1f, lumps: 46));
        // The mound's base is oval, so a mirrored lump goes into each of the four corners.
        m.MirrorX().MirrorZ().At(0.75f, 0.04f, 1.75f).Yaw(25).Scale(cargo.Grain).Put(cargo.Lump(cargo.Tones[0]));
    });

    /// <summary>Adds what is left after a burst, switched off, with the pieces that are to fly.</summary>
    public static SceneObject AddWreck(this SceneObject truck, LoadingPlan plan, out Body[] pieces)
    {
        var (paint, cargo) = (plan.BedPaint, plan.Cargo);
        var wreck = truck.AddModel(Floor(paint), BedMount);
        wreck.ActiveSelf = false;
        wreck.AddModel(cargo.Mound(BED_WIDTH + 0.2f, 1.4f, BED_LENGTH, lumps: 40));
        // This heap lies on the road, BedMount.Y below the bed's floor, and spreads from 0.3 of
        // its size to the whole in 0.7 s.
        var spill = wreck.AddModel(cargo.Mound(6.4f, 1.3f, 6, lumps: 70), Vector3.Down * BedMount.Y);
        spill.Add(new Animator(new Clip("Spread", 0.7f).Scale(spill, (0, 0.3f), (0.7f, 1))));

        // The colliders are 0.4 shorter than the bed, which keeps them back from the corners where
        // the walls meet.
        var (side, end) = (new Vector3(BED_WALL, HEIGHT, BED_LENGTH - 0.4f), new Vector3(BED_WIDTH - 0.4f, HEIGHT, BED_WALL));
        // The half turn makes the second wall of each pair face outwards too. Boulders fill two
        // columns and four rows; number 5 stands at x 0.65, height 1.2 and z 0.45.
        pieces =
        [
            Piece(Side(paint), Vector3.Right * SIDE_X, 0, side), Piece(Side(paint), Vector3.Left * SIDE_X, 180, side),
            Piece(End(paint), Vector3.Forward * END_Z, 0, end), Piece(End(paint), Vector3.Back * END_Z, 180, end),
            .. Enumerable.Range(0, BOULDERS).Select(i => Piece(
                Model.For((cargo, i), m => m.Up(0.22f).Scale(0.75f).Put(cargo.Lump(cargo.Tones[i % cargo.Tones.Length]))),
                new Vector3(i % 2 * 1.3f - 0.65f, 0.8f + i % 3 * 0.2f, i / 2 * 0.9f - 1.35f), i * 50, new Vector3(0.45f))),
        ];
        return wreck;

        Body Piece(Model model, Vector3 foot, float yaw, Vector3 size)
        {
            // The body's origin is the middle of its box, so that it tumbles about its centre; the
            // model is lowered again to stand on the foot.
            var piece = wreck.AddGroup("Piece", foot + Vector3.Up * size.Y / 2, yaw).With(new BoxCollider { Size = size });
            piece.AddModel(model, Vector3.Down * size.Y / 2);
            var body = piece.Add(new Body { IsKinematic = true });
            // The axis lies across the way out, so that the top falls outwards: a piece at +x
            // turns about -z. The clip's event sets the spin, since the body is still kinematic
            // when it is built.
            var spin = Vector3.Cross(Vector3.Up, foot.Flat.Normalized) * 4 + Vector3.Up * 0.8f;
            piece.Add(new Animator(new Clip("Tumble", 0.1f).Event(0.03f, () => body.AngularVelocity = spin)));
            return body;
        }
    }

    private static Model Floor(Color paint) => Model.For(paint, m =>
        m.Up(-0.1f).Box(BED_WIDTH, 0.12f, BED_LENGTH, paint.Shaded(0.3f)));

    /// <summary>Its outside faces +x, and is made of small panels so that it can swell.</summary>
    private static Model Side(Color paint) => Model.For(paint, m =>
    {
        m.At(-BED_WALL / 2, 0, 0).Yaw(90).Panel(BED_LENGTH, HEIGHT, paint.Shaded(0.15f));
        m.At(BED_WALL / 2, 0, 0).Yaw(-90).Row(COLUMNS, BED_LENGTH / COLUMNS).Stack(ROWS, HEIGHT / ROWS)
            .Panel(BED_LENGTH / COLUMNS, HEIGHT / ROWS, paint);
        // The ribs are cut into the same rows as the skin, so that they bend with it. The corner
        // posts below need no cuts, as the swelling fades out there.
        m.At(0.12f, 0, 0).MirrorZ().At(0, 0, BED_LENGTH / 2.6f).Stack(ROWS, HEIGHT / ROWS)
            .Box(0.14f, HEIGHT / ROWS, 0.2f, paint.Shaded(0.12f));
        m.MirrorZ().At(0, 0, END_Z).Box(0.24f, HEIGHT, 0.24f, paint.Shaded(0.12f));
        m.Up(HEIGHT).Box(0.3f, 0.16f, BED_LENGTH + 0.14f, paint.Paler(0.25f), 0.05f);
    });

    private static Model End(Color paint) => Model.For(paint, m =>
        m.Box(2 * SIDE_X - BED_WALL, HEIGHT, BED_WALL, paint)
            .Up(HEIGHT).Box(2 * SIDE_X - 0.2f, 0.15f, 0.28f, paint.Paler(0.25f), 0.05f));

    /// <summary>Only the outer skin moves, so that no gap opens round the load.</summary>
    private static Mesh Swell(Mesh mesh)
    {
        // Works on copies, so the base mesh keeps its straight sides. Vertex order and count must
        // stay the same for the two to blend.
        Vector3[] positions = [.. mesh.Positions], normals = [.. mesh.Normals];
        for (int i = 0; i < positions.Length; i++)
        {
            var point = positions[i];
            if (MathF.Abs(point.X) <= SIDE_X || point.Y is < 0 or > HEIGHT)
                continue;

            // Both run from -1 to 1, and the shift fades to 0 at the edges. The middle moves by
            // the full 0.3; a quarter of the way up, up is -0.5 and the shift there is 0.3 * 0.75
            // = 0.225. Without the clamp, points beyond END_Z would be drawn inwards.
            float up = 2 * point.Y / HEIGHT - 1, along = Maths.Clamp(point.Z / END_Z, -1, 1);
            positions[i].X += MathF.Sign(point.X) * BULGE * (1 - up * up) * (1 - along * along);
            // Leans the normals away from the middle of the side, so that the light shows the
            // swelling.
            var tilt = new Vector3(0, 2 * up * (1 - along * along), along * (1 - up * up));
            normals[i] = (normals[i] + tilt * BULGE).Normalized;
        }

        return new Mesh(positions, normals, [.. mesh.Colors], [.. mesh.Indices]);
    }
}
