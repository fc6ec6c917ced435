namespace CVAnalytics.Analytics;

/// <summary>The social network's SDK, as far as app events go.</summary>
public interface ISocialSdk
{
    bool IsInitialised { get; }

    void Initialise(Action onComplete);

    /// <summary>Starts the SDK's own install and session tracking.</summary>
    void ActivateApp();

    void LogAppEvent(string name, float? value = null, IReadOnlyDictionary<string, object?>? parameters = null);
}
