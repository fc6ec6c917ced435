namespace TownWorks.Engine;

/// <summary>
/// Implemented by a component on a <see cref="Collider2D"/>'s object, to hear when an overlap with a trigger begins.
/// </summary>
public interface ITrigger2DListener
{
    void OnTriggerEnter2D(Collider2D other);
}
