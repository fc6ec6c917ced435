namespace TownWorks.Playtest;

/// <summary>
/// A player's hands and patience. It may look at the scene as a person would, but acts only through the pointer and the back key,
/// and counts its waits in frames. Verbs for one screen or mini-game are extensions of it.
/// </summary>
public sealed class ScriptedPlayer(GameRun run)
{
    private const int TAP_FRAMES = 3;

    private readonly List<Func<bool>> m_reasonsToStop = [];

    public GameRun Run => run;

    /// <summary>Whether it asks for the video behind every tool and outfit that it is offered, or refuses them all.</summary>
    public bool TakesOffers { get; set; } = true;

    public Vector2 Pointer => run.Host.Pointer;

    /// <summary>The player's own chance, apart from the game's.</summary>
    public Random Whims => field ??= new Random(run.Options.Seed);

    public void Wait(float seconds) => WaitFrames(Maths.CeilToInt(seconds * FrameLoop.FRAMES_PER_SECOND));

    public void WaitFrames(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            run.Step();
            if (m_reasonsToStop.Find(reason => reason()) is { } reason)
                throw new BrokenOff(reason);
        }
    }

    /// <summary>Plays, but stops after the first frame that gives it the reason, in mid-gesture if need be.</summary>
    public void BreakingOffWhen(Func<bool> reason, Action play)
    {
        m_reasonsToStop.Add(reason);
        try
        {
            play();
        }
        catch (BrokenOff signal) when (signal.Reason == reason)
        {
        }
        finally
        {
            m_reasonsToStop.Remove(reason);
        }
    }

    /// <summary>Waits for something that must happen; <paramref name="what"/> names it in the failure.</summary>
    public void Until(string what, Func<bool> done, float seconds = 15)
    {
        if (!TryUntil(done, seconds))
            throw new PlaytestFailure($"Waited {seconds} s in vain for {what}.");
    }

    public bool TryUntil(Func<bool> done, float seconds)
    {
        for (int frames = Maths.CeilToInt(seconds * FrameLoop.FRAMES_PER_SECOND); !done(); frames--)
        {
            if (frames == 0)
                return false;
            WaitFrames();
        }

        return true;
    }

    /// <summary>Waits until what it watches has not moved for a few frames.</summary>
    public void UntilStill(string what, Func<Vector3> watched, float seconds = 5)
    {
        const int STILL_FRAMES = 12;
        var (last, still) = (watched(), 0);
        Until($"{what} to stand still", () =>
        {
            var now = watched();
            (still, last) = (now == last ? still + 1 : 0, now);
            return still >= STILL_FRAMES;
        }, seconds);
    }

    /// <summary>Waits for a component to be in the scene and switched on.</summary>
    public T UntilSeen<T>(float seconds = 15) where T : class
    {
        Until(typeof(T).Name, () => Scene.Find<T>() != null, seconds);
        return Scene.Find<T>()!;
    }

    public void Press(Vector2 point)
    {
        run.Host.PointerHeld = true;
        MoveTo(point);
    }

    /// <summary>Takes one frame. The pointer cannot leave the screen.</summary>
    public void MoveTo(Vector2 point)
    {
        run.Host.Pointer = Vector2.Clamp(point, Vector2.Zero, Display.Size - Vector2.One);
        WaitFrames();
    }

    public void Release()
    {
        run.Host.PointerHeld = false;
        WaitFrames();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        WaitFrames(TAP_FRAMES - 1);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        int frames = Maths.CeilToInt(seconds * FrameLoop.FRAMES_PER_SECOND);
        for (int i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    public void Back()
    {
        run.Host.TapKey(Keys.BACK);
        WaitFrames(2);
    }

    private sealed class BrokenOff(Func<bool> reason) : Exception
    {
        public Func<bool> Reason => reason;
    }
}
