namespace TownWorks.Playtest;

/// <summary>
/// Working a crane from its cab, by what the cab shows: where the magnet, the loads, their ghosts and the target marker are
/// drawn, and the ghost's colour.
/// </summary>
public static class CraneVerbs
{
    // Drags are in screen widths: the stick ignores less than 0.05 and gives its all at 0.3.
    private const float LIGHTEST_DRAG = 0.06f;
    private const float FULL_DRAG = 0.29f;
    private const float DRAG_PER_METRE = 0.3f;

    /// <summary>Out on the jib, a drag sideways moves the hook this much faster than one forwards.</summary>
    private const float SIDEWAYS_GAIN = 1.6f;

    /// <summary>Moving less than this in a frame, a thing looks still.</summary>
    private const float STILL = 0.004f;

    private const int STILL_FRAMES = 12;

    /// <summary>From the middle of the magnet's head to a load that hangs on it.</summary>
    private const float TOUCHING = 1.6f;

    public static CraneController Crane => Scene.Find<CraneController>() ?? throw new PlaytestFailure("There is no crane.");

    public static MagnetHooker Hook => (MagnetHooker)Crane.Hooker;

    /// <summary>The magnet's head, as drawn at the end of its cable.</summary>
    public static SceneObject MagnetHead => Hook.m_hook;

    /// <summary>Where the target marker points: over the load to take, or over the place of the one on the magnet.</summary>
    public static SceneObject? Marker =>
        Scene.ActiveObjects().FirstOrDefault(thing => thing.Name.EndsWith("(indicator)", StringComparison.Ordinal));

    /// <summary>The load under the marker, when the marker is over a load.</summary>
    public static HookableObject? MarkedLoad => Marker?.GetInParents<HookableObject>();

    /// <summary>The ghosts that are drawn, each where a load belongs.</summary>
    public static IEnumerable<MeshRenderer> Ghosts =>
        Scene.FindAll<LoadGhost>().Select(ghost => (MeshRenderer)ghost.m_renderer).Where(ghost => ghost.Enabled && ghost.Owner.IsActive);

    /// <summary>The drawn ghost that the marker stands over, or the nearest to a point when no marker is up.</summary>
    public static MeshRenderer? GhostNear(Vector3 point) =>
        Ghosts.MinBy(ghost => ((Marker?.Position ?? point) - ghost.Owner.Position).Flat.Length());

    /// <summary>The ghost is drawn green: a drop now would go home.</summary>
    public static bool IsGreen(MeshRenderer ghost) => Sight.Colour(ghost.Owner) is { } colour
        && colour.G > 1.4f * colour.R && colour.G > 1.4f * colour.B;

    /// <summary>The load that the magnet's head touches, if any.</summary>
    public static HookableObject? Held => Scene.FindAll<HookableObject>()
        .Select(load => (load, gap: Vector3.Distance(
            RenderUtils.GetRenderableBounds(load.Owner).ClosestPoint(MagnetHead.Position), MagnetHead.Position)))
        .Where(near => near.gap < TOUCHING)
        .OrderBy(near => near.gap)
        .Select(near => near.load)
        .FirstOrDefault();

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

        /// <summary>False when the time was up first, or <paramref name="enough"/> said so first.</summary>
        public bool TrySteerHook(Func<Vector3> wayToGo, float tolerance = 0.25f, float seconds = 15, Func<bool>? enough = null)
        {
            int frames = (int)(seconds * FrameLoop.FRAMES_PER_SECOND);
            for (; frames > 0 && wayToGo().Flat.Length() > tolerance; frames--)
            {
                if (enough?.Invoke() == true)
                    break;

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
            for (float end = Time.Now + 30; Time.Now < end && PlayingNow.IsOn;)
            {
                player.PushStickAnyWay();
                if (player.Whims.Next(2) == 0 && PlayingNow.IsOn)
                    player.PressCraneButton();
            }
        }

        /// <summary>Waits until the things drawn stand still for a moment, as a person waits for a swing to end.</summary>
        public void UntilStill(string what, Func<IEnumerable<SceneObject>> things, float seconds = 15)
        {
            if (!player.TryUntilStill(things, seconds))
                throw new PlaytestFailure($"Waited {seconds} s in vain for {what}.");
        }

        /// <summary>False when something still moved after that long.</summary>
        public bool TryUntilStill(Func<IEnumerable<SceneObject>> things, float seconds)
        {
            Dictionary<SceneObject, Vector3> last = [];
            int still = 0;
            return player.TryUntil(() =>
            {
                var now = things().ToDictionary(thing => thing, thing => thing.Position);
                bool moved = now.Any(pair => !last.TryGetValue(pair.Key, out var before)
                    || Vector3.Distance(before, pair.Value) > STILL);
                (last, still) = (now, moved ? 0 : still + 1);
                return still >= STILL_FRAMES;
            }, seconds);
        }

        /// <summary>Waits for the magnet to hang still at the end of its cable.</summary>
        public void UntilMagnetStill() => player.UntilStill("the magnet to hang still", () => [MagnetHead]);

        /// <summary>
        /// Presses the button over a load and tells whether the load hangs on the magnet once that is still again.
        /// </summary>
        public bool TryLift(HookableObject load)
        {
            player.PressCraneButton();
            player.Wait(0.3f);
            player.UntilMagnetStill();
            return Held == load;
        }

        /// <summary>Brings the magnet over a load that lies still, and lifts it.</summary>
        public void FetchLoad(HookableObject load, Vector3 offCentre = default)
        {
            player.SteerHook(() => load.Owner.Position + offCentre - Hook.Owner.Position);
            PlaytestFailure.Unless(player.TryLift(load), $"The magnet did not catch {load.Owner}.");
        }

        /// <summary>Brings the load that hangs on the magnet over a point.</summary>
        public void CarryTo(Vector3 point)
        {
            var load = player.Carried().Owner;
            player.SteerHook(() => point - load.Position);
        }

        /// <summary>The load that hangs on the magnet, as seen.</summary>
        public HookableObject Carried() => Held ?? throw new PlaytestFailure("Nothing hangs on the magnet.");
    }
}
