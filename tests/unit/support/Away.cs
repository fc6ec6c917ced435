namespace TownWorks.Tests;

/// <summary>The player's breaks.</summary>
internal static class Away
{
    /// <summary>Pauses the game, lets that much time pass without a frame, and resumes it.</summary>
    public static void GoAway(this GameRun run, double seconds = 0)
    {
        Application.SetPaused(true);
        run.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Application.SetPaused(false);
    }
}
