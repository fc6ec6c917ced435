namespace TownWorks.Playtest;

/// <summary>
/// Plays without sense or patience. It is drawn to whatever can be pressed, waits for nothing, and pulls the plug now and then.
/// </summary>
public sealed class Monkey(ScriptedPlayer player)
{
    private const float LONGEST_ABSENCE_SECONDS = 2 * 60 * 60;

    private Random Whims => player.Whims;

    private (int Weight, Action Act)[] Habits => field ??=
    [
        (24, () => Jab(Target())),
        (8, Hammer),
        (6, JabOneAfterAnother),
        (10, () => Jab(Anywhere())),
        (8, () => player.Drag(Target(), Anywhere(), seconds: Whims.NextSingle())),
        (8, () => Wander(Target())),
        (8, () => Wander(Anywhere())),
        (8, player.Back),
        (3, LookAway),
        (3, TouchTheCable),
        (14, () => player.WaitFrames(Whims.Next(90))),
    ];

    /// <summary>Stops in the middle of whatever it is doing, perhaps with the finger down and the connection gone.</summary>
    public void Play(float seconds)
    {
        float end = Time.RealNow + seconds;
        player.BreakingOffWhen(() => Time.RealNow >= end, () =>
        {
            while (true)
                Pick().Invoke();
        });
    }

    private Action Pick()
    {
        int draw = Whims.Next(Habits.Sum(habit => habit.Weight));
        return Habits.First(habit => (draw -= habit.Weight) < 0).Act;
    }

    /// <summary>A tap that may be as short as a frame.</summary>
    private void Jab(Vector2 point)
    {
        player.Press(point);
        player.WaitFrames(Whims.Next(4));
        player.Release();
    }

    private void Hammer()
    {
        var point = Target();
        for (int taps = Whims.Next(2, 8); taps > 0; taps--)
            Jab(point);
    }

    /// <summary>Picks its targets first, so the later ones are pressed while the first press is taking them away.</summary>
    private void JabOneAfterAnother()
    {
        foreach (var point in (Vector2[])[Target(), Target(), Target()])
            Jab(point);
    }

    /// <summary>Holds the finger down for up to a few seconds, during which anything else may happen too.</summary>
    private void Wander(Vector2 from)
    {
        player.Press(from);
        for (int legs = Whims.Next(1, 4); legs > 0; legs--)
        {
            var goal = Anywhere();
            for (int frames = Whims.Next(10, 70); frames > 0; frames--)
                player.MoveTo(Vector2.Lerp(player.Pointer, goal, 0.15f));
            if (Whims.Next(8) == 0)
                Whims.GetItems<Action>([player.Back, LookAway, TouchTheCable], 1)[0]();
        }

        player.Release();
    }

    /// <summary>No frame runs during a pause; only the clock goes on, mostly for a moment and sometimes for hours.</summary>
    private void LookAway()
    {
        Application.SetPaused(true);
        player.Run.Host.Clock.Advance(TimeSpan.FromSeconds(MathF.Pow(LONGEST_ABSENCE_SECONDS, Whims.NextSingle())));
        Application.SetPaused(false);
        player.WaitFrames();
    }

    /// <summary>The connection is there two thirds of the time.</summary>
    private void TouchTheCable() => player.Run.Outside.IsOnline = Whims.Next(3) > 0;

    private Vector2 Anywhere() => Display.Size * new Vector2(Whims.NextSingle(), Whims.NextSingle());

    /// <summary>Something that looks pressable. One time in four it may be covered or locked.</summary>
    private Vector2 Target()
    {
        bool isChoosy = Whims.Next(4) > 0;
        List<Vector2> targets =
        [
            .. Scene.FindAll<Selectable>().Where(control => !isChoosy || control.IsWithinReach)
                .Select(control => control.Rect.ScreenCenter),
        ];
        if (PlayingNow.Job is MiniGameTypes.CRANE_ROOF or MiniGameTypes.CRANE_BRIDGE or MiniGameTypes.CRANE_HOUSE
            or MiniGameTypes.CRANE_DELIVERY or MiniGameTypes.CRANE_WRECKING)
            targets.AddRange(CraneCab.JoystickOnScreen, CraneCab.JoystickOnScreen, CraneCab.ButtonOnScreen);
        if (MapVerbs.WaitingChest is { } chest)
            targets.Add(Camera.Main.WorldToScreen(chest.Owner.Position).AsVector2());
        return targets.Count > 0 ? targets[Whims.Next(targets.Count)] : Anywhere();
    }
}
