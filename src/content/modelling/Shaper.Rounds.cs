/*
 * Builds round shapes by turning a profile, a list of (radius, height) points, about the y axis.
 * Lathe does the turning and passes one four-cornered face per side of a band to Surface, which
 * draws it at the pen's placements. Cylinder, Cone, Pipe, Disc, Sphere and Dome just choose a
 * profile, and its order decides which way the faces look. Blob works differently: it joins two
 * uneven belts of points and two poles with triangles through Face.
 */
namespace TownWorks.Content;

// Shapes turned about the y axis.
public sealed partial class Shaper
{
    private const int DEFAULT_SIDES = 12;
    private const int MOST_FACETED_SIDES = 7;
    /// <summary>
    /// The cosine of about 46 degrees. The 45 degree bends of a bevel (cosine 0.707) are still
    /// blended, while the square edge of a plain cylinder (cosine 0) stays sharp.
    /// </summary>
    private const float SMOOTH_BEND_COSINE = 0.69f;
    private const float BLOB_ROUGHNESS = 0.22f;

    public Shaper Cylinder(float radius, float height, Color color, int sides = DEFAULT_SIDES, float bevel = 0) => bevel > 0
        ? Lathe(color, sides, (0, 0), (radius - bevel, 0), (radius, bevel), (radius, height - bevel),
            (radius - bevel, height), (0, height))
        : Cone(radius, height, color, radius, sides);

    /// <summary>
    /// With a top radius of 0 the last two points coincide, and Lathe skips that empty band.
    /// </summary>
    public Shaper Cone(float radius, float height, Color color, float topRadius = 0, int sides = DEFAULT_SIDES) =>
        Lathe(color, sides, (0, 0), (radius, 0), (topRadius, height), (0, height));

    /// <summary>A hollow cylinder; a short one is a ring.</summary>
    public Shaper Pipe(float radius, float bore, float height, Color color, int sides = DEFAULT_SIDES) =>
        Lathe(color, sides, (bore, 0), (radius, 0), (radius, height), (bore, height), (bore, 0));

    /// <summary>A cylinder around the origin whose axis runs along x: a wheel, a roller, a hinge pin.</summary>
    public Shaper Drum(float radius, float width, Color color, int sides = DEFAULT_SIDES, float bevel = 0)
    {
        // Roll lays the cylinder's axis along x and Up(-width / 2), now a move along that axis,
        // centres it. The unmoved pen is returned, so drums can be chained on one axle.
        Roll(90).Up(-width / 2).Cylinder(radius, width, color, sides, bevel);
        return this;
    }

    /// <summary>A circle lying on the ground, seen from above only.</summary>
    public Shaper Disc(float radius, Color color, int sides = DEFAULT_SIDES) => Lathe(color, sides, (radius, 0), (0, 0));

    /// <summary>A ball around the origin.</summary>
    public Shaper Sphere(float radius, Color color, int sides = DEFAULT_SIDES) =>
        Lathe(color, sides, Arc(radius, -90, Math.Max(4, sides * 2 / 3)));

    /// <summary>The upper half of a ball, open below.</summary>
    public Shaper Dome(float radius, Color color, int sides = DEFAULT_SIDES) =>
        Lathe(color, sides, Arc(radius, 0, Math.Max(2, sides / 3)));

