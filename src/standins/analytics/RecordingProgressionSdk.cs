namespace TownWorks.StandIns;

/// <summary>Keeps the progression events that the game-analytics service would have been sent.</summary>
public sealed class RecordingProgressionSdk : IProgressionSdk
{
    public bool IsInitialised { get; private set; }
    public List<(AnalyticsHandler.ProgressState Status, string Path, int? Score)> Progress { get; } = [];

    public void Initialise() => IsInitialised = true;

    public void AddProgressionEvent(
        AnalyticsHandler.ProgressState status, string first, string second, string third, int? score) =>
        Progress.Add((status, $"{first}:{second}:{third}", score));
}
