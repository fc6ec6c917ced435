namespace TownWorks.Game;

/// <summary>Hands a named event, such as an animation's, on to whatever its template connected.</summary>
public class EventPropagator : Component
{
    public delegate void StringEvent(string eventName);

    public StringEvent? m_event;

    public void PropagateEvent(string eventName) => m_event?.Invoke(eventName);
}
