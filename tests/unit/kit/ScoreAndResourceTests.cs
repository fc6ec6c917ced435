/*
 * Tests the values a player collects: scores, named resources and experience, each with the widget
 * that shows it. Values go in through a manager, the engine is stepped, and the texts, tags and
 * fill amounts are read back. Several assertions fall in the middle of an animation on purpose, so
 * they depend on the exact number of frames stepped. Saved values are checked either by reading
 * the store or by starting a second run on the same folder.
 */
namespace TownWorks.Tests;

public sealed class ScoreAndResourceTests
{
    [Fact]
    public void BestScoresAreMarkedAndKeptByPlacementOverARestart()
    {
        using var folder = new ScratchFolder();
        var options = new RunOptions { DataFolder = folder.Path };
        CoreOnly.Run(run =>
        {
            // The best score shown is the one from before this game, hence 0m. The second tag
            // stays off when the first is on.
            Assert.Equal(("10m", "0m", true, false), GameOver(run, 10));
            Assert.Equal(("7m", "10m", false, false), GameOver(run, 7));
            ScoreManager.Instance.ChangePlacement("night");
            // A placement has its own best score, so 4 is a record here although 10 was reached
            // before.
            Assert.Equal(("4m", "0m", true, false), GameOver(run, 4));
            run.Quit();
        }, options: options);
        CoreOnly.Run(run =>
        {
            // The restart returns to the first placement, whose best is still 10. As the first
            // score of the new run, 7 now earns the second tag.
            Assert.Equal(("7m", "10m", false, true), GameOver(run, 7));
            Assert.Equal(4, ScoreManager.Instance.GetBestScore("night"));
        }, options: options);
    }

    [Fact]
    public void AResourceIsStoredSpentAndCountedUp() => InFresh.Engine(run =>
    {
        // Text that is no number reads as 0 and not as the given default, which is kept for a
        // missing key.
        Preferences.SetString("Resource_gems", "abc");
        Preferences.SetString("Resource_wood", "1000");
        Assert.Equal((0, 5), (PrefsExtension.GetLong("Resource_gems", 5), PrefsExtension.GetLong("missing", 5)));
        var resources = ResourcesManager.Instance;
        resources.RegisterResource("wood");
        resources.RegisterResource("gems");
        var label = new Label();
        Scene.Create("Wood").Add(new ResourcesWidget { m_currentValue = label, m_resource = "wood", m_resourceSuffix = " t" });

        resources.Add("wood", 500);
        resources.Add("gems", 3);
        run.Step(2);
        // The label is a quarter of the way from 1000 to 1500. The purchases below go by the
        // stored total of 1500 and not by the number shown.
        Assert.Equal("1,125 t", label.Text);
        Assert.Equal((false, true), (resources.Purchase("wood", 1501), resources.Purchase("wood", 1500)));
        Assert.Equal("0", Preferences.GetString("Resource_wood"));
    });

    [Theory]
    [InlineData(true, new[] { 120 }, 1, 20f / 150)]
    [InlineData(false, new[] { 130 }, 1, 30f / 250)]
    [InlineData(false, new[] { 1000 }, 1, 900f / 250)]
    [InlineData(true, new[] { 100, 150, 200 }, 2, 1)]
    public void ExperienceGainsALevelAtATime(bool accumulates, int[] gifts, int level, float share)
    {
        var experience = new Experience { m_xpData = Table, m_accumulativeXP = accumulates };
        // A negative level has to be raised to 0, or the table lookup would fail.
        experience.Init(-3, 0);
        Assert.All(gifts, gift => Assert.True(experience.GiveXP(gift)));
        Assert.Equal((level, share), (experience.Level, experience.CurrentXPNormalized));
    }

    [Fact]
    public void TheExperienceBarStartsFromTheSaveEasesUpAndFollowsALevelUp() => CoreOnly.Run(run =>
    {
        Corvane.SetInt("current_xp", 20);
        Scene.Add(new SceneObject().With(
            new ExperienceManager { m_saveBetweenBoots = true }, new Experience { m_xpData = Table }));
        var (bar, level, reward) = (new Image(), new Label(), 0);
        Scene.Create("Bar").Add(new ExperienceWidget { m_progressImage = bar, m_levelText = level, m_prefix = "Lvl" });
        ExperienceManager.LevelUp += (_, won) => reward = won;

        ExperienceManager.Instance.GiveXP(60);
        run.Step(2);
        // The saved 20 of 100 shows as 0.2 and the target is 0.8; two frames cover a quarter of
        // the distance, giving 0.35.
        Assert.Equal(0.35f, bar.FillAmount, 1e-4f);
        run.StepSeconds(1);
        Assert.Equal((0.8f, "Lvl 1 "), (bar.FillAmount, level.Text));

        ExperienceManager.Instance.GiveXP(35);
        // 80 + 35 makes 115, which is (115 - 100) / 150 = 0.1 of the next level. A level-up sets
        // the bar at once, without easing. The reward is that of the level just reached, and
        // labels count levels from 1.
        Assert.Equal((0.1f, "Lvl 2 ", 20), (bar.FillAmount, level.Text, reward));
        Assert.Equal((1, 115), (Corvane.GetInt("current_level", 0), Corvane.GetInt("current_xp", 0)));
    });

    private static ExpData Table => new() { levelData = [new(100, 10), new(250, 20), new(450, 30)] };

    private static (string Score, string Best, bool IsBest, bool IsBestOfRun) GameOver(GameRun run, int score)
    {
        ScoreManager.Instance.SetScore(score);
        var widget = Scene.Create("Game over").Add(new ScoreWidget
        {
            m_where = ScoreWidget.TYPE.GAMEOVER,
            m_score = new Label(),
            m_bestScore = new Label(),
            m_suffix = "m",
            m_bestTag = new(),
            m_dailyBestTag = new(),
        });
        // The first step lets the widget fill its labels; the one after Destroy removes it before
        // the next call. The fields stay readable through the reference.
        run.Step();
        widget.Owner.Destroy();
        run.Step();
        return (widget.m_score!.Text, widget.m_bestScore!.Text, widget.m_bestTag!.ActiveSelf, widget.m_dailyBestTag!.ActiveSelf);
    }
}
