namespace TownWorks.Playtest;

/// <summary>The game did not do what a player would expect.</summary>
public sealed class PlaytestFailure(string message) : Exception(message)
{
    public static void Unless(bool expected, string complaint)
    {
        if (!expected)
            throw new PlaytestFailure(complaint);
    }
}
