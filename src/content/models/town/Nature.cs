/*
 * Builds plants, rocks, hills and clouds from a few low-sided solids. Trunks end inside their
 * crowns, and bushes and rocks reach below y = 0, so that no gap shows where shapes meet each
 * other or the ground. Where there is a seed, it shapes the blobs, turns the side growth or does
 * both; the palm uses it only to turn. Colours come from the caller, apart from bark, stone and
 * cloud.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>Trees, bushes and rocks. A seed picks one of many slightly different individuals.</summary>
public static class Nature
{
    /// <summary>A round-crowned tree about 5 m tall.</summary>
    public static Model Tree(Color leaves, int seed = 0) => Model.For((leaves, seed), m =>
    {
        m.Lathe(Bark, 5, (0.34f, 0), (0.2f, 2.4f));
        m.Up(3.4f).Blob(1.75f, leaves, seed);
        // The side crown turns by 70 degrees per seed and takes seed + 1, so it is not merely a
        // smaller copy of the main one.
        m.Yaw(seed * 70).At(1.1f, 2.6f, -0.4f).Blob(1.05f, leaves.Paler(0.12f), seed + 1, sides: 5);
    });

    public static Model Pine(Color leaves) => Model.For(leaves, m =>
    {
        m.Lathe(Bark, 5, (0.3f, 0), (0.24f, 1.2f));
        // Tiers start at 1, 2.35 and 3.7 with radii 1.8, 1.38 and 0.96. Each is 2.4 high but the
        // step is 1.35, so they overlap and hide the trunk's end at 1.2.
        for (int tier = 0; tier < 3; tier++)
            m.Up(1 + tier * 1.35f).Yaw(tier * 30).Cone(1.8f - tier * 0.42f, 2.4f, leaves.Paler(tier * 0.06f), sides: 6);
    });

    public static Model Poplar(Color leaves, int seed = 0) => Model.For((leaves, seed), m =>
    {
        m.Lathe(Bark, 5, (0.26f, 0), (0.2f, 1.6f));
        // Stretched 2.5 times, the crown reaches 2.75 either way from 3.6, low enough to take in
        // the trunk's top at 1.6.
        m.Up(3.6f).Scale(1, 2.5f, 1).Blob(1.1f, leaves, seed, sides: 6);
    });

    public static Model Palm(Color leaves, int seed = 0) => Model.For((leaves, seed), m =>
    {
        // Turning the whole frame first makes trunk and fronds lean the same way.
        m = m.Yaw(seed * 83);
        Vector3 bend = new(0.45f, 2.6f, 0), crown = new(0.55f, 5.2f, 0);
        m.Strut(Vector3.Zero, bend, 0.55f, Timber.Shaded(0.1f)).Strut(bend, crown, 0.45f, Timber);
        // Six fronds, each drawn as a half and mirrored across its midrib at x = 0. Points on the
        // midrib must keep x = 0, or the halves come apart.
        var frond = m.At(crown).Ring(6).MirrorX();
        frond.Face(leaves.Paler(0.1f), new(0.4f, 1, -0.4f), new(0, 0, 0), new(0.6f, 0.3f, 1.3f), new(0, 0.65f, 1.3f));
        frond.Face(leaves, new(0.4f, 1, 0.7f), new(0.6f, 0.3f, 1.3f), new(0, -0.5f, 2.7f), new(0, 0.65f, 1.3f));
        // Looks downwards, so that the frond also has an underside for a viewer below the crown.
        frond.Face(leaves, -Vector3.UnitY, new(0, 0, 0), new(0.6f, 0.3f, 1.3f), new(0, -0.5f, 2.7f));
    });

    public static Model Bush(Color leaves, int seed = 0) => Model.For((leaves, seed), m =>
    {
        // Centred at 0.45 with a radius of 0.75, so the lowest part is underground.
        m.Up(0.45f).Blob(0.75f, leaves, seed, sides: 5);
        m.Yaw(seed * 50).At(0.8f, 0.3f, 0).Blob(0.5f, leaves.Paler(0.15f), seed + 1, sides: 5);
    });

    /// <summary>A clipped hedge along x.</summary>
    public static Model Hedge(float length, Color leaves) => Model.For((length, leaves), m =>
        m.Extrude(length, leaves, (-0.45f, 0), (0.45f, 0), (0.45f, 0.8f), (0.25f, 1.05f), (-0.25f, 1.05f), (-0.45f, 0.8f)));

    /// <summary>A low clump in bloom, about 2 m along x.</summary>
    public static Model FlowerBed(Color petals) => Model.For(petals, m =>
    {
        m.Scale(1.5f, 1, 0.9f).Lathe(Color.Lerp(Leaves, Grass, 0.3f), 7, (0.75f, 0), (0.6f, 0.32f), (0, 0.48f));
        foreach (var (x, y, z) in new[] { (-0.65f, 0.4f, 0.1f), (-0.2f, 0.44f, -0.3f), (0.1f, 0.5f, 0.2f), (0.6f, 0.4f, -0.1f) })
            m.At(x, y, z).Lathe(petals, 5, (0.22f, 0), (0, 0.14f));
    });

    /// <summary>Three blades of long grass.</summary>
    public static Model Tuft(Color grass) => Model.For(grass, m =>
        m.Ring(3).At(0, 0, 0.1f).Pitch(24).Lathe(Color.Lerp(grass, Leaves, 0.5f), 3, (0.13f, 0), (0, 0.55f)));

    /// <summary>Flat, so that paving can be laid over them.</summary>
    public static Model Pebbles(Color stone) => Model.For(stone, m =>
    {
        foreach (var (x, z, radius) in new[] { (0, 0, 0.24f), (0.5f, 0.2f, 0.15f), (0.1f, -0.5f, 0.12f) })
            m.At(x, 0, z).Disc(radius, stone, 5);
    });

    public static Model Rock(int seed = 0) => Model.For(seed, m =>
        m.Up(0.25f).Scale(1.2f, 0.75f, 1).Blob(0.7f, Cement.Paler(), seed, sides: 5));

    /// <summary>A hill of radius 1 and height 1, to be scaled into a skyline.</summary>
    public static Model Hill(Color grass) => Model.For(grass, m =>
        m.Lathe(grass, 10, (1, 0), (0.72f, 0.45f), (0.38f, 0.87f), (0, 1)));

    public static Model Cloud(int seed = 0) => Model.For(seed, m =>
    {
        m.Scale(1.3f, 0.8f, 1).Blob(4, White, seed);
        // The flanks start at 4.6 and reach 3.38 inwards, well into the middle puff, which extends
        // to 5.2.
        m.MirrorX().At(4.6f, -0.8f, 0).Scale(1.3f, 0.75f, 1).Blob(2.6f, White, seed + 1, sides: 5);
    });
}
