namespace TownWorks.Playtest;

/// <summary>Plays the cement game: pours over each marker that is left, then rolls over each marker that is left.</summary>
public static class CementPlayer
{
    private const float PATIENCE = 70;
    private const float DRAG_PER_UNIT = 260;
    private const float LONGEST_DRAG = 130;

    private static Vector2 Anchor => new(Display.WIDTH / 2, Display.HEIGHT / 3);

    public static void PlayCement(this ScriptedPlayer player)
    {
        player.Pour();
        player.Roll();
    }

    /// <param name="onlyAt">Pours everything at this one place instead of following the markers.</param>
    public static void Pour(this ScriptedPlayer player, Vector3? onlyAt = null)
    {
        var crane = player.UntilSeen<CementCrane>();
        var spots = Scene.FindAll<CementTrigger>();
        player.Until("the opening zoom", GameManager.Instance.GetInputEnabled);

        player.Press(Anchor);
        player.WorkThrough("pouring", spots, spot => !spot.Owner.IsActive, () => crane.Hook.Position, spot =>
        {
            var way = (onlyAt ?? spot) - crane.Hook.Position;
            player.MoveTo(Anchor + (new Vector2(-way.Z, way.X) * DRAG_PER_UNIT).ClampLength(LONGEST_DRAG));
        });
        player.Run.Shot("cement-poured");
    }

    public static void Roll(this ScriptedPlayer player)
    {
        var roller = player.UntilSeen<Steamroller>();
        var cement = Scene.Find<FluidEmitter>()!;
        player.Until("the steamroller", () => roller.IsPlayable);
        player.Wait(0.3f);
        player.Run.Shot("cement-set");

        // Looking a little ahead of the drum keeps it going along a row instead of turning back for every marker.
        player.WorkThrough(
            "rolling", Scene.FindAll<SteamrollerTrigger>(), spot => spot.IsRolled || cement.ActiveCount == 0,
            () => roller.Owner.Position + roller.Owner.Forward * 2, spot => player.Steer(spot - roller.Owner.Position));
        player.Wait(0.5f);
        player.Run.Shot("cement-flat");
    }

    /// <summary>Heads for the nearest spot until it is done, and so on until all are; then lifts the finger.</summary>
    private static void WorkThrough<T>(
        this ScriptedPlayer player, string work, List<T> spots, Predicate<T> isDone, Func<Vector3> tool, Action<Vector3> headFor)
        where T : Component
    {
        float deadline = Time.Now + PATIENCE;
        int halfway = spots.Count / 2;
        while (spots.MinBy(spot => (spot.Owner.Position - tool()).Flat.Length()) is { } next)
        {
            while (!isDone(next))
            {
                if (Time.Now > deadline)
                    throw new PlaytestFailure($"{spots.Count} spots are left after {PATIENCE} s of {work}.");
                headFor(next.Owner.Position);
            }

            bool wasEarly = spots.Count > halfway;
            spots.RemoveAll(isDone);
            if (wasEarly && spots.Count <= halfway)
                player.Run.Shot($"cement-{work}");
        }

        player.Release();
    }
}
