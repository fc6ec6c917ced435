namespace TownWorks.Engine;

/// <summary>A hash of a text that is the same in every process (FNV-1a) and never negative.</summary>
public static class StableHash
{
    public static int Of(string text)
    {
        long wide = Of64(text);
        return (int)(wide ^ (wide >> 32)) & int.MaxValue;
    }

    public static long Of64(string text)
    {
        ulong hash = 14695981039346656037;
        foreach (char c in text)
            hash = (hash ^ c) * 1099511628211;
        return (long)(hash & long.MaxValue);
    }
}
