namespace TownWorks.Game;

/// <summary>How a <see cref="DrivenVehicle"/> drives and turns.</summary>
public sealed class BulldozerControlSettings
{
    /// <summary>The greatest drive force.</summary>
    public float Speed { get; init; } = 500;

    /// <summary>The drive force right after hitting something breakable.</summary>
    public float HitSpeed { get; init; } = 450;

    /// <summary>The drive force's growth per second.</summary>
    public float SpeedIncreaseMultiplier { get; init; } = 400;

    /// <summary>The greatest velocity, in units a second.</summary>
    public required float MaxSpeed { get; init; }

    /// <summary>Degrees a second.</summary>
    public required float TurnSpeed { get; init; }

    /// <summary>How much faster it turns towards a heading that is far away.</summary>
    public float FarTurnMultiplier { get; init; } = 1;
}
