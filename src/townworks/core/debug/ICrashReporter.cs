namespace CVCore.Debugging;

/// <summary>The crash-reporting SDK. The game reaches it through <see cref="CrashReporter"/>.</summary>
public interface ICrashReporter
{
    const int DEPENDENCIES_AVAILABLE = 0;

    /// <summary>Answers on a later frame with a status.</summary>
    void CheckAndFixDependencies(Action<int> onComplete);

    /// <summary>Starts the SDK. Its dependencies must be available.</summary>
    void CreateDefaultApp();

    void Log(string message);

    void LogException(Exception exception);
}
