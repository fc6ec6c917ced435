namespace TownWorks.Engine;

/// <summary>The rules of the physical world: gravity, and who collides with whom.</summary>
public static partial class Physics
{
    /// <summary>For each layer, the layers it passes through.</summary>
    private static readonly int[] s_ignoredLayers = new int[Layers.COUNT];

    public static Vector3 Gravity { get; } = new(0, -9.81f, 0);

    /// <summary>Holds for contacts and triggers alike, and ends those that are under way.</summary>
    public static void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        if (LayersCollide(a, b) != ignore)
            return;

        s_ignoredLayers[a] ^= 1 << b;
        if (a != b)
            s_ignoredLayers[b] ^= 1 << a;
        Simulation.WakeLayers(a, b);
    }

    public static void IgnoreLayerCollision(string a, string b, bool ignore = true) =>
        IgnoreLayerCollision(Layers.Index(a), Layers.Index(b), ignore);

    public static bool LayersCollide(int a, int b) => (s_ignoredLayers[a] & 1 << b) == 0;

    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        var (first, second) = ColliderPair.Of(a, b);
        if (ignore)
            (second.Ignored ??= []).Add(first.Id);
        else
            second.Ignored?.Remove(first.Id);
        a.Actor?.Wake();
        b.Actor?.Wake();
    }

    internal static bool CanMeet(Collider a, Collider b)
    {
        var (first, second) = ColliderPair.Of(a, b);
        return LayersCollide(a.Owner.Layer, b.Owner.Layer) && second.Ignored?.Contains(first.Id) != true;
    }
}
