/*
 * Checks how scenes are chained into one track, how level numbers past the end of a list are
 * mapped, and how palettes rotate. The chain test defines two small scenes in code and loads them
 * through a SceneHandler, where each scenario begins at the end of the one before. Its steps share
 * one chain, so their order matters: later positions depend on what was loaded earlier. The other
 * two tests need no running engine and call the data classes directly.
 */
namespace TownWorks.Tests;

public sealed class SceneChainTests
{
    private static readonly SceneReference s_straight = new() { m_name = "Straight" };
    private static readonly SceneReference s_bend = new() { m_name = "Bend" };

    [Fact]
    public void ScenariosAreLaidEndToEndAndUnloadedOneByOne() => InFresh.Engine(run =>
    {
        Scene.Define("Straight", () =>
        [
            new SceneObject().With(new SceneRoot { m_startPosition = new(0, 0, -5), m_endPosition = new(0, 0, 5) }),
            new SceneObject("Tree"),
        ]);
        // The end direction has length 2 on purpose: the next scene must turn to face it without
        // being scaled by it.
        Scene.Define("Bend", () =>
            [new SceneObject().With(new SceneRoot { m_endPosition = new(3, 0, 3), m_endPointForward = new(2, 0, 0) })]);
        var chain = Scene.Create("Chain").Add(new SceneHandler { m_sceneStartOffset = Vector3.Up, m_useOrientation = true });

        int calls = 0;
        chain.LoadScenario("first", [s_straight, s_bend], () => calls++);
        // Requested while the first scenario is still pending, so it has to wait its turn to learn
        // where that one ends.
        chain.LoadScenario("second", s_straight);
        Assert.Equal(0, calls);
        run.Step();
        Assert.Equal(1, calls);
        var second = chain.GetAllRootsForScenario("second")[0].Owner;
        // Straight runs from z 0 to 10 and Bend on to (3, 13), facing right. The next Straight has
        // its start 5 behind its centre, so its centre is at x 8. The upward offset has been added
        // twice, though three scenes are laid.
        Near.Equal(new(8, 2, 13), second.Position);
        Near.Equal(Vector3.Right, second.Forward);

        chain.UnloadScenario("first");
        Assert.Empty(chain.GetAllRootsForScenario("first"));
        Assert.Equal((true, 1), (second.IsActive, Scene.ActiveObjects().Count(found => found.Name == "Tree")));

        // Resetting with keepSamePos lays the scenario over the latest one; resetting without it,
        // as below, goes back to the chain's start plus the offset.
        chain.LoadScenario("again", s_straight, resetPosition: true, keepSamePos: true);
        Near.Equal(second.Position, chain.GetAllRootsForScenario("again")[0].Owner.Position);
        chain.LoadScenario("home", s_bend, resetPosition: true);
        Near.Equal(Vector3.Up, chain.GetAllRootsForScenario("home")[0].Owner.Position);

        chain.UnloadAll(() => calls++);
        run.Step();
        Assert.Equal((2, 0, null), (calls, Scene.LoadedNames.Count, Scene.FindByName("Tree")));
        Assert.False(SceneHelper.UnloadScene("Bend") || SceneHelper.LoadSceneByName("Nowhere", SceneHelper.LoadSceneMode.SINGLE));
        Assert.True(SceneHelper.LoadSceneByName("Bend", SceneHelper.LoadSceneMode.ADDITIVE) && SceneHelper.UnloadScene("Bend"));
        Assert.Equal("l3s2", LevelOrderManager.Instance.GetSenarioKey(3, 2));
    });

    [Theory]
    [InlineData(3, "97897")]
    [InlineData(0, "99999")]
    [InlineData(50, "90123")]
    public void PlayPastTheLastLevelCyclesThroughTheBuffer(int buffer, string levels)
    {
        var list = new MultiSceneListData();
        list.levels = [.. "0123456789".Select(id => new MultiSceneListData.SceneData($"{id}", []))];
        Assert.Equal(levels, string.Concat(Enumerable.Range(9, 5).Select(level => list.GetClientId(level, buffer))));
        Assert.Null(new SimpleSceneListData().GetScene(0, buffer));
    }

    [Fact]
    public void PalettesTakeTurns()
    {
        var manager = new SimplePaletteManager { m_palettes = [new(), new(), new()] };
        // 7 modulo 3 palettes is 1.
        Assert.Same(manager.m_palettes[1], manager.GetPaletteForLevel(7));
        Assert.Null(new SimplePaletteManager().GetPaletteForLevel(7));
    }
}
