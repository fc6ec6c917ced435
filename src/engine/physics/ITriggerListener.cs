namespace TownWorks.Engine;

/// <summary>
/// Implemented by a component on a collider's object, or on its body's, to hear of overlaps in which either side is a trigger
/// and either side has a body. Both sides are told, right after the physics step.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Every step of the overlap, the first included.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>The two parted, or one was switched off or destroyed.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
