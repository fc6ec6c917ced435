namespace TownWorks.Content;

/// <summary>
/// Keeps the meshes that were asked for most recently, and lets go of the rest, so that memory does not grow with every site
/// visited. A mesh that was let go lives on, and stays its model's mesh, for as long as anything shows it.
/// </summary>
internal static class MeshStore
{
    /// <summary>Enough for a city, the yard and a site or two: about 20 MB.</summary>
    private const int MOST_VERTICES = 450_000;

    private static readonly LinkedList<Mesh> s_byAge = [];
    private static readonly Dictionary<Mesh, LinkedListNode<Mesh>> s_places = [];
    private static int s_vertices;

    public static Mesh Keep(Mesh mesh)
    {
        lock (s_places)
        {
            Forget(mesh);
            s_places[mesh] = s_byAge.AddLast(mesh);
            s_vertices += mesh.Positions.Length;
            while (s_vertices > MOST_VERTICES)
                Forget(s_byAge.First!.Value);
        }

        return mesh;
    }

    private static void Forget(Mesh mesh)
    {
        if (!s_places.Remove(mesh, out var place))
            return;

        s_byAge.Remove(place);
        s_vertices -= mesh.Positions.Length;
    }
}
