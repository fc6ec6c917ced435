namespace TownWorks.Playtest;

/// <summary>
/// Plays both bulldozer games from what is drawn: rams whatever still stands where it stood, or scoops up bricks and takes them to
/// the dark floor that the hole still shows.
/// </summary>
public static class BulldozerPlayer
{
    private const float PATIENCE = 120;
    private const float MEDDLING_SECONDS = 30;
    private const float TOOL_REACH = 2.6f;
    private const float TURNING_CIRCLE = 3.2f;
    private const int WORTHWHILE_LOAD = 5;

    /// <summary>A piece that has moved less than this still looks as if it stood where it was built.</summary>
    private const float UNMOVED = 0.25f;

    /// <summary>Bricks this near the scoop's lip are in it.</summary>
    private const float SCOOP_HOLD = 2;

    /// <summary>After this long without the bar growing it drives somewhere else and comes back from there.</summary>
    private const float STALL_SECONDS = 7;

    /// <summary>The demolition's marker over a piece that still stands.</summary>
    private const string MARKER = "Target marker";

    public static MiniGamePlayer OfDemolitions { get; } = new(Variants: 3, Demolish, Meddle: DriveAtRandom);

    public static MiniGamePlayer OfHoles { get; } = new(Variants: 3, Fill, Meddle: DriveAtRandom);

    private static void Demolish(ScriptedPlayer player)
    {
        // As first seen, before anything was knocked: whatever is still drawn there stands.
        var built = Scene.FindAll<FracturedObject>().SelectMany(building => building.Chunks)
            .Select(chunk => (chunk.Owner, At: chunk.Owner.Position)).ToList();
        player.Work("demolition", tool =>
        {
            if (Scene.FindAll<Projector>().Find(marker => marker.Enabled && marker.Owner.Name == MARKER) is { } marked)
                return marked.Owner.Position;

            var drawn = built.Where(piece => IsDrawn(piece.Owner)).ToList();
            var standing = drawn.Where(piece => Vector3.Distance(piece.Owner.Position, piece.At) < UNMOVED).ToList();
            return Nearest(tool, (standing.Count > 0 ? standing : drawn).Select(piece => piece.Owner.Position));
        });
    }

    private static void Fill(ScriptedPlayer player)
    {
        var hole = player.UntilSeen<BulldozerFillingHole>().Owner;
        var bricks = Scene.FindAll<MeshRenderer>().ConvertAll(drawn => drawn.Owner)
            .FindAll(thing => thing.Tag == BulldozerFillingHole.BRICK_TAG);
        var floor = FloorTiles(hole.Require<MeshRenderer>());
        bool isDelivering = false;
        player.Work("filling", tool =>
        {
            // Bricks in the hole lie lower than the ground; those about do not.
            var inHole = bricks.FindAll(brick => brick.Position.Y < 0).ConvertAll(Footprint);
            var gaps = floor.FindAll(tile => !inHole.Exists(brick => brick.Contains(tile with { Y = brick.Center.Y })));
            var loose = bricks.FindAll(brick => brick.Position.Y >= 0);
            int load = loose.Count(brick => (brick.Position - tool).Flat.Length() < SCOOP_HOLD);
            isDelivering = load >= (isDelivering ? 1 : Math.Min(WORTHWHILE_LOAD, gaps.Count));
            var strays = loose.Where(brick => (brick.Position - tool).Flat.Length() >= SCOOP_HOLD).Select(brick => brick.Position);
            return Nearest(tool, isDelivering ? gaps : strays);
        });
    }

    private static void DriveAtRandom(ScriptedPlayer player)
    {
        var vehicle = player.UntilSeen<BulldozerMovement>().Owner;
        for (float end = Time.Now + MEDDLING_SECONDS; Time.Now < end && PlayingNow.IsOn;)
        {
            player.DriveAnyWay(seconds: 0.5f + 3.5f * player.Whims.NextSingle());
            if (!vehicle.IsDestroyed && (vehicle.Up.Y < 0.99f || MathF.Abs(vehicle.Position.Y) > 0.1f))
                throw new PlaytestFailure("The bulldozer left the ground.");
        }

        player.Release();
    }

