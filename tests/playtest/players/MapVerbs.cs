using System.Globalization;

namespace TownWorks.Playtest;

/// <summary>Finding one's way about the city map.</summary>
public static class MapVerbs
{
    private const int MOST_DRAGS = 12;
    private const float LONGEST_DRAG = 330;
    private const float SPRING_IN_SECONDS = 0.4f;
    private const float DRAG_SLACK = 0.1f * Display.WIDTH;

    /// <summary>The part of the screen that no button of the city screen, arrow or banner lies over.</summary>
    private static readonly Rect s_clear = new(220, 420, 640, 1100);

    /// <summary>The job cards that are up, in the order drawn: the two plain jobs, then the one with the bonus.</summary>
    public static List<BuildingSitePopUp> Jobs =>
        [.. Scene.FindAll<BuildingSitePopUp>().OrderBy(job => job.m_canvas.SortingOrder)];

    /// <summary>The chest that sparkles, if there is one: one that sleeps stands open and dull.</summary>
    public static CityMapChest? WaitingChest =>
        Scene.FindAll<CityMapChest>().FirstOrDefault(chest => chest.Owner.GetInChildren<ParticleEmitter>() is { Enabled: true });

    extension(BuildingSitePopUp job)
    {
        public bool AsksForVideo => Sight.Shows(job.Owner, Icons.Video);

        public long Worth => long.Parse(job.m_earnings.Text, CultureInfo.InvariantCulture);

        public Button Card => job.Owner.GetInChildren<Button>()!;
    }

    extension(ScriptedPlayer player)
    {
        /// <summary>Waits until the map is up and has finished celebrating. Pop-ups may lie over it.</summary>
        public void UntilMapSettles()
        {
            player.PassTitle();
            player.Until("the map's jobs", () => Jobs.Count > 0 && Scene.Find<PopUpFadeTransition>() == null, seconds: 20);
            player.UntilStill("the map", () => Camera.Main.Owner.Position);
        }

        /// <summary>
        /// Brings the first job that asks for no video, or the bonus job, into view and taps it. Any video is left to the caller.
        /// </summary>
        /// <returns>What the job is worth.</returns>
        public long TakeJob(bool video = false)
        {
            player.UntilMapSettles();
            var job = video ? Jobs[^1] : Jobs.Find(job => !job.AsksForVideo) ?? throw new PlaytestFailure("Every job asks for a video.");
            player.DragIntoView("a job", () => job.Card.Rect.ScreenCenter);
            player.Tap(job.Card);
            return job.Worth;
        }

        /// <summary>Brings the waiting chest into view and taps it.</summary>
        public PopUpChestUnlock OpenChest()
        {
            player.UntilMapSettles();
            var chest = (WaitingChest ?? throw new PlaytestFailure("No chest is waiting.")).Owner;
            Vector2 Spot() => Camera.Main.WorldToScreen(chest.Position).AsVector2();
            player.DragIntoView("the chest", Spot);
            if (UIPointer.GraphicAt(Spot()) != null)
                throw new PlaytestFailure($"The chest is hidden under {UIPointer.GraphicAt(Spot())}.");
            player.Tap(Spot());
            return player.UntilSeen<PopUpChestUnlock>(seconds: 1);
        }

        /// <summary>Presses the chest's video button, or its refusal. Any video is left to the caller.</summary>
        public void AnswerChest(bool claim)
        {
            var popUp = player.UntilSeen<PopUpChestUnlock>();
            var answer = claim ? popUp.m_rvButton : popUp.m_noThanks;
            player.Until("the chest's button", () => answer.IsActive);
            player.Wait(SPRING_IN_SECONDS);
            player.Tap(answer.Require<Button>());
        }

        public void GoToYard()
        {
            player.Tap(player.UntilSeen<CityScreen>().Owner.Find("Back")!.Require<Button>());
            player.UntilSeen<StartScreen>();
        }

        /// <summary>Drags the map, a stroke at a time, until a point on it is well inside the screen.</summary>
        public void DragIntoView(string what, Func<Vector2> point)
        {
            for (int drags = 0; !s_clear.Contains(point()); drags++)
            {
                if (drags == MOST_DRAGS)
                    throw new PlaytestFailure($"Dragging the map did not bring {what} into view.");

                var way = Display.Center - point();
                player.DragMap(Vector2.Normalize(way) * (MathF.Min(way.Length(), LONGEST_DRAG) + DRAG_SLACK));
            }
        }

        /// <summary>
        /// One stroke that starts clear of any chest as drawn and comes to rest before it lets go, so that the map does not glide.
        /// </summary>
        public void DragMap(Vector2 stroke)
        {
            const int FRAMES = 20;
            var start = Display.Center - stroke / 2;
            while (IsOnAChest(start))
                start.Y += 50;

            player.Press(start);
            for (int frame = 1; frame <= FRAMES; frame++)
                player.MoveTo(start + stroke * frame / FRAMES);
            player.WaitFrames();
            player.Release();
        }
    }

    private static bool IsOnAChest(Vector2 point) =>
        Scene.FindAll<CityMapChest>().Exists(chest => Sight.Outline(chest.Owner)?.Contains(point) == true);
}
