namespace TownWorks.Engine;

/// <summary>
/// Implemented by a component on a collider's object, or on its body's, to hear of its contacts: once a collider pair,
/// right after the physics step.
/// </summary>
public interface IContactListener
{
    void OnContactBegin(Contact contact);

    /// <summary>
    /// The two parted, one was switched off or destroyed, they stopped colliding, or the body of one turned kinematic. If the
    /// other is dynamic and still presses on it, a new contact then begins.
    /// </summary>
    void OnContactEnd(Contact contact)
    {
    }
}
