namespace TownWorks.Engine;

/// <summary>
/// An outline on a <see cref="Drawing"/>'s sheet, known by each point's distance from it (negative inside).
/// Shapes are joined with +, cut with - and intersected with &amp;.
/// </summary>
public sealed class Shape(Func<Vector2, float> distance)
{
    public Func<Vector2, float> Distance { get; } = distance;

    public static Shape operator +(Shape a, Shape b) => new(p => Math.Min(a.Distance(p), b.Distance(p)));

    public static Shape operator -(Shape a, Shape b) => new(p => Math.Max(a.Distance(p), -b.Distance(p)));

    public static Shape operator &(Shape a, Shape b) => new(p => Math.Max(a.Distance(p), b.Distance(p)));

    public static Shape Disc(float x, float y, float radius) => new(p => Vector2.Distance(p, new Vector2(x, y)) - radius);

    public static Shape Box(float left, float top, float right, float bottom, float radius = 0)
    {
        var center = new Vector2(left + right, top + bottom) / 2;
        var core = new Vector2(right - left, bottom - top) / 2 - new Vector2(radius);
        return new Shape(p =>
        {
            var beyond = Vector2.Abs(p - center) - core;
            return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - radius;
        });
    }

    /// <summary>A stroke with round ends through points given as x, y, x, y, …</summary>
    public static Shape Line(float width, params float[] coordinates)
    {
        var points = ToPoints(coordinates);
        return new Shape(p => DistanceToPath(p, points) - width / 2);
    }

    /// <summary>A stroke along a circle, between two angles in degrees clockwise from twelve o'clock.</summary>
    public static Shape Arc(float width, float x, float y, float radius, float from, float to)
    {
        Vector2 center = new(x, y), start = Heading(from) * radius, end = Heading(to) * radius, middle = Heading((from + to) / 2);
        float reach = MathF.Cos(float.DegreesToRadians(to - from) / 2);
        return new Shape(p =>
        {
            var offset = p - center;
            bool beside = Vector2.Dot(offset, middle) >= reach * offset.Length();
            float toEnds = Math.Min(Vector2.Distance(offset, start), Vector2.Distance(offset, end));
            return (beside ? Math.Abs(offset.Length() - radius) : toEnds) - width / 2;
        });
    }

    /// <summary>The inside of corners given as x, y, x, y, …</summary>
    public static Shape Polygon(params float[] coordinates)
    {
        var points = ToPoints([.. coordinates, coordinates[0], coordinates[1]]);
        return new Shape(p => Encloses(points, p) ? -DistanceToPath(p, points) : DistanceToPath(p, points));
    }

    public static Shape Star(float x, float y, float outer, float inner, int tips = 5) =>
        Polygon([.. Enumerable.Range(0, tips * 2)
            .Select(i => Heading(i * 180f / tips) * (i % 2 == 0 ? outer : inner))
            .SelectMany(corner => new[] { x + corner.X, y + corner.Y })]);

    /// <summary>Larger all round, with rounded corners.</summary>
    public Shape Grown(float by) => new(p => Distance(p) - by);

    /// <summary>A stroke along the edge.</summary>
    public Shape Rim(float width) => new(p => Math.Abs(Distance(p)) - width / 2);

    public Shape Moved(float x, float y) => new(p => Distance(p - new Vector2(x, y)));

    /// <summary>Turned clockwise about the middle of the sheet.</summary>
    public Shape Turned(float degrees)
    {
        var back = Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees), new Vector2(Drawing.SHEET / 2));
        return new Shape(p => Distance(Vector2.Transform(p, back)));
    }

    /// <summary>This shape and its turned copies, spread evenly round the middle of the sheet.</summary>
    public Shape Around(int count) => Enumerable.Range(0, count).Select(i => Turned(i * 360f / count)).Aggregate((a, b) => a + b);

    private static Vector2 Heading(float degrees) =>
        new(MathF.Sin(float.DegreesToRadians(degrees)), -MathF.Cos(float.DegreesToRadians(degrees)));

    private static Vector2[] ToPoints(float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair))];

    private static float DistanceToPath(Vector2 p, Vector2[] points)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < points.Length; i++)
        {
            Vector2 along = points[i] - points[i - 1], offset = p - points[i - 1];
            float share = Math.Clamp(Vector2.Dot(offset, along) / Math.Max(along.LengthSquared(), 1e-6f), 0, 1);
            nearest = Math.Min(nearest, (offset - along * share).LengthSquared());
        }

        return MathF.Sqrt(nearest);
    }

    private static bool Encloses(Vector2[] points, Vector2 p)
    {
        bool inside = false;
        for (int i = 1; i < points.Length; i++)
        {
            Vector2 a = points[i - 1], b = points[i];
            if (a.Y > p.Y != b.Y > p.Y && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }

        return inside;
    }
}
