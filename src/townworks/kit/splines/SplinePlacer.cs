namespace CVGameplay;

/// <summary>Sets out copies of a template at even steps of a spline's parameter, from its start to short of its end.</summary>
public class SplinePlacer : Component
{
    /// <summary>One of an object's own axes.</summary>
    public enum DirectionVector
    {
        UP,
        DOWN,
        FORWARD,
        BACKWARD,
        LEFT,
        RIGHT,
    }

    public Spline? m_spline;

    /// <summary>The number of copies.</summary>
    public float m_density = 3;
    public Template? m_objectToSpawn;
    public bool m_faceDirection;

    /// <summary>The placer's axis that is up for a copy that faces along the spline.</summary>
    public DirectionVector m_rotationDirection;

    internal static Vector3 AxisOf(SceneObject target, DirectionVector direction) => direction switch
    {
        DirectionVector.UP => target.Up,
        DirectionVector.DOWN => -target.Up,
        DirectionVector.FORWARD => target.Forward,
        DirectionVector.BACKWARD => -target.Forward,
        DirectionVector.LEFT => -target.Right,
        DirectionVector.RIGHT => target.Right,
        _ => Vector3.Zero,
    };

    protected override void OnFirstFrame()
    {
        if (m_spline == null || m_objectToSpawn == null)
        {
            Log.Error($"{(m_spline == null ? "Spline is null" : "Object to spawn on spline is null")} ({Owner})");
            return;
        }

        float t = 0;
        for (int placed = 0; placed < m_density; placed++, t += 1 / m_density)
        {
            var copy = m_objectToSpawn.Instantiate(m_spline.GetPoint(t), Quaternion.Identity, Owner);
            if (m_faceDirection)
                copy.LookAt(Owner.LocalPosition + m_spline.GetVelocity(t), AxisOf(Owner, m_rotationDirection));
        }
    }
}
