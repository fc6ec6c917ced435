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

    public static MiniGamePlayer Skills { get; } = new(Variants: 3, FillTheOrder, Meddle: player => player.WorkCraneAtRandom());

    /// <summary>The package that the screen's arrow points down at, while it stands over one.</summary>
    public static HookableObject? Marked()
    {
        if (Scene.FindByName(MARKER) is not { } arrow)
            return null;
        return Scene.FindAll<HookableObject>().Where(package => !package.IsHooked)
            .MinBy(package => (package.Owner.Position - arrow.Position).Flat.Length()) is { } under
            && (under.Owner.Position - arrow.Position).Flat.Length() < MARKED ? under : null;
    }

    /// <summary>
    /// Goes for the package that is chosen, or by default the marked one: steers the hook to where that package will be once the
    /// magnet is down, judging its way from how it is seen to move, and presses. False when there was none, or the magnet missed.
    /// </summary>
    public static bool TryTakePackage(this ScriptedPlayer player, Func<HookableObject, bool>? isChosen = null)
    {
        var hook = CraneVerbs.Hook.Owner;
        var chosen = isChosen == null ? Marked()
            : Scene.FindAll<HookableObject>().Where(package => !package.IsHooked && isChosen(package))
                .MinBy(package => (package.Owner.Position - hook.Position).Flat.Length());
        if (chosen == null)
        {
            player.Wait(0.25f);
            return false;
        }

        var (seenAt, seenWhen, velocity) = (chosen.Owner.Position, Time.Now, Vector3.Zero);
        Vector3 WayToGo()
        {
            if (!chosen.IsAlive())
                return Vector3.Zero;
            if (Time.Now > seenWhen)
            {
                var moved = (chosen.Owner.Position - seenAt) / (Time.Now - seenWhen);
                velocity = Vector3.Lerp(velocity, moved.Flat, velocity == Vector3.Zero ? 1 : 0.3f);
                (seenAt, seenWhen) = (chosen.Owner.Position, Time.Now);
            }

            return chosen.Owner.Position + velocity * REACTION_SECONDS - hook.Position;
        }

        player.WaitFrames(2);
        WayToGo();
        if (!player.TrySteerHook(WayToGo, tolerance: 0.3f, seconds: 8) || !chosen.IsAlive())
            return false;

        player.PressCraneButton();
        player.Until("the magnet to come up", () => CraneVerbs.Hook.IsReady);
        return CraneVerbs.Hook.hookedObject == chosen;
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

        for (float start = Time.Now; Tally(truck) is var (has, wants) && has < wants;)
        {
            PlaytestFailure.Unless(Time.Now < start + PATIENCE, $"The truck's label says {has} / {wants} after {PATIENCE} s.");
            player.Until("the magnet to come up", () => CraneVerbs.Hook.IsReady);
            if (CraneVerbs.Hook.hookedObject is not { } package)
            {
                if (player.TryTakePackage())
                    player.Run.Shot($"lift-{has + 1}");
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
