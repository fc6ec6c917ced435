namespace CVCore.Debugging;

/// <summary>The crash-reporting SDK. The game reaches it through <see cref="CrashReporter"/>.</summary>
public interface ICrashReporter
{
    void Log(string message);

    void LogException(Exception exception);
}
