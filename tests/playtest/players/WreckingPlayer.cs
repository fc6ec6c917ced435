namespace TownWorks.Playtest;

/// <summary>Plays the wrecking-ball game: lifts the ball, then drives it at whatever still stands.</summary>
public static class WreckingPlayer
{
    private const float PATIENCE = 90;
    private const float SECONDS_A_BLOW = 2;
    private const float DRAG_PER_METRE = 0.15f;

    public static MiniGamePlayer Skills { get; } = new(Variants: 3, Wreck, Meddle: SwingAtRandom);

    private static float Progress => DestructibleObjectManager.Instance.PercentDelta() * WreckingBallEnvironment.PROGRESS_FACTOR;

    public static void LiftTheBall(this ScriptedPlayer player)
    {
        player.PressCraneButton();
        player.Until("the ball to hang", () => CraneVerbs.Crane.JoystickEnabled);
    }

    private static void SwingAtRandom(ScriptedPlayer player)
    {
        player.LiftTheBall();
        player.WorkCraneAtRandom();
    }

    private static void Wreck(ScriptedPlayer player)
    {
        if (!GameManager.Instance.GetInputEnabled())
            return;

        var crane = CraneVerbs.Crane;
        if (!crane.JoystickEnabled)
        {
            PlaytestFailure.Unless(Progress == 0, "Something was broken before the ball was lifted.");
            player.LiftTheBall();
            player.Run.Shot("hanging");
        }

        var (hook, pieces) = (crane.Hooker.Owner, Scene.FindAll<DestructibleObjectPiece>());
        float start = Time.Now;
        while (Progress < 1)
        {
            PlaytestFailure.Unless(Time.Now < start + PATIENCE, $"The wrecking is at {Progress:P0} after {PATIENCE} s.");
            var standing = pieces.FindAll(piece => !piece.IsSpent);
            var aim = standing[player.Whims.Next(standing.Count)].Owner.Position;
            float before = Progress;
            for (float end = Time.Now + SECONDS_A_BLOW; Time.Now < end && Progress < 1;)
                player.PushStick(crane.Owner.InverseTransformDirection(aim - hook.Position).XZ * DRAG_PER_METRE);
            if ((int)(Progress * 4) > (int)(before * 4))
                player.Run.Shot($"wrecking-{Progress * 100:0}");
        }
    }
}
