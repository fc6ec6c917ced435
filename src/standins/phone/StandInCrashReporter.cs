/*
 * Collects logged lines and exceptions in memory, in order of arrival, and answers the dependency
 * check with a status that can be set.
 */
namespace TownWorks.StandIns;

/// <summary>Keeps what the game reports; nothing leaves the machine.</summary>
public sealed class StandInCrashReporter : ICrashReporter
{
    public List<string> Lines { get; } = [];

    public List<Exception> Exceptions { get; } = [];

    /// <summary>What the dependency check answers.</summary>
    public int DependencyStatus { get; set; } = ICrashReporter.DEPENDENCIES_AVAILABLE;

    public bool HasDefaultApp { get; private set; }

    /// <summary>
    /// The status is read when the deferred call runs, so a change made before then is what gets
    /// reported.
    /// </summary>
    public void CheckAndFixDependencies(Action<int> onComplete) => Later.Do(() => onComplete(DependencyStatus));

    public void CreateDefaultApp() => HasDefaultApp = true;

    public void Log(string message) => Lines.Add(message);

    public void LogException(Exception exception) => Exceptions.Add(exception);
}
