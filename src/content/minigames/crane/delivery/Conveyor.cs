/*
 * Builds a conveyor from a route on the ground: a spline at belt height, moving arrows, a drawn
 * frame, colliders, and a shed over each end. AddTo does it all and returns the ConveyorBelt,
 * which gets the path, the speed and an entry point. The path is cut into equal plates of at most
 * 0.7 m, and both the drawing and the colliders are laid out by plate number.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>A belt that comes out of one shed and runs into another.</summary>
/// <param name="Speed">Metres a second.</param>
/// <param name="Route">The middle of the belt on the ground. Both ends run straight, under their sheds.</param>
internal sealed record Conveyor(float Speed, params (float X, float Z)[] Route)
{
    private const float HEIGHT = 1;
    private const float WIDTH = 2.5f;
    private const float RAIL = 0.3f;
    private const float PLATE_LENGTH = 0.7f;
    private const float SHED_LENGTH = 3;
    private const float SHED_WIDTH = 3.7f;
    private const float SHED_HEIGHT = 3.2f;

    /// <summary>
    /// Half an arrow, mirrored, with its tip towards +z, the way the path runs. It floats three
    /// centimetres above the belt so that the two surfaces do not flicker.
    /// </summary>
    private static Model Chevron => field ??= new(m => m.Up(0.03f).MirrorX()
        .Face(Steel.Shaded(0.15f), Vector3.Up, new(0, 0, 0.4f), new(1, 0, -0.1f), new(1, 0, -0.38f), new(0, 0, 0.12f)));

    /// <summary>Opens towards +z, with a striped portal and a signal lamp.</summary>
    private static Model Shed(Color paint) => Model.For(paint, m =>
    {
        // The walls' inner faces are 1.65 from the middle, which leaves ten centimetres beside the
        // frame's half width of 1.55.
        m.MirrorX().At(SHED_WIDTH / 2 - 0.1f, 0, 0).Box(0.2f, SHED_HEIGHT, SHED_LENGTH, paint)
            .At(0.1f, 0, 0).Row(4, z: 0.6f).Box(0.1f, SHED_HEIGHT, 0.2f, paint.Shaded(0.12f));
        m.At(0, 0, 0.1f - SHED_LENGTH / 2).Box(SHED_WIDTH - 0.4f, SHED_HEIGHT, 0.2f, paint);
        m.Up(SHED_HEIGHT).Box(SHED_WIDTH + 0.3f, 0.3f, SHED_LENGTH + 0.2f, White, 0.1f).At(0, 0.3f, -0.2f).Put(Vent);

        var portal = m.At(0, 0, SHED_LENGTH / 2);
        for (int stripe = 0; stripe < 6; stripe++)
        {
            portal.MirrorX().At(SHED_WIDTH / 2 - 0.1f, stripe * SHED_HEIGHT / 6, 0)
                .Box(0.42f, SHED_HEIGHT / 6, 0.3f, stripe % 2 == 0 ? Trim : Machine);
        }

        portal.At(1.3f, SHED_HEIGHT + 0.3f, -0.4f).Cylinder(0.26f, 0.12f, Trim, 8).Up(0.26f).Sphere(0.24f, Orange, 8);
    });

    private static Model Vent => field ??= new(m =>
        m.Box(1.4f, 0.3f, 1.4f, Pavement, 0.06f).Up(0.32f).Disc(0.52f, Trim, 10).Cylinder(0.14f, 0.06f, Steel, 6));

    public ConveyorBelt AddTo(SceneObject site, Color paint)
    {
        var path = new SplinePath([.. Route.Select(point => new Vector3(point.X, HEIGHT, point.Z))]);
        // The arrows get the same speed as the ConveyorBelt below; if the two differed, the arrows
        // would slide past the packages.
        var belt = site.AddChild("Belt").With(path, new Body { IsKinematic = true },
            new BeltMarkings { m_path = path, m_mesh = Chevron.Mesh, m_speed = Speed, CastsShadow = false });
        site.AddModel(Model.For((this, paint), m => DrawFrame(m, path, paint)));

        // Only the thin top carries: a package that has fallen off leans on the frame and stays where it is.
        int plates = Maths.CeilToInt(path.Length / PLATE_LENGTH);
        // Blocks sit at every second plate but are three plates long, so they overlap and leave no
        // gap in a bend. A path of 14.8 m gives 22 plates and 12 blocks, about 1.35 m apart and
        // 2.1 m long. With an odd count the last centre is one plate short, and its block still
        // reaches past the end.
        for (int i = 0; i <= plates; i += 2)
        {
            float along = (float)i / plates;
            AddBlock(belt, path, along, top: HEIGHT, new(WIDTH - 2 * RAIL, 0.3f, 3 * PLATE_LENGTH));
            // Belongs to the site and not to the belt's body, and its top is 0.15 below the
            // carrying surface.
            AddBlock(site, path, along, top: HEIGHT - 0.15f, new(WIDTH + 2 * RAIL, HEIGHT, 3 * PLATE_LENGTH));
        }

        // A shed opens towards +z, so the one at the start faces along the path and the one at the
        // end is turned to face back up it. Each is centred on the path's end, which hides that
        // end 1.5 m behind the portal.
        foreach (var (end, turn) in new[] { (0, 0), (1, 180) })
        {
            // Only the roof slab gets a collider here, from 3.2 to 3.5 m up, so the portal stays
            // open to packages.
            site.AddModel(Shed(paint), path.PointAt(end).Flat, path.OrientationAt(end).EulerAngles.Y + turn)
                .Add(new BoxCollider { Center = Vector3.Up * (SHED_HEIGHT + 0.15f), Size = new(SHED_WIDTH, 0.3f, SHED_LENGTH) });
        }

        var entry = belt.AddChild("Entry", path.PointAt(0) + Vector3.Up * 0.02f);
        return belt.Add(new ConveyorBelt { m_entryPoint = entry, m_beltSpline = path, m_beltSpeed = Speed });
    }

    private static void AddBlock(SceneObject parent, SplinePath path, float along, float top, Vector3 size) =>
        parent.AddGroup("Belt block", path.PointAt(along) with { Y = top - size.Y / 2 }, path.OrientationAt(along).EulerAngles.Y)
            .Add(new BoxCollider { Size = size });

    private static void DrawFrame(Shaper m, SplinePath path, Color paint)
    {
        int plates = Maths.CeilToInt(path.Length / PLATE_LENGTH);
        // A point on the frame: across is measured sideways from the belt's middle, drop downwards
        // from its top.
        Vector3 At(int plate, float across, float drop = 0) => path.PointAt((float)plate / plates)
            + path.OrientationAt((float)plate / plates) * new Vector3(across, -drop, 0);

        for (int i = 0; i < plates; i++)
        {
            m.Face(Trim, Vector3.Up, At(i, -WIDTH / 2), At(i, WIDTH / 2), At(i + 1, WIDTH / 2), At(i + 1, -WIDTH / 2));
            foreach (int side in (int[])[-1, 1])
            {
                float inner = side * WIDTH / 2, outer = inner + side * RAIL;
                // Points away from the belt on either side, so the skirt below faces outwards both
                // left and right.
                var outwards = At(i, outer) - At(i, inner);
                m.Face(Machine, Vector3.Up, At(i, inner), At(i, outer), At(i + 1, outer), At(i + 1, inner));
                m.Face(Machine, outwards, At(i, outer), At(i, outer, 0.45f), At(i + 1, outer, 0.45f), At(i + 1, outer));
                m.Rod(At(i, inner, 0.23f), At(i, outer + side * 0.04f, 0.23f), 0.11f, Trim, 6);
                // A leg at every third plate, starting with the second. Dropping by HEIGHT puts
                // its foot on the ground.
                if (i % 3 == 1)
                    m.At(At(i, inner, HEIGHT)).Box(0.3f, HEIGHT - 0.3f, 0.3f, paint.Shaded(0.3f)).Box(0.6f, 0.1f, 0.6f, Cement);
            }
        }
    }
}
