namespace CVAnalytics.Analytics;

/// <summary>The game-analytics SDK, which files progress under a path of three parts.</summary>
public interface IProgressionSdk
{
    void Initialise();

    void AddProgressionEvent(AnalyticsHandler.ProgressState status, string first, string second, string third, int? score);
}
