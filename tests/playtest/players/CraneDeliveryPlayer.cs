namespace TownWorks.Playtest;

/// <summary>
/// Plays the delivery game from what is drawn: follows the marked package with the hook, a little ahead of it by how much it
/// moves while the magnet goes down, takes it, drops it in the truck, and stops when the truck's label says it is full.
/// </summary>
public static class CraneDeliveryPlayer
{
    private const float PATIENCE = 120;

    /// <summary>From the press to the magnet's arrival at the belt.</summary>
    private const float REACTION_SECONDS = 0.65f;

    /// <summary>Metres, seen from above, that the arrow may stand off the package that it marks.</summary>
    private const float MARKED = 1.5f;

    private const string MARKER = "Target marker(indicator)";

    /// <summary>Metres, seen from above, from the middle of the truck to the packages drawn on its bed.</summary>
    private const float TRUCK_BED = 4;

    /// <summary>Misses after which a package is given up, as out of the magnet's reach.</summary>
    private const int TRIES = 2;

    public static MiniGamePlayer Skills { get; } = new(Variants: 3, FillTheOrder, Meddle: player => player.WorkCraneAtRandom());

    /// <summary>The package that the screen's arrow points down at, while it stands over one.</summary>
    public static HookableObject? Marked()
    {
        if (Scene.FindByName(MARKER) is not { } arrow)
            return null;
        var held = CraneVerbs.Held;
        return Scene.FindAll<HookableObject>().Where(package => package != held)
            .MinBy(package => (package.Owner.Position - arrow.Position).Flat.Length()) is { } under
            && (under.Owner.Position - arrow.Position).Flat.Length() < MARKED ? under : null;
    }

    /// <summary>
    /// Goes for the package that is chosen, or by default the marked one: steers the hook to where that package will be once the
    /// magnet is down, judging its way from how it is seen to move, and presses. False when there was none, or the magnet missed.
    /// </summary>
    public static bool TryTakePackage(this ScriptedPlayer player, Func<HookableObject, bool>? isChosen = null) =>
        player.TryTakePackage(isChosen, out _);

    /// <param name="chosen">The package that it went for, if there was one.</param>
    public static bool TryTakePackage(this ScriptedPlayer player, Func<HookableObject, bool>? isChosen, out HookableObject? chosen)
    {
        var (hook, held) = (CraneVerbs.Hook.Owner, CraneVerbs.Held);
        chosen = isChosen == null ? Marked()
            : Scene.FindAll<HookableObject>().Where(package => package != held && isChosen(package))
                .MinBy(package => (package.Owner.Position - hook.Position).Flat.Length());
        if (chosen == null)
        {
            player.Wait(0.25f);
            return false;
        }

        var package = chosen;
        var (seenAt, seenWhen, velocity) = (package.Owner.Position, Time.Now, Vector3.Zero);
        Vector3 WayToGo()
        {
            if (!package.IsAlive())
                return Vector3.Zero;
            if (Time.Now > seenWhen)
            {
                var moved = (package.Owner.Position - seenAt) / (Time.Now - seenWhen);
                velocity = Vector3.Lerp(velocity, moved.Flat, velocity == Vector3.Zero ? 1 : 0.3f);
                (seenAt, seenWhen) = (package.Owner.Position, Time.Now);
            }

            return package.Owner.Position + velocity * REACTION_SECONDS - hook.Position;
        }

        player.WaitFrames(2);
        WayToGo();
        if (!player.TrySteerHook(WayToGo, tolerance: 0.3f, seconds: 8) || !package.IsAlive())
            return false;

        return player.TryLift(package);
    }

    /// <summary>
    /// Drawn like a package that already stands on the truck's bed, in the same outline and colours: the truck shows only those
    /// that it wanted.
    /// </summary>
    private static bool LooksLikeCargo(HookableObject package, DeliveryTruck truck)
    {
        if (package.Owner.GetInChildren<MeshRenderer>() is not { } look)
            return false;
        return Scene.FindAll<MeshRenderer>().Any(cargo => cargo.Mesh == look.Mesh && cargo.Enabled && cargo.Owner.IsActive
            && cargo.Owner.GetInParents<HookableObject>() == null
            && (cargo.Owner.Position - truck.Owner.Position).Flat.Length() < TRUCK_BED);
    }

    /// <summary>The two numbers on the truck's label: how many it has, and how many it wants.</summary>
    private static (int Has, int Wants) Tally(DeliveryTruck truck)
    {
        var numbers = truck.m_progressText.Text.Split('/', StringSplitOptions.TrimEntries);
        return (int.Parse(numbers[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(numbers[1], System.Globalization.CultureInfo.InvariantCulture));
    }

    private static void FillTheOrder(ScriptedPlayer player)
    {
        if (Scene.Find<DeliveryTruck>() is not { } truck)
            return;

        Dictionary<HookableObject, int> misses = [];
        for (float start = Time.Now; Tally(truck) is var (has, wants) && has < wants;)
        {
            PlaytestFailure.Unless(Time.Now < start + PATIENCE, $"The truck's label says {has} / {wants} after {PATIENCE} s.");
            player.UntilMagnetStill();
            if (CraneVerbs.Held is not { } package)
            {
                // The marked package may lie where the magnet cannot be brought, or the marker over nothing to be taken;
                // then one like those already on the truck will do as well.
                bool IsWorthTrying(HookableObject load) => misses.GetValueOrDefault(load) < TRIES;
                Func<HookableObject, bool>? choice = Marked() is { } marked && IsWorthTrying(marked)
                    ? null
                    : load => IsWorthTrying(load) && LooksLikeCargo(load, truck);
                if (player.TryTakePackage(choice, out var tried))
                    player.Run.Shot($"lift-{has + 1}");
                else if (tried != null)
                    misses[tried] = misses.GetValueOrDefault(tried) + 1;
                continue;
            }

            // Whatever hangs on the magnet goes in the truck: a decoy vanishes there and is out of the way.
            player.CarryTo(truck.Owner.Position);
            player.Run.Shot($"aim-{has + 1}");
            player.PressCraneButton();
            player.Until("the package to land in the truck", () => !package.IsAlive());
        }

        player.Wait(1.3f);
        player.Run.Shot("departure");
    }
}
