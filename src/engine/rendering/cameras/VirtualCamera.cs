namespace TownWorks.Engine;

/// <summary>
/// A shot that the main camera may take: of all that are enabled it shows the one of highest priority, and on a tie the one
/// that was enabled or given its priority last.
/// </summary>
public sealed class VirtualCamera : Component
{
    // A damped camera has closed 99 % of the gap when its damping time is up.
    private const float DAMPING_RATE = 4.6f;

    private bool m_isFollowing;

    public int Priority
    {
        get;
        set
        {
            if (field != value)
                CameraRig.Promote(this);
            field = value;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>Seconds that the main camera takes to glide here from a shot that still exists; 0 cuts.</summary>
    public float BlendTime { get; set; }

    /// <summary>The object to keep <see cref="FollowOffset"/> from. Setting it jumps there, without damping.</summary>
    public SceneObject? Follow
    {
        get;
        set => (field, m_isFollowing) = (value, false);
    }

    public Vector3 FollowOffset { get; set; }

    /// <summary>Seconds that the camera takes to catch up with what it follows.</summary>
    public float Damping { get; set; }

    public SceneObject? LookAt { get; set; }
    public Vector3 LookAtOffset { get; set; }

    /// <summary>
    /// How far the aim goes from the world's origin to what it looks at. Below 1 the view leans to the middle of a site.
    /// </summary>
    public float LookAtShare { get; set; } = 1;

    protected override void OnEnable()
    {
        m_isFollowing = false;
        CameraRig.Add(this);
    }

    protected override void OnDisable() => CameraRig.Remove(this);

    internal void Track(float deltaTime)
    {
        if (Follow.IsAlive())
        {
            float share = m_isFollowing && Damping > 0 ? 1 - MathF.Exp(-DAMPING_RATE * deltaTime / Damping) : 1;
            Owner.Position = Vector3.Lerp(Owner.Position, Follow.DrawMatrix.Translation + FollowOffset, share);
            m_isFollowing = true;
        }

        if (LookAt.IsAlive())
            Owner.Rotation = Quaternion.LookRotation(LookAt.DrawMatrix.Translation * LookAtShare + LookAtOffset - Owner.Position);
    }
}
