namespace CVGameplay;

public delegate void ColliderEvent(Collider other);

/// <summary>Runs actions whenever a collider enters the trigger on its object.</summary>
public class ExecuteOnTrigger : Component, ITriggerListener
{
    public ColliderEvent? m_events;

    public void OnTriggerEnter(Collider other) => m_events?.Invoke(other);
}
