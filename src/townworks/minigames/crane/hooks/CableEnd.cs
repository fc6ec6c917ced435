namespace TownWorks.Game;

/// <summary>
/// Keeps its object at the lower end of a cable. As the cable's child it would be stretched with it, so it is its sibling.
/// </summary>
public sealed class CableEnd : Component
{
    /// <summary>Hangs one unit down from its origin, times its local y scale.</summary>
    public required SceneObject m_cable;

    protected override void OnCreate() => LateUpdate();

    protected override void LateUpdate()
    {
        var end = m_cable.LocalPosition + Vector3.Down * m_cable.LocalScale.Y;
        if (Owner.LocalPosition != end)
            Owner.LocalPosition = end;
    }
}
