namespace TownWorks.Engine;

/// <summary>The names of the 32 layers. A name gets its index when it is first used.</summary>
public static class Layers
{
    public const int DEFAULT = 0;
    public const int COUNT = 32;

    private static readonly List<string> s_names = ["Default"];

    public static int Index(string name)
    {
        int index = s_names.IndexOf(name);
        if (index >= 0)
            return index;
        if (s_names.Count == COUNT)
            throw new InvalidOperationException($"There is no layer left for '{name}'.");

        s_names.Add(name);
        return s_names.Count - 1;
    }
}
