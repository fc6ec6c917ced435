namespace TownWorks.Content;

/// <summary>
/// One track of a bulldozer, standing on the ground. Its cleats are a texture, so that scrolling it runs the track.
/// </summary>
public static class TrackBelt
{
    private const float RADIUS = 0.52f;
    private const float REACH = 1.35f;
    private const float WIDTH = 0.72f;
    private const int BEND_STEPS = 6;
    private const int CLEATS_PER_REPEAT = 8;

    private static Mesh Mesh => field ??= Build();

    private static Material Cleats => field ??= new Material
    {
        Texture = Texture.Paint(2, 128, at => at.Y * CLEATS_PER_REPEAT % 1 < 0.35f ? Palette.Steel : Palette.Trim, repeats: true),
    };

    public static MeshRenderer AddTrack(this SceneObject vehicle, float x) =>
        vehicle.AddChild("Track", Vector3.Right * x).Add(new MeshRenderer { Mesh = Mesh, Material = Cleats });

    /// <summary>Up the back, forwards along the top and down the front; nobody sees the underside.</summary>
    private static Mesh Build()
    {
        List<Vector3> positions = [], normals = [];
        List<Vector2> uvs = [];
        foreach (int end in (int[])[-1, 1])
        {
            for (int step = 0; step <= BEND_STEPS; step++)
            {
                float angle = MathF.PI * step / BEND_STEPS - (end < 0 ? MathF.PI : 0);
                var outwards = new Vector3(0, MathF.Cos(angle), MathF.Sin(angle));
                foreach (int side in (int[])[-1, 1])
                {
                    positions.Add(new Vector3(side * WIDTH / 2, RADIUS, end * REACH) + outwards * RADIUS);
                    normals.Add(outwards);
                    uvs.Add(new Vector2(0, (end * REACH + angle * RADIUS) * -BulldozerMovement.TRACK_SPEED));
                }
            }
        }

        var indices = Enumerable.Range(0, positions.Count / 2 - 1)
            .SelectMany(i => new[] { 0, 2, 1, 1, 2, 3 }.Select(corner => 2 * i + corner));
        return new Mesh([.. positions], [.. normals], [.. positions.Select(_ => Color.White)], [.. indices], [.. uvs]);
    }
}