    /// <summary>
    /// A profile turned about the y axis, listed from the bottom up its outside. Gentle bends are lit smoothly.
    /// </summary>
    public Shaper Lathe(Color color, int sides, params (float Radius, float Y)[] profile)
    {
        Vector2[] points = [.. profile.Select(point => new Vector2(point.Radius, point.Y))];
        // Turns each step (dx, dy) into (dy, -dx), so a profile going up faces outwards, one going
        // down faces the axis, and one running inwards faces up. Two equal points give NaN here.
        Vector2[] normals = [.. points.Zip(points.Skip(1), (a, b) => Vector2.Normalize(new(b.Y - a.Y, a.X - b.X)))];
        bool isFaceted = sides <= MOST_FACETED_SIDES;

        // A neighbour that is missing or NaN fails the test, so the band keeps its own normal.
        Vector2 Blend(int band, int other) =>
            !isFaceted && other >= 0 && other < normals.Length && Vector2.Dot(normals[band], normals[other]) > SMOOTH_BEND_COSINE
                ? normals[band] + normals[other]
                : normals[band];
        // Side 0 is centred on +z and its edges lie half a side either way. Corners are on the
        // radius, so the middle of a flat side is nearer the axis: 0.87 of the radius for 6 sides.
        Vector3 Turned(Vector2 point, float side) =>
            new(point.X * MathF.Sin(MathF.Tau * side / sides), point.Y, point.X * MathF.Cos(MathF.Tau * side / sides));

        for (int band = 0; band < normals.Length; band++)
        {
            if (points[band] == points[band + 1])
                continue;

            Vector2 lower = Blend(band, band - 1), upper = Blend(band, band + 1);
            for (int side = 0; side < sides; side++)
            {
                // A faceted side gives its four corners the normal of its middle; a smooth one
                // turns the normal with the edge.
                Corner On(int row, Vector2 normal, float edge) =>
                    new(Turned(points[row], side + edge), Turned(normal, isFaceted ? side : side + edge));
                Surface(color, On(band, lower, -0.5f), On(band, lower, 0.5f), On(band + 1, upper, 0.5f),
                    On(band + 1, upper, -0.5f));
            }
        }

        return this;
    }

    /// <summary>A lumpy, faceted ball around the origin, of 4 triangles a side: foliage, a rock, a cloud, rubble.</summary>
    public Shaper Blob(float radius, Color color, int seed = 0, int sides = 7)
    {
        // The seed fixes the shape. Points draw from one sequence, low belt first, so reordering
        // the draws changes existing blobs.
        var random = new Random(seed);
        Vector3[] Belt(float latitude, float shift) => [.. Enumerable.Range(0, sides).Select(i =>
        {
            float turn = MathF.Tau * (i + shift) / sides;
            var direction = new Vector3(MathF.Sin(turn) * MathF.Cos(latitude), MathF.Sin(latitude),
                MathF.Cos(turn) * MathF.Cos(latitude));
            // Puts the point between 0.94 and 1.16 of the radius from the origin.
            return direction * radius * (1.05f + BLOB_ROUGHNESS * (random.NextSingle() - 0.5f));
        })];
        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            // Flips the normal away from the origin, so callers may list the corners in either
            // direction.
            normal *= MathF.CopySign(1, Vector3.Dot(normal, a));
            Face(normal.Y > 0 ? color.Paler(0.1f * normal.Y) : color, normal, a, b, c);
        }

        // The half step of shift sets high[i] between low[i] and low[next], which lets the
        // triangles below interlock.
        Vector3[] low = Belt(-0.45f, 0), high = Belt(0.5f, 0.5f);
        for (int i = 0; i < sides; i++)
        {
            int next = (i + 1) % sides;
            Facet(-Vector3.UnitY * radius * 0.85f, low[i], low[next]);
            Facet(low[i], low[next], high[i]);
            Facet(high[i], high[next], low[next]);
            Facet(Vector3.UnitY * radius * 0.95f, high[i], high[next]);
        }

        return this;
    }

    /// <summary>
    /// Gives bands + 1 points climbing to 90 degrees, the upward order that Lathe needs for outward
    /// faces. Four bands from 0 give 0, 22.5, 45, 67.5 and 90. Bands must not be 0.
    /// </summary>
    private static (float, float)[] Arc(float radius, float fromDegrees, int bands) => [.. Enumerable.Range(0, bands + 1)
        .Select(i => float.DegreesToRadians(float.Lerp(fromDegrees, 90, (float)i / bands)))
        .Select(angle => (radius * MathF.Cos(angle), radius * MathF.Sin(angle)))];
}
