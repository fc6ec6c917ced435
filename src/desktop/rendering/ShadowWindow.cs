namespace TownWorks.Desktop;

/// <summary>
/// The square of the world, as the sun sees it, that the shadow map covers. It holds still for as long as it fits the view,
/// and moves by whole texels, so that shadows do not shimmer.
/// </summary>
internal readonly record struct ShadowWindow(Vector3 Sun, Vector3 Centre, float Size)
{
    private const float HALF_DEPTH = 150;
    private const float TALLEST_RECEIVER = 8;
    private const float MARGIN = 1.15f;
    private const float LOOSEST_FIT = 1.5f;
    private const float SIZE_STEP = 1.1f;

    /// <summary>From the world into the window, whose three axes run from -1 to 1.</summary>
    public Matrix4x4 Projection =>
        Facing(Sun) * Matrix4x4.CreateTranslation(-Centre) * Matrix4x4.CreateScale(2 / Size, 2 / Size, 1 / HALF_DEPTH);

    public ShadowWindow FittedTo(in View view, int texels)
    {
        var sun = Lighting.SunDirection;
        var (low, high) = Needed(view, Facing(sun));
        Vector3 centre = (low + high) / 2, reach = Vector3.Max(high - Centre, Centre - low);
        float size = Math.Max(1, Math.Max(high.X - low.X, high.Y - low.Y));
        if (sun == Sun && Math.Max(reach.X, reach.Y) <= Size / 2 && reach.Z < HALF_DEPTH && Size < size * LOOSEST_FIT)
            return this;

        size = MathF.Pow(SIZE_STEP, MathF.Ceiling(MathF.Log(size * MARGIN, SIZE_STEP)));
        return new ShadowWindow(sun, Vector3.Round(centre * (texels / size)) * (size / texels), size);
    }

    /// <summary>Encloses the slab of the view between the ground and the tallest thing likely to stand on it.</summary>
    private static (Vector3 Low, Vector3 High) Needed(in View view, in Matrix4x4 facing)
    {
        var lowest = view.ViewportToWorld(new Vector3(0.5f, 0, 1)) - view.Position;
        float farthest = (lowest.Y < -0.05f ? Math.Max(0, view.Position.Y) / -lowest.Y : 0) + Lighting.ShadowReach;

        Vector3 low = new(float.MaxValue), high = new(float.MinValue);
        for (int i = 0; i < 8; i++)
        {
            var ray = view.ViewportToWorld(new Vector3(i & 1, i >> 1 & 1, 1)) - view.Position;
            float drop = view.Position.Y - (i < 4 ? 0 : TALLEST_RECEIVER);
            float depth = drop <= 0 && i >= 4 ? 0 : ray.Y < 0 ? Math.Clamp(drop / -ray.Y, 0, farthest) : farthest;
            var point = Vector3.Transform(view.Position + ray * depth, facing);
            (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
        }

        return (low, high);
    }

    private static Matrix4x4 Facing(Vector3 sun) =>
        Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sun, Math.Abs(sun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);
}
