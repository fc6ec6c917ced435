namespace TownWorks.Content;

/// <summary>On a hook that rises and falls as a whole: keeps its trolley on the rail, and a cable between the two.</summary>
internal sealed class HoistLine : Component
{
    public required SceneObject m_trolley;

    /// <summary>Hangs one unit down from the trolley, times its local y scale.</summary>
    public required SceneObject m_cable;

    protected override void LateUpdate()
    {
        float drop = CraneRig.RAIL_HEIGHT - Owner.Position.Y;
        m_trolley.LocalPosition = Vector3.Up * drop;
        m_cable.LocalScale = m_cable.LocalScale with { Y = MathF.Max(drop, 0.01f) };
    }
}
