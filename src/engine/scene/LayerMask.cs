/*
 * Packs layer indices 0 to 31 into the bits of one int, so that a test is a single AND.
 */
namespace TownWorks.Engine;

/// <summary>A set of <see cref="Layers"/>.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        int bits = 0;
        // A name not seen before takes the next free index here, which throws once all 32 are
        // taken.
        foreach (string name in names)
            bits |= 1 << Layers.Index(name);
        return new LayerMask(bits);
    }

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