    private static void DriveAnyWay(this ScriptedPlayer player, float seconds)
    {
        var way = Quaternion.Euler(0, 360 * player.Whims.NextSingle(), 0) * Vector3.Forward;
        for (float end = Time.Now + seconds; Time.Now < end && PlayingNow.IsOn;)
            player.Steer(way);
    }

    /// <summary>Drives on while the game is on screen: a win puts a pop-up, an ad or the results over it.</summary>
    /// <param name="goal">Where to take the tool next, given where it is.</param>
    private static void Work(this ScriptedPlayer player, string work, Func<Vector3, Vector3> goal)
    {
        var vehicle = player.UntilSeen<BulldozerMovement>().Owner;
        float start = Time.Now, lastGain = start, bar = Sight.StageBar;
        // Each sub-stage starts where the bar stood when the one before it was won.
        string name = $"{work}-from-{bar * 100:0}";
        while (PlayingNow.IsOn)
        {
            if (Time.Now > start + PATIENCE)
                throw new PlaytestFailure($"The {work} has the stage bar at {bar:P0} after {PATIENCE} s.");

            // What lies beside the tracks is inside the turning circle, and takes a run-up.
            var way = (goal(vehicle.Position + vehicle.Forward * TOOL_REACH) - vehicle.Position).Flat;
            bool isTooNear = way.Length() < TURNING_CIRCLE && Vector3.Angle(way, vehicle.Forward) > 40;
            player.Steer(isTooNear ? vehicle.Forward : way);

            if (Sight.StageBar > bar)
            {
                if ((int)(Sight.StageBar * 4) > (int)(bar * 4))
                    player.Run.Shot($"{name}-{(int)(Sight.StageBar * 4) * 25}");
                (bar, lastGain) = (Sight.StageBar, Time.Now);
            }
            else if (Time.Now > lastGain + STALL_SECONDS)
            {
                player.DriveAnyWay(seconds: 1.2f);
                lastGain = Time.Now;
            }
        }

        player.Release();
        player.Run.Shot($"{name}-done");
    }

    /// <summary>By itself, or as part of the whole building that is drawn until the first piece comes loose.</summary>
    private static bool IsDrawn(SceneObject piece) => piece.IsActive
        && (Sight.Outline(piece) != null || piece.GetInParents<FracturedObject>()!.IntactRenderer is { Enabled: true });

    /// <summary>The middle of each square of the floor that the hole's model draws at its bottom.</summary>
    private static List<Vector3> FloorTiles(MeshRenderer pit)
    {
        var (mesh, pose) = (pit.Mesh!, pit.Owner.WorldMatrix);
        var positions = mesh.Positions;
        float bottom = float.MaxValue;
        foreach (var position in positions)
            bottom = MathF.Min(bottom, position.Y);

        // A square is two triangles, and their longest side is its diagonal.
        var tiles = new HashSet<Vector3>();
        var indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var corners = new[] { positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]] };
            if (Array.Exists(corners, corner => corner.Y > bottom + 0.01f))
                continue;

            var diagonal = Enumerable.Range(0, 3).MaxBy(j => Vector3.Distance(corners[j], corners[(j + 1) % 3]));
            var middle = (corners[diagonal] + corners[(diagonal + 1) % 3]) / 2;
            tiles.Add(Vector3.Transform(new Vector3(MathF.Round(middle.X, 2), middle.Y, MathF.Round(middle.Z, 2)), pose));
        }

        return [.. tiles];
    }

    /// <summary>The room that a brick's drawn box takes, upright.</summary>
    private static Bounds Footprint(SceneObject brick) =>
        brick.Require<MeshRenderer>().Mesh!.Bounds.Transformed(brick.WorldMatrix);

    private static Vector3 Nearest(Vector3 to, IEnumerable<Vector3> places) =>
        places.DefaultIfEmpty(to).MinBy(place => (place - to).Flat.Length());
}
