/*
 * Drives screen widgets through simulated time and checks the text, colours and visibility they
 * end up with. Test bodies run inside CoreOnly.Run or InFresh.Engine, build a small scene by hand
 * from bare labels and images, and move time on through the run they are given. Rankings, timers
 * and indicators catch up during a step, so a changed score, time or target needs run.Step or
 * run.StepSeconds before it is asserted. Audio switches, the timer's ActionTime and the indicator
 * calls are static, so the order of calls within a test matters.
 */
namespace TownWorks.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void TheRankingSortsLateInTheFrameAndKeepsTheLocalPlayerInView() => CoreOnly.Run(run =>
    {
        var (rows, extra) = (new[] { Cell(), Cell() }, Cell());
        Scene.Create("Live").Add(new RealTimeRankingWidget { m_elements = rows, m_extraElement = extra });
        // Adding the widget is enough to hide its cells: no step has run yet, and an unfilled cell
        // must not show.
        Assert.False(rows[0].Owner.ActiveSelf || extra.Owner.ActiveSelf);

        // Ann and Bob tie on 10, and Bob, created later, is expected ahead. Abe is fourth with two
        // rows on show, so he goes to the extra cell, which keeps his true position 4 rather than
        // 3.
        var (_, _, you, cleo) = (Player("Ann", 10), Player("Bob", 10), Player("Abe", 5, isLocal: true), Player("Cleo", 20));
        run.Step();
        Assert.Equal(["1 Cleo 20 pts", "2 Bob 10 pts", "4 Abe 5 pts"], rows.Append(extra).Select(Read));
        Assert.Equal((rows[0].m_firstColor, extra.m_normalColor), (rows[0].m_icon.Color, extra.m_icon.Color));

        // Five more points bring Abe level with Ann and Bob on 10. He was created after both, so
        // he takes place 2 and fits a normal row, and the extra cell has to hide again.
        you.AddPoints(5);
        run.Step();
        Assert.Equal(("2 Abe 10 pts", false), (Read(rows[1]), extra.Owner.ActiveSelf));

        // A destroyed player must drop out of the ranking. The three left are tied on 10, so the
        // full list shows them in reverse order of creation.
        cleo.Owner.Destroy();
        run.Step();
        var list = Scene.Create("List").Add<ColumnLayout>();
        list.Owner.Add(new RankingWidget { m_cellModel = new(Cell), m_layout = list });
        run.Step();
        Assert.Equal(["Abe", "Bob", "Ann"], list.Owner.GetAllInChildren<RankingCell>().Select(row => row.m_nameText.Text));

        static string Read(RankingCell row) => $"{row.m_positionText.Text} {row.m_nameText.Text} {row.m_pointsText!.Text}";

        static RankedPlayer Player(string name, int points, bool isLocal = false) =>
            Scene.Create(name).Add(new RankedPlayer { m_name = name, m_points = points, m_isLocalPlayer = isLocal });

        static RankingCell Cell() => new SceneObject().Add(new RankingCell
        {
            m_background = new(),
            m_icon = new(),
            m_nameText = new(),
            m_pointsText = new(),
            m_positionText = new(),
        });
    });

    [Fact]
    public void TypingKeepsShortTagsWholeAndTheSoundSwitchSetsBothChannels() => CoreOnly.Run(run =>
    {
        var label = Scene.Create("Speech").Add<Label>();
        var writer = label.Owner.Add<CVGameplay.TextWriter>();
        // The tagged word arrives as one stroke, closing tag included, so the label never holds
        // half a tag on the way.
        Assert.Equal(["a", "a<b>bold</b>", "a<b>bold</b>c"], Strokes("a<b>bold</b>c"));
        // With its last bracket missing the tag is not treated as one, and the 7 characters come
        // one by one.
        Assert.Equal(7, Strokes("<i>x</i").Count);

        // Five letters at 0.1 s each would be done within the second stepped below, so a callback
        // that survived FinishMessage would fail the test.
        writer.SetText("Hello", 0.1f, () => Assert.Fail("A message that is cut short does not call back."));
        writer.FinishMessage();
        run.StepSeconds(1);
        Assert.Equal("Hello", label.Text);

        // The flags are set apart on purpose. Inverting the SFX flag would give true on the first
        // press, but false is expected, so the new state cannot come from that flag.
        Trellis.Audio.SFXEnabled = false;
        var toggle = Scene.Create("Sound").Add(new SoundToggleWidget { m_on = new(), m_off = new() });
        foreach (bool isOn in (bool[])[false, true])
        {
            toggle.OnMusicTooglePressed();
            Assert.All([Trellis.Audio.MusicEnabled, Trellis.Audio.SFXEnabled, toggle.m_on.ActiveSelf, !toggle.m_off.ActiveSelf],
                state => Assert.Equal(isOn, state));
        }

        // Reads the label before each step, so the first entry is what SetText shows at once. The
        // loop ends through the callback, so a message that never reports its end would hang here.
        List<string> Strokes(string message)
        {
            var (seen, isDone) = (new List<string>(), false);
            writer.SetText(message, 0.01f, () => isDone = true);
            for (; !isDone; run.Step())
                seen.Add(label.Text);
            return seen;
        }
    });

    [Fact]
    public void ACountdownFiresItsActionsInTurnAndATimerShowsMinutes() => InFresh.Engine(run =>
    {
        var (label, fired) = (new Label(), new List<int>());
        // Records the static ActionTime as it stands during the callback, which need not be the
        // time the action was listed under.
        void Note() => fired.Add(TimerWidget.ActionTime);
        var timer = Scene.Create("Timer").Add(new TimerWidget
        {
            m_display = label,
            m_displayFormat = TimerWidget.Format.SECONDS_PLUS_1,
            m_timeActions = [new(5, Note), new(10, Note), new(4, Note)],
        });
        // After 2.5 s there are 9.5 s left, shown as 9 + 1 = 10, and the action for 10 has fired
        // although it is listed second.
        timer.StartCountDown(12, () => fired.Add(-1));
        run.StepSeconds(2.5f);
        Assert.Equal("10", label.Text);
        // Takes 9.5 s down to 3.5 s, past both 5 and 4 at once. The skipped actions still fire one
        // after the other, with ActionTime at 3 and then 2, before the end callback adds -1.
        timer.AddTime(-6);
        run.StepSeconds(4);
        Assert.Equal([10, 3, 2, -1], fired);
        Assert.Equal(("1", false), (label.Text, timer.IsRunning()));

        timer.m_displayFormat = TimerWidget.Format.MINUTES_SECONDS;
        timer.StartTimer();
        // 125.7 s is cut to 125 whole seconds, 2 × 60 + 5. The second stepped after the pause
        // would change the text if the timer still ran.
        timer.AddTime(125.7f);
        run.Step();
        timer.PauseTimer();
        run.StepSeconds(1);
        Assert.Equal("02:05", label.Text);
    });

    [Fact]
    public void AnIndicatorSlidesToTheEdgeAndGoesOnceItsTargetHasBeenAndGone() => InFresh.Engine(run =>
    {
        var target = Scene.Add(new SceneObject { Position = new(100, 1, 0) });
        // Adds and removes the target before a layer exists. Neither call may throw, and the
        // single arrow found below shows that nothing was left over from them.
        OnScreenIndicators.AddTarget(target);
        OnScreenIndicators.RemoveTarget(target);
        var layer = Scene.Create("Canvas").With(new Canvas()).AddChild("Arrows").With(
            new OnScreenIndicators { m_indicatorModel = new(() => new()), m_rotate = true, m_clearOnScreenExit = true });
        string calls = "";
        OnScreenIndicators.AddTarget(target, () => calls += "in ", () => calls += "out");
        var arrow = Assert.Single(layer.Children);

        // One frame moves the arrow just 10 to 12 units, which proves that it slides. Positions
        // are local to the middle of the canvas, so its resting place is half the width less 50.
        run.Step();
        Assert.InRange(arrow.LocalPosition.X, 10, 12);
        run.StepSeconds(1);
        Near.Equal(new(Display.WIDTH / 2 - 50, 0, 0), arrow.LocalPosition);
        Near.Equal(Vector3.Right, arrow.Up);

        OnScreenIndicators.Hide();
        run.Step();
        Assert.False(arrow.IsActive);
        OnScreenIndicators.Show();
        // This point lies in the centre of the view, so the arrow sits at zero after one step and
        // the enter callback runs.
        target.Position = Vector3.Up;
        run.Step();
        Assert.Equal((true, Vector3.Zero), (arrow.IsActive, arrow.LocalPosition));
        // Far above the view again. With m_clearOnScreenExit set, leaving after having been seen
        // hides the arrow instead of sending it to the edge.
        target.Position = new(0, 100, 0);
        run.Step(2);
        Assert.Equal((false, "in out"), (arrow.IsActive, calls));
    });
}
