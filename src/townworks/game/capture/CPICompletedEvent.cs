namespace TownWorks.Game;

/// <summary>Ends the run of a capture scene, in which prepared footage plays for as long as a finger is down.</summary>
public class CPICompletedEvent : Component
{
    public delegate void BasicDelegate();

    public static event BasicDelegate? CPILevelComplete;

    public static void SendLevelCompleteEvent() => CPILevelComplete?.Invoke();

    /// <summary>For the scene to bind to the last event of a clip or timeline.</summary>
    public void TriggerCompleteEvent() => SendLevelCompleteEvent();
}
