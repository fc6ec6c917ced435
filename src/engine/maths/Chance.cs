namespace TownWorks.Engine;

/// <summary>The game's one source of randomness, handed in by the host so that a run can be repeated.</summary>
public static class Chance
{
    /// <summary>Uniform between 0 and 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector3 InsideUnitSphere
    {
        get
        {
            Vector3 point;
            do
                point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            while (point.LengthSquared() > 1);
            return point;
        }
    }

    private static Random Source => Platform.Current.Random;

    /// <summary>Fixes every later draw.</summary>
    public static void Seed(int seed) => Platform.Current = Platform.Current with { Random = new Random(seed) };

    /// <summary>An empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive > min ? Source.Next(min, maxExclusive) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A random (version 4) identifier.</summary>
    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        bytes[6] = (byte)(bytes[6] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes, bigEndian: true);
    }
}
