/*
 * Draws small craft and floating things, with the bow or beak towards +z. The hulls are outlines
 * in x and z that are raised into a slab, then reused at another scale for the deck, so a change
 * to an outline carries the deck with it. Cabins, seats and masts are placed at heights worked out
 * from those slabs.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>What floats. Each has its waterline at the origin.</summary>
public static class Boats
{
    /// <summary>The middle of the deck that a barge's cargo lies on.</summary>
    public static Vector3 BargeHold { get; } = new(0, 1.5f, 1.3f);

    public static Model RowingBoat { get; } = new(m =>
    {
        (float, float)[] hull = [(-0.55f, -1.5f), (0.55f, -1.5f), (0.78f, 0.3f), (0, 1.9f), (-0.78f, 0.3f)];
        // The inner floor ends at 0.52, just above the hull's 0.5, so it shows as timber inside a
        // white rim.
        m.Slab(0.5f, White, hull).Up(0.48f).Scale(0.8f, 1, 0.86f).Slab(0.04f, Timber, hull);
        m.At(0, 0.52f, -0.25f).Row(2, z: 1.1f).Box(1.3f, 0.06f, 0.35f, Red);
    });

    public static Model Buoy { get; } = new(m =>
        m.Cylinder(0.55f, 0.25f, Red, 7).Cone(0.36f, 0.8f, White, 0.22f, 7).Up(0.8f).Cone(0.26f, 0.5f, Red, sides: 7));

    public static Model Duck { get; } = new(m =>
    {
        m.Up(0.12f).Scale(1, 0.8f, 1.4f).Blob(0.34f, Butter, sides: 5);
        m.At(0, 0.52f, 0.3f).Blob(0.2f, Butter, sides: 4).At(0, 0, 0.15f).Pitch(90).Cone(0.1f, 0.24f, Orange, sides: 4);
    });

    /// <summary>13.5 m long, and empty.</summary>
    public static Model Barge(Color paint) => Model.For(paint, m =>
    {
        (float, float)[] hull = [(-2.3f, -6), (2.3f, -6), (2.3f, 4.5f), (0, 7.5f), (-2.3f, 4.5f)];
        // Hull and deck add up to 1.5, the height that BargeHold gives for cargo; change them
        // together.
        m.Slab(1.3f, paint, hull).Up(1.3f).Scale(1.03f).Slab(0.2f, White, hull);
        m.At(0, 1.5f, -4.2f).Box(2.8f, 1, 2.2f, White).Up(1).Box(2.6f, 0.7f, 2, Window).Up(0.7f).Box(3, 0.2f, 2.5f, Blue, 0.08f);
    });

    /// <summary>6 m long.</summary>
    public static Model Sailboat(Color sail) => Model.For(sail, m =>
    {
        (float, float)[] hull = [(-0.9f, -2.8f), (0.9f, -2.8f), (1.2f, 0), (0.8f, 1.9f), (0, 3.2f), (-0.8f, 1.9f), (-1.2f, 0)];
        m.Slab(0.75f, White, hull).Up(0.72f).Scale(0.82f, 1, 0.9f).Slab(0.08f, Timber, hull);
        m.Strut(new(0, 0.7f, 0.6f), new(0, 7, 0.6f), 0.18f, Bark);
        // The frame moves to the mast before it turns, so the mainsail swings about the mast and
        // not about the middle of the boat.
        m.At(0, 0, 0.6f).Yaw(18).Extrude(0.06f, sail, (-0.1f, 1.5f), (-3.1f, 1.5f), (-0.1f, 6.9f));
        m.Extrude(0.06f, White, (0.8f, 1.3f), (3, 1.1f), (0.8f, 6));
    });
}
