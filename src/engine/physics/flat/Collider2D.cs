namespace TownWorks.Engine;

/// <summary>
/// An upright box with rounded corners in the x-y plane, at any depth. It follows its object's position and scale, pushes
/// nothing, and meets only its own kind. Where either of two is a trigger, both are told as they come to overlap.
/// </summary>
public sealed class Collider2D : Component
{
    private static readonly List<Collider2D> s_enabled = [];

    private List<Collider2D> m_overlaps = [];
    private List<Collider2D> m_earlierOverlaps = [];

    /// <summary>Without the rounding; zero makes a disc.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public float Radius { get; set; }

    public bool IsTrigger { get; set; }

    private Vector2 Scale => Vector2.Abs(Owner.WorldScale.XY);

    private float WorldRadius => Radius * MathF.Max(Scale.X, Scale.Y);

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void FixedUpdate()
    {
        (m_overlaps, m_earlierOverlaps) = (m_earlierOverlaps, m_overlaps);
        m_overlaps.Clear();
        foreach (var other in s_enabled)
        {
            if (other.Owner != Owner && (IsTrigger || other.IsTrigger) && Overlaps(other))
                m_overlaps.Add(other);
        }

        // A listener may switch this collider off, which empties the list.
        for (int i = 0; i < m_overlaps.Count; i++)
        {
            if (!m_earlierOverlaps.Contains(m_overlaps[i]))
                Listeners.Tell<ITrigger2DListener, Collider2D>(
                    Owner, m_overlaps[i], static (listener, other) => listener.OnTriggerEnter2D(other));
        }
    }

    protected override void OnDisable()
    {
        s_enabled.Remove(this);
        m_overlaps.Clear();
    }

    private bool Overlaps(Collider2D other)
    {
        var gap = Vector2.Abs((other.Owner.Position - Owner.Position).XY) - (Size * Scale + other.Size * other.Scale) / 2;
        return Vector2.Max(gap, Vector2.Zero).Length() <= WorldRadius + other.WorldRadius;
    }
}
