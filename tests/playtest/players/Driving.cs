namespace TownWorks.Playtest;

/// <summary>Drives whatever a <see cref="Controller"/> steers.</summary>
public static class Driving
{
    private const float DRAG_LENGTH = 150;

    private static Vector2 Anchor => new(Display.WIDTH / 2, Display.HEIGHT / 3);

    /// <summary>Holds the finger for one frame, dragged the way that a world direction looks on the screen.</summary>
    public static void Steer(this ScriptedPlayer player, Vector3 direction)
    {
        if (!player.Run.Host.PointerHeld)
            player.Press(Anchor);
        var seen = Quaternion.Euler(0, -Camera.Main.Owner.EulerAngles.Y, 0) * direction;
        player.MoveTo(Anchor + seen.XZ.Normalized * DRAG_LENGTH);
    }
}
