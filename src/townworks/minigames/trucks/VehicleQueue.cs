namespace TownWorks.Game;

/// <summary>
/// The line of trucks, with the loading spot at its own position. It reports the share of trucks sent as the game's progress,
/// and counts as moving from its creation until its first move, which must be forced, has ended.
/// </summary>
public sealed class VehicleQueue : Component
{
    private const float TRUCK_MOVING_AWAY_DISTANCE = 20f;
    private const float TRUCK_RESOLUTION_DURATION = 1f;

    /// <summary>The waiting trucks, front first.</summary>
    public List<FillingTruck> m_vehicles = [];
    public float m_vehicleSeparation = 5;
    public float m_movingNextDuration = 2;

    /// <summary>The seconds that each truck takes to get going.</summary>
    public CurveRange m_timeBetweenVehicles = CurveRange.Between(0, 0);
    public CVEase.Type m_movingEaseType;

    private bool m_isMovingNext;
    private FillingTruck? m_loadingTruck;
    private int m_totalVehicles;

    /// <summary>Null before the first move. The last truck stays the loading truck after it has left.</summary>
    public FillingTruck? LoadingTruck => m_loadingTruck;

    public bool IsMoving() => m_isMovingNext;

    /// <summary>Sends the loading truck away and moves the others up. During a move it must be forced.</summary>
    public void MoveNext(bool force)
    {
        if (m_isMovingNext && !force)
            return;

        m_isMovingNext = true;
        StartRoutine(Move());
    }

    /// <summary>For templates: queues the trucks among its children nose to tail, behind the first.</summary>
    public void LineUp()
    {
        m_vehicles = Owner.GetAllInChildren<FillingTruck>(includeInactive: true);
        for (int i = 1; i < m_vehicles.Count; i++)
        {
            var ahead = m_vehicles[i - 1].Owner;
            m_vehicles[i].Owner.Position = ahead.Position - ahead.Forward * m_vehicleSeparation;
        }
    }

    protected override void OnCreate()
    {
        m_totalVehicles = m_vehicles.Count;
        m_isMovingNext = true;
    }

    private IEnumerator Move()
    {
        if (m_loadingTruck is { } sent)
        {
            GameplayEvents.SendMinigameProgressChanged(1 - (float)m_vehicles.Count / m_totalVehicles);
            sent.TriggerResolution();
            yield return Wait.Seconds(TRUCK_RESOLUTION_DURATION);
            yield return RandomDelay();
            Drive(sent.Owner, sent.Owner.Position + sent.Owner.Forward * TRUCK_MOVING_AWAY_DISTANCE);
        }

        for (int i = 0; i < m_vehicles.Count; i++)
        {
            var truck = m_vehicles[i].Owner;
            var target = i > 0 ? m_vehicles[i - 1].Owner.Position : Owner.Position with { Y = truck.Position.Y };
            yield return RandomDelay();
            Drive(truck, target);
        }

        if (m_vehicles.Count > 0)
        {
            m_loadingTruck = m_vehicles[0];
            m_vehicles.RemoveAt(0);
        }

        yield return Wait.Seconds(m_movingNextDuration);
        m_isMovingNext = false;
    }

    private Wait.Duration RandomDelay() => Wait.Seconds(m_timeBetweenVehicles.Evaluate(Chance.Value, Chance.Value));

    private void Drive(SceneObject truck, Vector3 target) =>
        truck.AutoMoveTo(truck.Position, target, m_movingNextDuration, m_movingEaseType);
}
