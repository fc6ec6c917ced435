namespace TownWorks.Playtest;

/// <summary>Working a crane from its cab.</summary>
public static class CraneVerbs
{
    // Drags are in screen widths: the stick ignores less than 0.05 and gives its all at 0.3.
    private const float LIGHTEST_DRAG = 0.06f;
    private const float FULL_DRAG = 0.29f;
    private const float DRAG_PER_METRE = 0.3f;

    /// <summary>Out on the jib, a drag sideways moves the hook this much faster than one forwards.</summary>
    private const float SIDEWAYS_GAIN = 1.6f;

    public static CraneController Crane => Scene.Find<CraneController>() ?? throw new PlaytestFailure("There is no crane.");

    public static MagnetHooker Hook => (MagnetHooker)Crane.Hooker;

    extension(ScriptedPlayer player)
    {
        public void PressCraneButton() => player.Tap(CraneCab.ButtonOnScreen);

        /// <summary>Holds the stick for one frame; x turns the crane to the right, y runs the hook out.</summary>
        public void PushStick(Vector2 drag)
        {
            if (!player.Run.Host.PointerHeld)
                player.Press(CraneCab.JoystickOnScreen);
            player.MoveTo(CraneCab.JoystickOnScreen + drag.ClampLength(FULL_DRAG) * Display.WIDTH);
        }

        /// <summary>
        /// Steers until the way that is still to go, seen from above, is shorter than the tolerance; then lets go.
        /// </summary>
        public void SteerHook(Func<Vector3> wayToGo, float tolerance = 0.25f, float seconds = 15)
        {
            if (!player.TrySteerHook(wayToGo, tolerance, seconds))
                throw new PlaytestFailure($"The hook stays {wayToGo().Flat.Length():0.0} m short of its goal.");
        }

        /// <summary>False when the time was up first.</summary>
        public bool TrySteerHook(Func<Vector3> wayToGo, float tolerance = 0.25f, float seconds = 15)
        {
            int frames = (int)(seconds * FrameLoop.FRAMES_PER_SECOND);
            for (; frames > 0 && wayToGo().Flat.Length() > tolerance; frames--)
            {
                var way = Crane.Owner.InverseTransformDirection(wayToGo());
                var drag = new Vector2(way.X / SIDEWAYS_GAIN, way.Z) * DRAG_PER_METRE;
                player.PushStick(drag.Normalized * MathF.Max(drag.Length(), LIGHTEST_DRAG));
            }

            player.Release();
            return frames > 0;
        }

        public void PushStickAnyWay()
        {
            var way = Quaternion.Euler(0, 360 * player.Whims.NextSingle(), 0) * Vector3.Forward;
            for (int frames = player.Whims.Next(15, 100); frames > 0; frames--)
                player.PushStick(way.XZ);
            player.Release();
        }

        /// <summary>
        /// Half a minute of pushing the stick any way and pressing the button now and then, unless that wins the game.
        /// </summary>
        public void WorkCraneAtRandom()
        {
            for (float end = Time.Now + 30; Time.Now < end && GameManager.Instance.GetInputEnabled();)
            {
                player.PushStickAnyWay();
                if (player.Whims.Next(2) == 0 && GameManager.Instance.GetInputEnabled())
                    player.PressCraneButton();
            }
        }

        /// <summary>Brings the magnet over a load that lies still, and lifts it.</summary>
        public void FetchLoad(HookableObject load, Vector3 offCentre = default)
        {
            player.SteerHook(() => load.Owner.Position + offCentre - Hook.Owner.Position);
            player.PressCraneButton();
            player.Until("the magnet to come up", () => Hook.IsReady);
            PlaytestFailure.Unless(Hook.hookedObject == load, $"The magnet did not catch {load.Owner}.");
        }

        /// <summary>Brings the load that hangs on the magnet over a point.</summary>
        public void CarryTo(Vector3 point)
        {
            var load = Hook.hookedObject!.Owner;
            player.SteerHook(() => point - load.Position);
        }
    }
}
