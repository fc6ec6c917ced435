/*
 * Turns a floor plan into the triangles and directed edges that Shaper.Slab raises into a solid.
 * The constructor settles the direction of the points once, and both the ear test and Slab's
 * outward wall normals depend on it.
 */
namespace TownWorks.Content;

/// <summary>A polygon on the ground plane that does not cross itself, kept anticlockwise as seen from above.</summary>
internal sealed class Outline
{
    private readonly List<Vector3> m_points;

    public Outline(IEnumerable<(float X, float Z)> points)
    {
        m_points = [.. points.Select(point => new Vector3(point.X, 0, point.Z))];
        // The sum is twice the signed area: 2 for a unit square listed anticlockwise, -2 for the
        // reverse.
        if (Edges().Sum(edge => Turn(Vector3.Zero, edge.From, edge.To)) < 0)
            m_points.Reverse();
    }

    public IEnumerable<(Vector3 From, Vector3 To)> Edges() =>
        m_points.Select((point, i) => (point, m_points[(i + 1) % m_points.Count]));

    /// <summary>Covers the polygon by clipping off one empty convex corner after another.</summary>
    public IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles()
    {
        List<Vector3> left = [.. m_points];
        (Vector3, Vector3, Vector3) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        while (left.Count >= 3)
        {
            // With no ear found this falls back to corner 0, so each pass still removes a point
            // and the loop ends: n points give n - 2 triangles.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerAt(i), left));
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }
    }

    /// <summary>
    /// An ear turns left and has no other point inside or on its border. In the arrowhead of
    /// TruckScenery, the notch at (0, 0.6) turns by -1.2 and is refused.
    /// </summary>
    private static bool IsEar((Vector3, Vector3, Vector3) corner, List<Vector3> points)
    {
        var (a, b, c) = corner;
        return Turn(a, b, c) > 0
            && !points.Except([a, b, c]).Any(p => Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
    }

    private static float Turn(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Z - a.Z) - (b.Z - a.Z) * (c.X - a.X);
}
