using static TownWorks.Playtest.CraneVerbs;

namespace TownWorks.Playtest;

/// <summary>
/// Plays the roof, bridge and house games from what the cab shows: it fetches the load that the marker points at, carries it
/// over its ghost, and drops it when the ghost turns green. From any mess it goes on the same way, for the marker always shows
/// what to lift next.
/// </summary>
public static class CranePlacingPlayer
{
    private const float BESIDE_THE_BRIDGE = 6;

    /// <summary>A piece of wall moved this far from where it stood has been knocked out.</summary>
    private const float BURST = 0.25f;

    /// <summary>Lifts and drops of one load, before it is given up.</summary>
    private const int MOST_TRIES = 12;

    /// <summary>How long a person waits for the loads to settle before lifting one that still rocks.</summary>
    private const float SETTLING_SECONDS = 4;

    public static MiniGamePlayer OfHouses { get; } = new(Variants: 3, PlaceEveryLoad, DropTheTruckOnTheHouse, Salvage: PlaceEveryLoad);

    public static MiniGamePlayer OfBridges { get; } = new(Variants: 3, PlaceEveryLoad, DropASpanInTheRiver, Salvage: PlaceEveryLoad);

    /// <summary>Decides, while the load is carried towards its ghost, when to let go: true drops it there.</summary>
    public delegate bool Aim(ScriptedPlayer player, HookableObject load, MeshRenderer ghost);

    /// <summary>Places what the marker points at, load after load, until no ghost is left.</summary>
    /// <param name="onDrop">Told of every drop, with the load and whether the stage bar grew with it.</param>
    public static void PlaceWhatIsMarked(ScriptedPlayer player, Aim aim, Action<HookableObject, bool>? onDrop = null)
    {
        // Or the marker is already up over a place, and the load for it hangs on the magnet as it was left.
        player.Until("a load to be marked", () => MarkedLoad != null || Marker != null && Held != null);
        for (int tries = 0, lifts = 0; ; tries++, lifts++)
        {
            player.TryUntilStill(() => Scene.FindAll<HookableObject>().Select(load => load.Owner).Append(MagnetHead),
                SETTLING_SECONDS);
            if (!Ghosts.Any() || !PlayingNow.IsOn)
                return;

            PlaytestFailure.Unless(tries < MOST_TRIES, $"No load is placed after {tries} tries.");
            if (MarkedLoad is not { } load)
            {
                // The marker is over a place, so its load is still on the magnet, or is only now let go.
                if (Held is not { } held)
                    continue;
                load = held;
            }
            else
            {
                player.TrySteerHook(() => load.Owner.Position - Hook.Owner.Position);
                if (!player.TryLift(load))
                {
                    PutAsideWhatCameUp(player, load);
                    continue;
                }
            }

            player.Run.Shot($"lift-{lifts + 1}");
            var ghost = GhostNear(load.Owner.Position);
            if (ghost == null || !aim(player, load, ghost))
                continue;

            player.Run.Shot($"aim-{lifts + 1}");
            float bar = SettledBar(player);
            player.PressCraneButton();
            bool grew = player.TryUntil(() => Sight.StageBar > bar, seconds: SETTLING_SECONDS);
            onDrop?.Invoke(load, grew);
            if (grew)
                tries = -1;
        }
    }

    /// <summary>Over the middle of the ghost, and then only once it shows green and the load has settled into it.</summary>
    public static bool AimLikeAHand(ScriptedPlayer player, HookableObject load, MeshRenderer ghost)
    {
        player.TrySteerHook(() => ghost.Owner.Position - load.Owner.Position);
        player.TryUntilStill(() => [load.Owner], seconds: 2);
        return IsGreen(ghost);
    }

    /// <summary>The stage bar glides to its new length; this is where it comes to stand.</summary>
    private static float SettledBar(ScriptedPlayer player)
    {
        float last = -1;
        player.TryUntil(() => (last, Sight.StageBar) is var (before, now) && (last = now) == before, seconds: 2);
        return Sight.StageBar;
    }

    private static void PlaceEveryLoad(ScriptedPlayer player) => PlaceWhatIsMarked(player, AimLikeAHand);

    /// <summary>The magnet caught something other than what is marked: it goes down elsewhere.</summary>
    private static void PutAsideWhatCameUp(ScriptedPlayer player, HookableObject marked)
    {
        if (Held is not { } other || other == marked)
            return;

        player.PushStickAnyWay();
        player.PressCraneButton();
    }

    private static void DropTheTruckOnTheHouse(ScriptedPlayer player)
    {
        player.Wait(1.5f);
        var walls = Scene.Find<HouseWalls>()!.Owner.Require<FracturedObject>();
        var stood = walls.Chunks.ConvertAll(chunk => (chunk.Owner, At: chunk.Owner.Position));
        player.FetchLoad(Scene.FindByName("Pick-up")!.Require<HookableObject>());
        player.CarryTo(walls.Chunks[1].Owner.Position);
        player.PressCraneButton();
        player.Until("the wall to burst", () => stood.Exists(piece => Vector3.Distance(piece.Owner.Position, piece.At) > BURST));
        player.Wait(0.6f);
        player.Run.Shot("crash");
    }

    private static void DropASpanInTheRiver(ScriptedPlayer player)
    {
        player.Wait(1.5f);
        player.Until("a span to be marked", () => MarkedLoad != null);
        var span = MarkedLoad!;
        var river = Scene.Find<Game.Effects.Water>()!.Owner;
        player.FetchLoad(span);

        // Of the two sides, the one nearer to the cab.
        var downstream = river.Right * (river.Right.Z < 0 ? BESIDE_THE_BRIDGE : -BESIDE_THE_BRIDGE);
        player.CarryTo(river.Position + downstream);
        player.PressCraneButton();
        player.Until("the span to sink", () => span.Owner.Position.Y < river.Position.Y);
        player.Run.Shot("splash");
    }
}
