namespace TownWorks.StandIns;

/// <summary>Keeps the app events that the social network would have been sent. It takes a frame to start.</summary>
public sealed class RecordingSocialSdk : ISocialSdk
{
    public bool IsInitialised { get; private set; }
    public int Activations { get; private set; }
    public List<(string Name, IReadOnlyDictionary<string, object?>? Parameters)> AppEvents { get; } = [];

    public void Initialise(Action onComplete) => Later.Do(() =>
    {
        IsInitialised = true;
        onComplete();
    });

    public void ActivateApp() => Activations++;

    public void LogAppEvent(string name, float? value, IReadOnlyDictionary<string, object?>? parameters) =>
        AppEvents.Add((name, parameters));
}
