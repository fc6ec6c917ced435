namespace TownWorks.Playtest;

/// <summary>Plays both bulldozer games: rams whatever still stands, or scoops up bricks and takes them to the gaps.</summary>
public static class BulldozerPlayer
{
    private const float PATIENCE = 120;
    private const float MEDDLING_SECONDS = 30;
    private const float TOOL_REACH = 2.6f;
    private const float TURNING_CIRCLE = 3.2f;
    private const int WORTHWHILE_LOAD = 5;

    /// <summary>After this long without progress it drives somewhere else and comes back from there.</summary>
    private const float STALL_SECONDS = 7;

    private static readonly float[] s_picturedAt = [0.15f, 0.5f, 0.85f];

    public static MiniGamePlayer OfDemolitions { get; } = new(Variants: 3, Demolish, Meddle: DriveAtRandom);

    public static MiniGamePlayer OfHoles { get; } = new(Variants: 3, Fill, Meddle: DriveAtRandom);

    private static void Demolish(ScriptedPlayer player)
    {
        var standing = Scene.FindAll<DestructibleObjectPiece>();
        player.Work("demolition", DestructibleObjectManager.Instance.PercentDelta,
            tool => Nearest(tool, standing.Where(piece => !piece.IsSpent).Select(piece => piece.Owner.Position)));
    }

    private static void Fill(ScriptedPlayer player)
    {
        var hole = player.UntilSeen<BulldozerFillingHole>();
        var scoop = player.UntilSeen<BulldozerBricksCollector>().Owner;
        bool isDelivering = false;
        player.Work("filling", () => hole.Progress, tool =>
        {
            int load = scoop.Children.Count;
            isDelivering = load >= (isDelivering ? 1 : Math.Min(WORTHWHILE_LOAD, hole.FreeCellsCount));
            var loose = hole.BricksLeft.Where(brick => brick.Parent != scoop).Select(brick => brick.Position);
            return Nearest(tool, isDelivering ? hole.FreePlaces : loose);
        });
    }

    private static void DriveAtRandom(ScriptedPlayer player)
    {
        var vehicle = player.UntilSeen<BulldozerMovement>().Owner;
        for (float end = Time.Now + MEDDLING_SECONDS; Time.Now < end && GameManager.Instance.GetInputEnabled();)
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
        for (float end = Time.Now + seconds; Time.Now < end && GameManager.Instance.GetInputEnabled();)
            player.Steer(way);
    }

    /// <param name="goal">Where to take the tool next, given where it is.</param>
    private static void Work(this ScriptedPlayer player, string work, Func<float> progress, Func<Vector3, Vector3> goal)
    {
        var vehicle = player.UntilSeen<BulldozerMovement>().Owner;
        string name = $"{work}-{MiniGameManager.Instance.GetMiniGameIndex(MiniGameManager.Instance.GetCurrentMiniGameType())}";
        float start = Time.Now, lastGain = start, done = progress();
        while (done < 1)
        {
            if (Time.Now > start + PATIENCE)
                throw new PlaytestFailure($"The {work} is at {done:P0} after {PATIENCE} s.");

            // What lies beside the tracks is inside the turning circle, and takes a run-up.
            var way = (goal(vehicle.Position + vehicle.Forward * TOOL_REACH) - vehicle.Position).Flat;
            bool isTooNear = way.Length() < TURNING_CIRCLE && Vector3.Angle(way, vehicle.Forward) > 40;
            player.Steer(isTooNear ? vehicle.Forward : way);

            if (progress() > done)
            {
                if (s_picturedAt.FirstOrDefault(share => share > done && share <= progress()) is > 0 and var passed)
                    player.Run.Shot($"{name}-{passed * 100:0}");
                (done, lastGain) = (progress(), Time.Now);
            }
            else if (Time.Now > lastGain + STALL_SECONDS)
            {
                player.DriveAnyWay(seconds: 1.2f);
                lastGain = Time.Now;
            }
        }

        player.Release();
        player.Wait(0.6f);
        player.Run.Shot($"{name}-done");
    }

    private static Vector3 Nearest(Vector3 to, IEnumerable<Vector3> places) => places.MinBy(place => (place - to).Flat.Length());
}
