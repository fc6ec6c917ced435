namespace TownWorks.Playtest;

/// <summary>Plays the roof, bridge and house games.</summary>
public static class CranePlacingPlayer
{
    private const float BESIDE_THE_BRIDGE = 6;
    private const int MOST_LIFTS = 20;

    public static MiniGamePlayer OfHouses { get; } = new(Variants: 3, PlaceEveryLoad, DropTheTruckOnTheHouse, Salvage: TidyUp);

    public static MiniGamePlayer OfBridges { get; } = new(Variants: 3, PlaceEveryLoad, DropASpanInTheRiver, Salvage: TidyUp);

    private static void PlaceEveryLoad(ScriptedPlayer player)
    {
        var site = player.UntilSeen<CraneEnvironment>();
        player.Wait(1);
        foreach (var (index, load) in site.m_hookableOrderList.Index())
        {
            player.Until("the next load", () => load.CurrentState == HookableObject.States.IDLE && load.Owner.IsActive);
            player.FetchLoad(load);
            player.Run.Shot($"lift-{index + 1}");
            player.CarryTo(load.PlacementPosition);
            player.Run.Shot($"aim-{index + 1}");

            float before = site.GetProgress();
            player.PressCraneButton();
            player.Until($"{load.Owner} to count as placed", () => site.GetProgress() > before);
        }
    }

    /// <summary>Puts the loads in their places from wherever they lie, and anything else that the magnet catches aside.</summary>
    private static void TidyUp(ScriptedPlayer player)
    {
        var site = player.UntilSeen<CraneEnvironment>();
        var (loads, magnet) = (site.m_hookableOrderList, CraneVerbs.Hook);
        for (int lifts = 0; ; lifts++)
        {
            player.Until("the loads to lie still",
                () => magnet.IsReady && loads.TrueForAll(load => load.CurrentState != HookableObject.States.FALLING));
            if (site.GetProgress() >= 1)
                return;

            var next = loads.Find(load => load.IsHooked || !load.IsWellPlaced) ?? loads[^1];
            PlaytestFailure.Unless(lifts < MOST_LIFTS, $"{next.Owner} is at {next.Owner.Position} after {lifts} lifts.");
            if (magnet.hookedObject == null)
                player.TrySteerHook(() => next.Owner.Position - magnet.Owner.Position);
            else if (magnet.hookedObject == next)
                player.TrySteerHook(() => next.PlacementPosition - next.Owner.Position);
            else
                player.PushStickAnyWay();
            player.PressCraneButton();
        }
    }

    private static void DropTheTruckOnTheHouse(ScriptedPlayer player)
    {
        player.Wait(1.5f);
        var walls = Scene.Find<HouseWalls>()!.Owner.Require<FracturedObject>();
        player.FetchLoad(Scene.FindAll<HookableObject>().Single(load => load.Type == HookableObject.HookableType.Truck));
        player.CarryTo(walls.Chunks[1].Owner.Position);
        player.PressCraneButton();
        player.Until("the wall to burst", () => !walls.IsIntact);
        player.Wait(0.6f);
        player.Run.Shot("crash");
    }

    private static void DropASpanInTheRiver(ScriptedPlayer player)
    {
        player.Wait(1.5f);
        var span = player.UntilSeen<CraneEnvironment>().m_hookableOrderList[0];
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
