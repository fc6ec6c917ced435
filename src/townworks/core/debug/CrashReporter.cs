namespace CVCore.Debugging;

/// <summary>Reports to the crash reporter, if there is one: reporting a failure must never be a failure itself.</summary>
public static class CrashReporter
{
    private static ICrashReporter? Reporter => Port<ICrashReporter>.IsPlugged ? Port<ICrashReporter>.Service : null;

    public static void Log(string message) => Reporter?.Log(message);

    public static void LogException(Exception exception) => Reporter?.LogException(exception);
}
