namespace TownWorks.Game;

/// <summary>The steamroller's driving. It heeds <see cref="CanMove"/> instead of the game's input switch.</summary>
public sealed class SteamRollerMovement : DrivenVehicle
{
    public required BulldozerControlSettings m_controlSettings;

    public override BulldozerControlSettings Settings => m_controlSettings;

    public bool CanMove { get; set; }

    protected override void FixedUpdate()
    {
        if (m_move && CanMove)
            Drive();
        CapSpeed();
    }
}
