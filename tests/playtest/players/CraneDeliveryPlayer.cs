namespace TownWorks.Playtest;

/// <summary>Plays the delivery game: waits over the belt for a wanted package, takes it, and drops it in the truck.</summary>
public static class CraneDeliveryPlayer
{
    private const float PATIENCE = 90;

    /// <summary>From the press to the magnet's arrival at the belt.</summary>
    private const float REACTION_SECONDS = 0.65f;

    /// <summary>Metres of belt at either end that lie under the sheds or too near to them.</summary>
    private const float SHELTERED = 3.4f;

    /// <summary>Metres a second that the hook can be counted on for.</summary>
    private const float HOOK_SPEED = 2.8f;

    public static MiniGamePlayer Skills { get; } = new(Variants: 3, FillTheOrder, Meddle: player => player.WorkCraneAtRandom());

    /// <summary>Goes for the nearest wanted package, or decoy. False when none is in reach, or the magnet missed.</summary>
    public static bool TryTakePackage(this ScriptedPlayer player, bool wanted)
    {
        var site = player.UntilSeen<CraneDeliveryEnvironment>();
        var (path, speed) = (site.m_conveyorBelt.m_beltSpline, site.m_conveyorBelt.m_beltSpeed);
        var hook = CraneVerbs.Hook.Owner;
        float Travelled(HookableObject package) => path.NearestParameter(package.Owner.Position) * path.Length;
        Vector3 Spot(float distance) => path.WorldPointAt(distance / path.Length);

        var meetings =
            from package in Scene.FindAll<HookableObject>()
            where package.Owner.Tag == site.m_deliveryTruck.RequiredSupplyTag == wanted
                && Vector3.Distance(package.Owner.Position, Spot(Travelled(package))) < 0.8f
            from step in Enumerable.Range(0, (int)(2 * (path.Length - 2 * SHELTERED)))
            let distance = SHELTERED + step / 2f
            let seconds = (distance - Travelled(package)) / speed - REACTION_SECONDS
            where seconds > (Spot(distance) - hook.Position).Flat.Length() / HOOK_SPEED + 0.5f
            orderby seconds
            select (package, distance);
        if (meetings.FirstOrDefault() is not ({ } chosen, var meeting))
        {
            player.Wait(0.25f);
            return false;
        }

        player.SteerHook(() => Spot(meeting) - hook.Position);
        player.TryUntil(() => !chosen.IsAlive() || Travelled(chosen) >= meeting - speed * REACTION_SECONDS, seconds: 8);
        player.PressCraneButton();
        player.Until("the magnet to come up", () => CraneVerbs.Hook.IsReady);
        return CraneVerbs.Hook.hookedObject == chosen;
    }

    private static void FillTheOrder(ScriptedPlayer player)
    {
        if (Scene.Find<DeliveryTruck>() is not { } truck)
            return;

        for (float start = Time.Now; truck.CurrentSupplies < truck.m_requiredSupplies;)
        {
            PlaytestFailure.Unless(Time.Now < start + PATIENCE, $"The truck has {truck.CurrentSupplies} after {PATIENCE} s.");
            player.Until("the magnet to come up", () => CraneVerbs.Hook.IsReady);
            if (CraneVerbs.Hook.hookedObject is not { } package)
            {
                if (player.TryTakePackage(wanted: true))
                    player.Run.Shot($"lift-{truck.CurrentSupplies + 1}");
                continue;
            }

            player.CarryTo(truck.Owner.Position);
            player.Run.Shot($"aim-{truck.CurrentSupplies + 1}");
            player.PressCraneButton();
            player.Until("the package to land in the truck", () => package.IsDestroyed);
        }

        player.Wait(1.3f);
        player.Run.Shot("departure");
    }
}
