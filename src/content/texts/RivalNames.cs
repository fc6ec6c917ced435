namespace TownWorks.Content;

/// <summary>The names of computer-controlled players, each one made of two words.</summary>
public static class RivalNames
{
    private const int NICKNAMES = 255;
    private const int PLAIN_NAMES = 271;

    public static void Register()
    {
        Resources.Register(RandomAINameManager.NAMES_PATH, () => Pair(NICKNAMES,
            "Rusty Turbo Dusty Mega Wobbly Sneaky Muddy Captain Cranky Lucky Tiny Grumpy Zippy Soggy Bouncy", "",
            "Rivet Trowel Girder Spanner Pebble Digger Mallet Bucket Winch Plank Gravel Piston Chisel Barrow Cone Pulley Brick"));
        Resources.Register(RandomAINameManager.RESTRICTED_NAMES_PATH, () => Pair(PLAIN_NAMES,
            "Ada Bram Cleo Dev Elsa Femi Gus Hana Ivo Juno Kit Lena Milo Nia Otto Pia", " ",
            "Ashlar Beam Cobble Dowel Eaves Flint Gable Hearth Joist Kiln Lintel Mason Newel Porch Quarry Rafter Slate"));
    }

    /// <summary>The two lists' lengths have no common factor, so walking both at once repeats no pair.</summary>
    private static string[] Pair(int count, string firstWords, string between, string secondWords)
    {
        string[] first = firstWords.Split(' '), second = secondWords.Split(' ');
        return [.. Enumerable.Range(0, count).Select(i => first[i % first.Length] + between + second[i % second.Length])];
    }
}
