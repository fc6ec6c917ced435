namespace TownWorks.StandIns;

/// <summary>Keeps what the game reports; nothing leaves the machine.</summary>
public sealed class StandInCrashReporter : ICrashReporter
{
    public List<string> Lines { get; } = [];

    public List<Exception> Exceptions { get; } = [];

    public void Log(string message) => Lines.Add(message);

    public void LogException(Exception exception) => Exceptions.Add(exception);
}
