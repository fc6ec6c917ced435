/*
 * Draws park and beach furniture from simple solids and flat discs. Water and leaves are discs a
 * few centimetres above what they cover, so those small height steps decide which one is seen.
 * Repeated parts come from loops, rows and mirrors round a shared centre.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>What makes parks and beaches cheerful.</summary>
public static class Leisure
{
    public static Model Parasol(Color cloth) => Model.For(cloth, m =>
    {
        m.Strut(Vector3.Zero, new(0, 2.2f, 0), 0.1f, White);
        // Each gore spans 0.55 either side at 1.33 out, about 22.5 degrees each way, so eight
        // close the circle.
        for (int gore = 0; gore < 8; gore++)
            m.Up(1.85f).Yaw(gore * 45)
                .Face(gore % 2 == 0 ? cloth : White, new(0, 2, 1), new(0, 0.6f, 0), new(-0.55f, 0, 1.33f), new(0.55f, 0, 1.33f));
    });

    /// <summary>6 m across.</summary>
    public static Model Fountain { get; } = new(m =>
    {
        m.Pipe(3, 2.55f, 0.6f, Cream).Up(0.42f).Disc(2.6f, Water);
        m.Lathe(Cream, 8, (0.6f, 0), (0.3f, 1.5f), (1.3f, 1.9f), (1.3f, 2.05f), (0, 2.05f)).Up(2.08f).Disc(1.1f, Water, 8);
        m.Up(2).Lathe(Glass.Paler(0.4f), 8, (0.12f, 0), (0.2f, 0.9f), (0.55f, 1.1f), (0.35f, 1.4f), (0, 1.5f));
    });

    /// <summary>A pond with a sandy shore, about 14 m by 10.</summary>
    public static Model Pond { get; } = new(m =>
    {
        // Only x and z are scaled, so both pools keep water at 0.1 and sand at 0.06, and the water
        // covers the shore where they overlap.
        foreach (var pool in new[] { m.At(-1.6f, 0, 0), m.At(3.2f, 0, 1.4f).Scale(0.75f, 1, 0.75f) })
            pool.Up(0.1f).Disc(4.4f, Water, 14).Up(-0.04f).Disc(5.1f, Sand, 14);
        m.At(-2.5f, 0.14f, -1.2f).Row(2, 1.5f, 0.8f).Disc(0.5f, Leaves, 6);
    });

    public static Model Swing { get; } = new(m =>
    {
        m.MirrorX().MirrorZ().Strut(new(1.8f, 0, 1), new(1.6f, 2.5f, 0), 0.2f, Red);
        m.Strut(new(-1.7f, 2.5f, 0), new(1.7f, 2.5f, 0), 0.2f, Machine);
        // Ropes of 1.9 from seats at 0.6 reach the bar at 2.5.
        m.Row(2, 1.4f).Up(0.6f).Box(0.75f, 0.08f, 0.35f, Blue).MirrorX()
            .Strut(new(0.32f, 0, 0), new(0.32f, 1.9f, 0), 0.06f, White);
    });
}
