namespace TownWorks.Game;

/// <summary>How a <see cref="DrivenVehicle"/> drives and turns.</summary>
public sealed class BulldozerControlSettings
{
    public float m_speed = 500;
    public float m_hitSpeed = 450;
    public float m_speedIncreaseMultiplier = 400;
    public required float m_maxSpeed;
    public required float m_turnSpeed;
    public float m_farTurnMultiplier = 1;

    /// <summary>The greatest drive force.</summary>
    public float Speed => m_speed;

    /// <summary>The drive force right after hitting something breakable.</summary>
    public float HitSpeed => m_hitSpeed;

    /// <summary>The drive force's growth per second.</summary>
    public float SpeedIncreaseMultiplier => m_speedIncreaseMultiplier;

    /// <summary>The greatest velocity, in units a second.</summary>
    public float MaxSpeed => m_maxSpeed;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed => m_turnSpeed;

    /// <summary>How much faster it turns towards a heading that is far away.</summary>
    public float FarTurnMultiplier => m_farTurnMultiplier;
}
