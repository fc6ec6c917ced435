namespace TownWorks.Engine;

/// <summary>The twelve edges of a unit cube round the origin, to mark a place with.</summary>
public static class WireCube
{
    private const float WIRE_RADIUS = 0.015f;

    public static Mesh Mesh => field ??= Build();

    private static DynamicMesh Build()
    {
        var mesh = new DynamicMesh();
        for (int corner = 0; corner < 8; corner++)
        {
            for (int axis = 1; axis < 8; axis *= 2)
            {
                if ((corner & axis) == 0)
                    mesh.AddTube([Corner(corner), Corner(corner | axis)], [WIRE_RADIUS, WIRE_RADIUS], Color.White);
            }
        }

        mesh.Commit();
        return mesh;

        static Vector3 Corner(int bits) => new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - new Vector3(0.5f);
    }
}
