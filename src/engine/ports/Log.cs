/*
 * Hands each message to the subscribers of Written within the call, on the caller's thread; with
 * none subscribed, the line is dropped.
 */
namespace TownWorks.Engine;

/// <summary>The engine's log. The host listens and decides where lines go.</summary>
public static class Log
{
    public enum Level
    {
        INFO,
        WARNING,
        ERROR,
        EXCEPTION,
    }

    public static event Action<Level, string>? Written;

    public static void Info(string message) => Written?.Invoke(Level.INFO, message);

    public static void Warning(string message) => Written?.Invoke(Level.WARNING, message);

    public static void Error(string message) => Written?.Invoke(Level.ERROR, message);

    /// <summary>
    /// The text is built only when someone listens, and includes any stack trace and inner
    /// exceptions.
    /// </summary>
    public static void Exception(Exception exception) => Written?.Invoke(Level.EXCEPTION, exception.ToString());
}
