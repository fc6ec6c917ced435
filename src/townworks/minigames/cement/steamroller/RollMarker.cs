namespace TownWorks.Game;

/// <summary>Grows its object while a spot is waiting to be rolled, and shrinks it away otherwise.</summary>
public sealed class RollMarker : Component
{
    private const float GROW_TIME = 0.2f;

    public required Steamroller m_steamroller;
    public required SteamrollerTrigger m_spot;

    protected override void LateUpdate()
    {
        float size = m_steamroller.IsPlayable && !m_spot.IsRolled ? 1 : 0;
        Owner.LocalScale = new Vector3(Maths.MoveTowards(Owner.LocalScale.X, size, Time.Delta / GROW_TIME));
    }
}
