/*
 * Tests three small building blocks: a state machine, an object pool and a list accessor that
 * saves its index. Each test drives one of them directly inside a bare engine run. The state
 * machine needs Update to be called after a request, while the pool and the accessor answer at
 * once.
 */
namespace TownWorks.Tests;

public sealed class BuildingBlockTests
{
    /// <summary>
    /// COUNT is not a state; it tells the machine how many there are.
    /// </summary>
    private enum Door { SHUT, AJAR, OPEN, COUNT }

    private sealed class Numbers : Accessor<Numbers, int>
    {
        protected override string SetIndexSaveKey() => "numbers";
    }

    [Fact]
    public void StateMachineSwitchesInTheNextUpdateToTheLastRequest() => InFresh.Engine(run =>
    {
        List<string> calls = [];
        var machine = new StateMachine(Door.COUNT);
        foreach (var state in new[] { Door.SHUT, Door.AJAR, Door.OPEN })
            machine.RegisterState(state, () => calls.Add($"+{state}"), () => calls.Add($"{state}"), () => calls.Add($"-{state}"));
        run.Step();

        machine.SetState(Door.SHUT);
        Assert.False(machine.IsState(Door.SHUT));
        machine.Update();
        // Asking for the current state again must not enter it a second time, so "+SHUT" appears
        // once. The first update entered at time 0 and the second added one frame, which makes the
        // state time equal Time.Delta. With no earlier state, the last one is -1.
        machine.SetState(Door.SHUT);
        machine.Update();
        Assert.Equal((-1, Time.Delta), (machine.GetLastState(), machine.GetStateTime()));

        machine.SetState(Door.AJAR);
        // Overwrites the request for AJAR before any update, so AJAR is neither entered nor left.
        machine.SetState(Door.OPEN);
        machine.Update();
        Assert.Equal(["+SHUT", "SHUT", "SHUT", "-SHUT", "+OPEN", "OPEN"], calls);
        Assert.Equal(((int)Door.SHUT, 0f), (machine.GetLastState(), machine.GetStateTime()));
    });

    [Fact]
    public void PoolHandsOutWhatWaitsAndGrowsOnlyWhenDynamic() => InFresh.Engine(_ =>
    {
        var (template, shelf) = (new Template<Blank>(() => new Blank()), Scene.Create("Shelf"));
        var pool = new Pool(dynamicSize: false, template.Build, 2, shelf);
        var (first, second) = (pool.GetElement<Blank>()!, pool.GetElement<Blank>(Scene.Create("Hand"))!);
        Assert.True(first.IsRunning && second.IsRunning);
        // Both elements are out and the size is fixed, so the pool gives null instead of building
        // a third.
        Assert.Null(pool.GetElement<Blank>());

        pool.ReturnElement(second);
        Assert.Equal((shelf, false), (second.Owner.Parent, second.IsRunning));
        Assert.Same(second, pool.GetElement<Blank>());

        pool.ReturnElement(first);
        pool.Clear();
        // Clear destroys what waits on the shelf, here first. The second element was handed out
        // again and lives on.
        Assert.Equal((false, true), (first.IsAlive(), second.IsAlive()));
        Assert.True(new Pool(dynamicSize: true, template.Build, 0, shelf).GetElement<Blank>()!.IsRunning);
    });

    [Fact]
    public void AccessorLoopsClampsAndSavesItsIndex() => InFresh.Engine(_ =>
    {
        var numbers = Numbers.Instance;
        numbers.SetList(new[] { 0, 1, 2, 3, 4 });
        // Past the end the index wraps, so 7 in a list of five gives 2, while a negative index
        // gives the first item.
        Assert.Equal((2, 0), (numbers.Get(7), numbers.Get(-1)));

        // Past the end only the last two items repeat: 5, 6 and 7 give 3, 4 and 3.
        numbers.m_loopLastX = 2;
        Assert.Equal([3, 4, 3], new[] { 5, 6, 7 }.Select(numbers.Get));

        (numbers.m_loop, numbers.m_clamp) = (false, true);
        numbers.IncrementIndex(9);
        // Clamping limits the item returned and not the stored index, so 9 is saved while the item
        // is the last one, 4.
        Assert.Equal((4, 9), (numbers.GetCurrent(), Preferences.GetInt("numbers")));
    });
}
