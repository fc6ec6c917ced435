/*
 * Checks that the two lists of AI names share one running position and that a seed alone decides
 * their shuffle. Names are drawn through Draw, and drawing moves the position on, so the order and
 * the counts of the draws matter.
 */
namespace TownWorks.Tests;

public sealed class AINameTests
{
    [Fact]
    public void BothListsAreHandedOutInTurnFromOnePosition() => InFresh.Engine(_ =>
    {
        string[] regular = Draw(255, RandomAINameManager.GetRandomName);
        Assert.Distinct(regular);
        Assert.Distinct(Draw(271, RandomAINameManager.GetRandomNameRestricted));
        // The 255 and 271 draws each run through a whole list and bring the position back to 0.
        Assert.Equal(regular[0], RandomAINameManager.GetRandomName());

        // This draw left the position at 1, and 259 more make 260, which wraps in the list of 255
        // to 5.
        Draw(259, RandomAINameManager.GetRandomNameRestricted);
        Assert.Equal(regular[5..7], Draw(2, RandomAINameManager.GetRandomName));
    });

    [Fact]
    public void ASeedFixesTheShuffle()
    {
        using var folder = new ScratchFolder();
        // The first two differ just in the run's own seed, the last two just in the shuffle's.
        // Files carry the names out of the separate runs.
        foreach (var (start, seed) in new[] { (1, 7), (2, 7), (2, 8) })
            ShuffleInto(folder.File($"{start}-{seed}"), start, seed);
        Assert.Equal(Order("1-7"), Order("2-7"));
        Assert.NotEqual(Order("2-7"), Order("2-8"));

        string Order(string name) => File.ReadAllText(folder.File(name));
    }

    private static void ShuffleInto(string file, int start, int seed) => InFresh.Engine(_ =>
    {
        RandomAINameManager.ShuffleList(seed);
        File.WriteAllLines(file, Draw(5, RandomAINameManager.GetRandomName));
    }, new RunOptions { Seed = start });

    private static string[] Draw(int count, Func<string> next) => [.. Enumerable.Range(0, count).Select(_ => next())];
}
