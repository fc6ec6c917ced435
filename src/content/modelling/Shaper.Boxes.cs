namespace TownWorks.Content;

// Shapes with flat sides.
public sealed partial class Shaper
{
    private static readonly int[] s_signs = [-1, 1];

    /// <summary>A box of 12 triangles, or of 44 with softly lit edges when bevelled.</summary>
    public Shaper Box(float width, float height, float depth, Color color, float bevel = 0)
    {
        Up(height / 2).CentredBox(width, height, depth, color, bevel);
        return this;
    }

    /// <summary>A box around the origin, as a collider is.</summary>
    public Shaper CentredBox(float width, float height, float depth, Color color, float bevel = 0)
    {
        var half = new Vector3(width, height, depth) / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(bevel);
        Corner On(Vector3 side, Vector3 corner) => new(corner * core + side * bevel, side);

        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (int axis = 0; axis < 3; axis++)
        {
            Vector3 u = axes[(axis + 1) % 3], v = axes[(axis + 2) % 3];
            foreach (int sign in s_signs)
            {
                var n = axes[axis] * sign;
                Surface(color, On(n, n - u - v), On(n, n + u - v), On(n, n + u + v), On(n, n - u + v));
                if (bevel <= 0)
                    continue;

                foreach (var e in new[] { u, -u })
                {
                    Surface(color, On(n, n + e - v), On(n, n + e + v), On(e, n + e + v), On(e, n + e - v));
                    if (axis == 0)
                        Surface(color, On(n, n + e + v), On(e, n + e + v), On(v, n + e + v))
                            .Surface(color, On(n, n + e - v), On(e, n + e - v), On(-v, n + e - v));
                }
            }
        }

        return this;
    }

    /// <summary>A box whose top has another size than its base: a hipped roof, a pyramid, a skip, a car's cabin.</summary>
    public Shaper Taper(float width, float height, float depth, float topWidth, float topDepth, Color color)
    {
        float x = width / 2, z = depth / 2, topX = topWidth / 2, topZ = topDepth / 2;
        MirrorX().Face(color, new(height, x - topX, 0),
            new(x, 0, -z), new(x, 0, z), new(topX, height, topZ), new(topX, height, -topZ));
        MirrorZ().Face(color, new(0, z - topZ, height),
            new(-x, 0, z), new(x, 0, z), new(topX, height, topZ), new(-topX, height, topZ));
        Up(height).Patch(topWidth, topDepth, color);
        Scale(1, -1, 1).Patch(width, depth, color);
        return this;
    }

    /// <summary>A ramp that rises towards +z.</summary>
    public Shaper Wedge(float width, float height, float depth, Color color) =>
        Extrude(width, color, (-depth / 2, 0), (depth / 2, 0), (depth / 2, height));

    /// <summary>A triangular prism with its ridge along x.</summary>
    public Shaper Gable(float width, float height, float depth, Color color) =>
        Extrude(width, color, (-depth / 2, 0), (depth / 2, 0), (0, height));

    /// <summary>A rectangle lying on the ground, seen from above only.</summary>
    public Shaper Patch(float width, float depth, Color color)
    {
        float x = width / 2, z = depth / 2;
        return Face(color, Vector3.UnitY, new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z));
    }

    /// <summary>An upright rectangle, seen from -z only: a window or a sign for two triangles.</summary>
    public Shaper Panel(float width, float height, Color color)
    {
        float x = width / 2;
        return Face(color, -Vector3.UnitZ, new(-x, 0, 0), new(x, 0, 0), new(x, height, 0), new(-x, height, 0));
    }

    /// <summary>A side view, which may be concave, given its width along x.</summary>
    public Shaper Extrude(float width, Color color, params (float Z, float Y)[] outline)
    {
        Within(new Matrix4x4(0, 0, 1, 0, 1, 0, 0, 0, 0, 1, 0, 0, -width / 2, 0, 0, 1)).Slab(width, color, outline);
        return this;
    }

    /// <summary>A floor plan, which may be concave, raised to a height.</summary>
    public Shaper Slab(float height, Color color, params (float X, float Z)[] plan)
    {
        var outline = new Outline(plan);
        var rise = Vector3.UnitY * height;
        foreach (var (a, b, c) in outline.Triangles())
            Face(color, Vector3.UnitY, a + rise, b + rise, c + rise).Face(color, -Vector3.UnitY, a, b, c);
        foreach (var (a, b) in outline.Edges())
            Face(color, new(b.Z - a.Z, 0, a.X - b.X), a, b, b + rise, a + rise);
        return this;
    }
}
