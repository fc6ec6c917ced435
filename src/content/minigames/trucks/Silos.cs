/*
 * Models three stores that share a frame, a mouth and a feeding conveyor, and differ in the vessel
 * between them. Each calls Gantry first, stands a hopper on THROAT that widens up to DECK, builds
 * its vessel from DECK upwards and ends with Conveyor, whose head lies above the vessel. The
 * chute's axis is x = z = 0, and the hatch that LoadingBay adds at MOUTH has to fit under the
 * casing made here. A shape leaves the pen at its foot, so the steps after it are measured from
 * there.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>The stores over the road. They stand on its far side (-x) only, so that nothing hides the truck.</summary>
internal static class Silos
{
    /// <summary>The height of the hatch.</summary>
    public const float MOUTH = 6.3f;

    private const float THROAT = MOUTH + 0.6f;
    private const float DECK = 8.3f;
    private const float TOWER_X = -4.3f;
    private const float BEAM_Z = 1.75f;

    /// <summary>A banded steel silo.</summary>
    public static Model Round { get; } = new(m =>
    {
        Gantry(m, Blue);
        // The hopper ends at radius 1.75, the same as the tank's, so the two meet without a step.
        m.Up(THROAT).Lathe(Red, 14, (0.55f, 0), (1.75f, DECK - THROAT));
        var tank = m.Up(DECK).Cylinder(1.75f, 2.2f, White, 14);
        tank.Up(0.8f).Cylinder(1.78f, 0.7f, Red, 14);
        tank.Up(2.2f).Cone(1.9f, 0.85f, Red, topRadius: 0.4f, sides: 14).Up(0.85f).Cylinder(0.4f, 0.25f, White, 8);
        var ladder = tank.Yaw(15).At(1.85f, 0, 0);
        ladder.MirrorZ().At(0, 0, 0.24f).Box(0.07f, 2.3f, 0.07f, Trim);
        ladder.Up(0.4f).Stack(5, 0.38f).Box(0.06f, 0.06f, 0.48f, Trim);
        Conveyor(m, Cargo.Gravel, new Vector3(-0.9f, DECK + 2, -0.9f));
    });

    /// <summary>An open timber bunker, heaped with sand.</summary>
    public static Model Bunker { get; } = new(m =>
    {
        Gantry(m, Orange);
        m.Up(THROAT).Taper(1.1f, DECK - THROAT, 1.1f, 3.2f, 3.2f, Teal);
        for (int plank = 0; plank < 4; plank++)
            m.Up(DECK + plank * 0.48f).Box(3.2f, 0.48f, 3.2f, plank % 2 == 0 ? Teal : White, 0.06f);
        m.Up(DECK).Ring(4).At(1.55f, 0, 1.55f).Box(0.3f, 2.15f, 0.3f, Timber, 0.05f);
        // Four planks of 0.48 reach 1.92, so the sand lies 0.02 above them and fills the corners
        // that the mound's oval base leaves bare.
        m.Up(DECK + 1.94f).Patch(2.9f, 2.9f, Cargo.Sand.Bulk).Put(Cargo.Sand.Mound(3, 1.1f, 3, lumps: 14));
        m.At(1.62f, DECK + 1.05f, 0).Roll(-90).Pipe(0.55f, 0.3f, 0.16f, Red, 10);
        Conveyor(m, Cargo.Sand, new Vector3(-0.9f, DECK + 2.8f, -0.9f));
    });

    /// <summary>A crusher, with its flywheels and a funnel of bricks.</summary>
    public static Model Crusher { get; } = new(m =>
    {
        Gantry(m, RoofBlue);
        m.Up(THROAT).Taper(1.1f, DECK - THROAT, 1.1f, 2.9f, 2.9f, Steel);
        var housing = m.Up(DECK).Box(2.9f, 1.6f, 2.9f, Machine, 0.15f);
        housing.At(0, 0.5f, 1.46f).Yaw(180).Stack(3, 0.28f).Panel(1.8f, 0.14f, Trim);
        housing.At(1.6f, 0.85f, 0).Row(2, z: 1.3f).Drum(0.6f, 0.25f, Trim, 10).Drum(0.25f, 0.4f, Pavement, 6);
        housing.Up(1.6f).Taper(2.2f, 0.9f, 2.2f, 3.3f, 3.3f, Trim).Up(0.9f).Box(3.45f, 0.16f, 3.45f, Machine, 0.05f)
            .Up(0.18f).Patch(3, 3, Cargo.Bricks.Bulk).Put(Cargo.Bricks.Mound(3.1f, 0.7f, 3.1f, lumps: 30));
        Conveyor(m, Cargo.Bricks, new Vector3(-0.9f, DECK + 3, -0.9f));
    });

    private static void Gantry(Shaper m, Color paint)
    {
        m.At(TOWER_X, 0, 0).Box(2.2f, 0.7f, 2.2f, Pavement, 0.1f).Lattice(1.4f, DECK, paint);
        // The beams run from x -5.125, behind the tower, to 1.925, just past the hopper, and their
        // tops at DECK + 0.2 carry the walkway.
        m.MirrorZ().At((TOWER_X + 1.1f) / 2, DECK - 0.2f, BEAM_Z).Box(2.75f - TOWER_X, 0.4f, 0.36f, paint, 0.05f);
        m.MirrorZ().Beam(new(TOWER_X + 0.7f, DECK - 2.8f, 0.7f), new(-1.3f, DECK - 0.1f, BEAM_Z), 0.24f, paint);
        m.At(1.75f, DECK - 0.19f, 0).Box(0.36f, 0.38f, 2 * BEAM_Z, paint, 0.05f);
        m.At(-3.45f, DECK + 0.2f, 0).Box(3.2f, 0.1f, 2 * BEAM_Z + 0.4f, Pavement);

        // The casing spans 6.39 to 6.94: its foot clears the hatch and its top overlaps the
        // hopper's start at 6.9, which hides the seam.
        var mouth = m.Up(MOUTH + 0.09f).Box(1.3f, 0.55f, 1.3f, Machine, 0.05f);
        mouth.Ring(4).At(0, 0.1f, -0.66f).Row(3, 0.4f).Panel(0.2f, 0.36f, Trim);
        // The rails reach from z -0.7 to 1.9, further forward than back, because the hatch's y
        // axis points to +z.
        m.MirrorX().At(0.76f, MOUTH - 0.02f, 0.6f).Box(0.08f, 0.12f, 2.6f, Steel);
    }

    private static void Conveyor(Shaper m, Cargo cargo, Vector3 head)
    {
        const int LUMPS = 16;

        var foot = new Vector3(-6.4f, 1, -19);
        float length = Vector3.Distance(foot, head);
        var facing = Quaternion.LookRotation(head - foot).EulerAngles;
        // Yaw comes before pitch, so that the belt tilts about its own side axis and does not
        // roll.
        var belt = m.At((foot + head) / 2).Yaw(facing.Y).Pitch(facing.X).Box(1, 0.2f, length, Trim);
        belt.MirrorX().At(0.55f, -0.1f, 0).Box(0.14f, 0.42f, length, Machine);
        for (int i = 0; i < LUMPS; i++)
        {
            // Lumps lie in three lanes, at -0.15, 0 and 0.15, and half a step in from either end.
            // The index i % 3 needs a cargo with at least three tones.
            belt.At(i % 3 * 0.15f - 0.15f, 0.35f, length * ((i + 0.5f) / LUMPS - 0.5f))
                .Yaw(i * 70).Scale(0.7f).Put(cargo.Lump(cargo.Tones[i % 3]));
        }

        var prop = Vector3.Lerp(foot, head, 0.5f);
        m.At(prop.Flat).MirrorX().Beam(new(0.9f, 0, 0), new(0.3f, prop.Y, 0), 0.22f, Steel);
        // The heap is 2.8 high, so it buries the belt's foot at height 1.
        m.At(foot.Flat).Put(cargo.Mound(7, 2.8f, 7, lumps: 36));
    }
}
