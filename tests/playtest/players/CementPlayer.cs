namespace TownWorks.Playtest;

/// <summary>
/// Plays the cement game from the dots it sees: pours over each dot that is still drawn, then rolls over each dot that is still
/// drawn. A dot counts as gone once it is no longer drawn, or has shrunk to nothing.
/// </summary>
public static class CementPlayer
{
    private const float PATIENCE = 70;
    private const float DRAG_PER_UNIT = 260;
    private const float LONGEST_DRAG = 130;

    /// <summary>Frames over which the view must keep still before the opening zoom counts as over.</summary>
    private const int STILL_FRAMES = 10;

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
        var dots = Scene.FindAll<CementTrigger>().Select(spot => spot.Owner.Find("Marker")!).ToList();
        player.UntilTheViewKeepsStill();

        player.Press(Anchor);
        player.WorkThrough("pouring", dots, dot => !IsShown(dot), () => crane.Hook.Position, spot =>
        {
            var way = (onlyAt ?? spot) - crane.Hook.Position;
            player.MoveTo(Anchor + (new Vector2(-way.Z, way.X) * DRAG_PER_UNIT).ClampLength(LONGEST_DRAG));
        });
        player.Run.Shot("cement-poured");
    }

    public static void Roll(this ScriptedPlayer player)
    {
        var roller = player.UntilSeen<Steamroller>();
        var dots = Scene.FindAll<RollMarker>().Select(marker => marker.Owner).ToList();
        // Some may have been rolled already, or all of them, by whoever had the steamroller before.
        player.TryUntil(() => dots.Any(IsShown), seconds: 10);
        player.Wait(0.3f);
        player.Run.Shot("cement-set");

        // Looking a little ahead of the drum keeps it going along a row instead of turning back for every marker.
        player.WorkThrough(
            "rolling", dots, dot => !IsShown(dot),
            () => roller.Owner.Position + roller.Owner.Forward * 2, spot => player.Steer(spot - roller.Owner.Position));
        player.Wait(0.5f);
        player.Run.Shot("cement-flat");
    }

    /// <summary>A dot is shown while it is drawn at more than half its size.</summary>
    private static bool IsShown(SceneObject dot) => dot.IsActive && dot.LocalScale.X > 0.5f && Sight.Outline(dot) is { };

    private static void UntilTheViewKeepsStill(this ScriptedPlayer player)
    {
        var (view, still) = (Camera.Main.View, 0);
        player.Until("the opening zoom", () =>
        {
            still = view == Camera.Main.View ? still + 1 : 0;
            view = Camera.Main.View;
            return still >= STILL_FRAMES;
        });
    }

    /// <summary>Heads for the nearest spot until it is done, and so on until all are; then lifts the finger.</summary>
    private static void WorkThrough(
        this ScriptedPlayer player, string work, List<SceneObject> spots, Predicate<SceneObject> isDone, Func<Vector3> tool,
        Action<Vector3> headFor)
    {
        float deadline = Time.Now + PATIENCE;
        int halfway = spots.Count / 2;
        while (spots.MinBy(spot => (spot.Position - tool()).Flat.Length()) is { } next)
        {
            while (!isDone(next))
            {
                if (Time.Now > deadline)
                    throw new PlaytestFailure($"{spots.Count} spots are left after {PATIENCE} s of {work}.");
                headFor(next.Position);
            }

            bool wasEarly = spots.Count > halfway;
            spots.RemoveAll(isDone);
            if (wasEarly && spots.Count <= halfway)
                player.Run.Shot($"cement-{work}");
        }

        player.Release();
    }
}
