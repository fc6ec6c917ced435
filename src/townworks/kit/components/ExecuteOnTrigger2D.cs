namespace CVGameplay;

public delegate void Collider2DEvent(Collider2D other);

/// <summary>Runs actions whenever a flat collider enters the flat trigger on its object.</summary>
public class ExecuteOnTrigger2D : Component, ITrigger2DListener
{
    public Collider2DEvent? m_events;

    public void OnTriggerEnter2D(Collider2D other) => m_events?.Invoke(other);
}
