namespace TownWorks.Game;

/// <summary>Hands out display names for computer-controlled players in turn, from two lists that share one position.</summary>
public static class RandomAINameManager
{
    public const string NAMES_PATH = "Configs/AINames";
    public const string RESTRICTED_NAMES_PATH = "Configs/AINamesRestricted";

    private static readonly Lazy<string[]> m_nameList = Load(NAMES_PATH);
    private static readonly Lazy<string[]> m_nameListRestricted = Load(RESTRICTED_NAMES_PATH);
    private static int m_currentIndex;

    public static string GetRandomName() => NextOf(m_nameList.Value);

    public static string GetRandomNameRestricted() => NextOf(m_nameListRestricted.Value);

    /// <param name="newSeed">Above 0, it seeds the game's one source of chance, and so fixes every later draw too.</param>
    public static void ShuffleList(int newSeed = -1)
    {
        if (newSeed > 0)
            Chance.Seed(newSeed);
        m_nameList.Value.Shuffle();
        m_nameListRestricted.Value.Shuffle();
    }

    private static Lazy<string[]> Load(string path) => new(() => [.. Resources.Require<string[]>(path)]);

    private static string NextOf(string[] names)
    {
        // The longer list may have left the position beyond the end of the shorter.
        int index = m_currentIndex % names.Length;
        m_currentIndex = (index + 1) % names.Length;
        return names[index];
    }
}
