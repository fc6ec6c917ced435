/*
 * Draws piles of building material, laid up from the ground out of boxes, pipes and turned shapes.
 * Calls such as Up, Row and Yaw move the frame for the rest of their own chain, so a new statement
 * on m starts from the base again. Bricks and Sacks put a Pallet below their layers and begin at
 * PALLET_HEIGHT, which has to equal its bearers plus slats, 0.14 + 0.06.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>Stacks and heaps of building material.</summary>
public static class Supplies
{
    private const float PALLET_HEIGHT = 0.2f;

    /// <summary>1.5 m square.</summary>
    public static Model Pallet { get; } = new(m =>
    {
        m.Row(3, 0.66f).Box(0.16f, 0.14f, 1.5f, Timber.Shaded(0.15f));
        m.Up(0.14f).Row(4, z: 0.4f).Box(1.5f, 0.06f, 0.3f, Timber);
    });

    public static Model Bricks { get; } = new(m =>
    {
        m.Put(Pallet);
        // Quarter turns cross the layers. A step of 0.28 over bricks 0.26 high leaves a joint of
        // 0.02.
        for (int layer = 0; layer < 3; layer++)
            m.Up(PALLET_HEIGHT + layer * 0.28f).Yaw(layer * 90).Row(layer < 2 ? 3 : 2, 0.44f).Row(2, z: 0.66f)
                .Box(0.4f, 0.26f, 0.62f, Brick.Paler(layer % 2 * 0.15f));
    });

    public static Model Sacks { get; } = new(m =>
    {
        m.Put(Pallet);
        // The step of 0.26 is less than a sack's height of 0.28, so each layer sinks a little into
        // the one below.
        for (int layer = 0; layer < 3; layer++)
            m.Up(PALLET_HEIGHT + layer * 0.26f).Yaw(layer * 86).Row(layer < 2 ? 2 : 1, 0.66f)
                .Box(0.62f, 0.28f, 1.2f, Cream, 0.12f).Up(0.29f).Patch(0.36f, 0.4f, Blue);
    });

    /// <summary>Three concrete pipes, 3 m along x.</summary>
    public static Model Pipes { get; } = new(m =>
    {
        m.MirrorX().At(1, 0, 0).Box(0.2f, 0.14f, 2.3f, Timber);
        // Lower pipes of radius 0.5 rest on the 0.14 bearers, hence 0.64. The third lies in their
        // groove: 0.51 across and 0.86 up put the centres 1.0 apart, two radii.
        foreach (var pipe in new[] { m.MirrorZ().At(1.5f, 0.64f, 0.51f), m.At(1.6f, 1.5f, 0) })
            pipe.Roll(90).Pipe(0.5f, 0.36f, 3, Pavement.Shaded(0.08f), 10);
    });

    /// <summary>Strapped planks, 3.6 m along x.</summary>
    public static Model Planks { get; } = new(m =>
    {
        // The strap is a box right through the stack; it shows because it ends at 0.84, while the
        // planks end at 0.8.
        m.MirrorX().At(1.1f, 0, 0).Box(0.2f, 0.16f, 1.4f, Bark).Up(0.16f).Box(0.1f, 0.68f, 1.26f, Trim);
        for (int layer = 0; layer < 3; layer++)
            m.At(layer % 2 * 0.14f, 0.16f + layer * 0.22f, 0).Row(3, z: 0.42f)
                .Box(3.6f, 0.2f, 0.38f, Timber.Paler(layer % 2 * 0.18f + 0.05f));
    });

    /// <summary>Steel girders, 4.4 m along x.</summary>
    public static Model Girders { get; } = new(m =>
    {
        m.MirrorX().At(1.4f, 0, 0).Box(0.2f, 0.16f, 1.8f, Timber);
        // A girder is 0.5 high, flanges included, so the second layer starts at 0.16 + 0.5.
        foreach (var girder in new[] { m.Up(0.16f).Row(3, z: 0.55f), m.Up(0.66f).Yaw(4).Row(2, z: 0.55f) })
            girder.Box(4.4f, 0.48f, 0.1f, Red.Shaded()).Stack(2, 0.42f).Box(4.42f, 0.08f, 0.44f, Red);
    });

    public static Model Crate { get; } = new(m =>
    {
        m.Box(1.1f, 1.12f, 1.1f, Timber.Paler()).Stack(2, 0.96f).Box(1.2f, 0.14f, 1.2f, Timber.Shaded(0.1f));
        m.Ring(4).Beam(new(-0.48f, 0.1f, 0.53f), new(0.48f, 1, 0.53f), 0.12f, Timber.Shaded(0.1f));
    });

    public static Model CableDrum { get; } = new(m =>
        m.Up(0.7f).Drum(0.48f, 0.7f, Trim.Paler(0.1f), 10).MirrorX().At(0.38f, 0, 0).Drum(0.7f, 0.08f, Timber, 10));

    /// <summary>A heap of sand, earth or gravel, about 4 m across.</summary>
    public static Model Heap(Color color) => Model.For(color, m =>
    {
        m.Lathe(color, 7, (1.9f, 0), (1.1f, 0.85f), (0.4f, 1.4f), (0, 1.5f));
        m.At(1.4f, 0, -0.7f).Lathe(color.Paler(0.08f), 6, (1.15f, 0), (0.4f, 0.7f), (0, 0.8f));
    });
}
