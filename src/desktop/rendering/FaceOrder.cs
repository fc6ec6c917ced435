using System.Runtime.CompilerServices;

namespace TownWorks.Desktop;

/// <summary>
/// A mesh's triangles with those last that the game's cameras seldom see, since they look down and towards +z and +x.
/// Leaving off that tail spares a software renderer a third of its vertices, which it would shade only to throw away.
/// </summary>
internal sealed class FaceOrder
{
    // The groups: any other face; those turned towards +x, +z and the ground; towards +z and the ground; straight down.
    private const int GROUPS = 4;
    private const float SLACK = 1e-4f;

    private static readonly List<int>[] s_groups = [[], [], [], []];
    private static readonly List<int> s_sorted = [];

    private readonly int[] m_ends = new int[GROUPS];
    private Bounds m_bounds;

    /// <returns>The mesh's indices in the new order, good until the next call.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public List<int> Sort(Mesh mesh)
    {
        var points = mesh.Positions;
        for (var rest = mesh.Indices; !rest.IsEmpty; rest = rest[3..])
        {
            var facing = Vector3.Normalize(Vector3.Cross(points[rest[1]] - points[rest[0]], points[rest[2]] - points[rest[0]]));
            bool isAway = facing is { X: > -SLACK, Y: < SLACK, Z: > -SLACK };
            var group = s_groups[!isAway ? 0 : facing.X > SLACK ? 1 : facing.Z > SLACK ? 2 : 3];
            group.Add(rest[0]);
            group.Add(rest[1]);
            group.Add(rest[2]);
        }

        s_sorted.Clear();
        for (int i = 0; i < GROUPS; i++)
        {
            s_sorted.AddRange(s_groups[i]);
            s_groups[i].Clear();
            m_ends[i] = s_sorted.Count;
        }

        m_bounds = mesh.Bounds;
        return s_sorted;
    }

    /// <summary>How many of the sorted indices hold every face that an eye in the mesh's own space can see.</summary>
    public int IndicesSeenFrom(Vector3 eye) =>
        m_ends[eye.Y < m_bounds.Max.Y ? 3 : eye.Z > m_bounds.Min.Z ? 2 : eye.X > m_bounds.Min.X ? 1 : 0];
}
