namespace TownWorks.Game;

/// <summary>
/// A delivery stage: it puts the wanted package and decoys on the belt, never too many of either in a row, and keeps the
/// marker on one wanted package at a time. The truck reports the progress.
/// </summary>
public sealed class CraneDeliveryEnvironment : MinigameEnvironmentBase
{
    public required DeliveryTruck m_deliveryTruck;
    public required Template m_targetPackagePrefab;
    public required Template[] m_dummyPackagePrefabs;
    public float m_targetPackageProbability;

    /// <summary>One of this many first packages is a target.</summary>
    public int m_forceSpawnFirstX = 4;

    /// <summary>The most targets in a row.</summary>
    public int m_forceSpawnAfterXDecoy = 5;

    /// <summary>The most decoys in a row.</summary>
    public int m_forceSpawnAfterXTarget = 5;

    public Vector3 m_indicatorOffset;
    public CurveRange m_spawnPackageDelay = CurveRange.Between(2, 4);
    public required ConveyorBelt m_conveyorBelt;

    private HookableObject? m_ftueHookableObject;
    private bool m_firstSpawn;
    private int m_spawnIndex;
    private int m_forceFirstSpawnIndex;
    private int m_spawnsSinceLastTarget;
    private int m_spawnsSinceLastDecoy;

    protected override void OnCreate() => m_forceFirstSpawnIndex = Chance.Range(0, m_forceSpawnFirstX);

    protected override void StartGame() => StartRoutine(SpawnPackages());

    protected override void DoLevelCompleted()
    {
        StopAllRoutines();
        CustomOnScreenIndicators.ClearAllTargets();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameplayEvents.HookedObjectEvent += OnHooked;
        GameplayEvents.DropObjectEvent += OnDropped;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameplayEvents.HookedObjectEvent -= OnHooked;
        GameplayEvents.DropObjectEvent -= OnDropped;
    }

    private IEnumerator SpawnPackages()
    {
        while (true)
        {
            if (m_firstSpawn)
                yield return Wait.Seconds(m_spawnPackageDelay.Evaluate(Chance.Value, Chance.Value));
            m_firstSpawn = true;
            SpawnPackage(IsTargetNext());
        }
    }

    private bool IsTargetNext()
    {
        bool isDrawn = Chance.Value <= m_targetPackageProbability;
        bool isDue = m_spawnIndex == m_forceFirstSpawnIndex || m_spawnsSinceLastTarget >= m_forceSpawnAfterXTarget;
        return (isDrawn || isDue) && m_spawnsSinceLastDecoy < m_forceSpawnAfterXDecoy;
    }

    private void SpawnPackage(bool isTarget)
    {
        var spawned = m_conveyorBelt.SpawnPackage(isTarget ? m_targetPackagePrefab : m_dummyPackagePrefabs.GetRandom()!);
        if (spawned.Get<HookableObject>() is not { } package)
            return;

        (package.PlacementPosition, package.PlacementRotation) = (m_deliveryTruck.Owner.Position, m_deliveryTruck.Owner.Rotation);
        m_spawnsSinceLastTarget = isTarget ? 0 : m_spawnsSinceLastTarget + 1;
        m_spawnsSinceLastDecoy = isTarget ? m_spawnsSinceLastDecoy + 1 : 0;
        m_spawnIndex++;
        if (!isTarget)
            return;

        spawned.Tag = m_deliveryTruck.RequiredSupplyTag;
        if (!m_ftueHookableObject.IsAlive())
            UpdateIndicator(m_ftueHookableObject = package, m_indicatorOffset);
    }

    private void OnHooked(HookableObject load)
    {
        if (m_ftueHookableObject.IsAlive())
            UpdateIndicator(load);
    }

    /// <summary>
    /// The load still reads as hooked until its next update. A dropped decoy hands the marker straight back to the marked
    /// package: the marker would ride the decoy into the truck or off the belt's end and be destroyed with it, leaving the
    /// marked package unmarked for good, and no later package takes the marker while that one exists.
    /// </summary>
    private void OnDropped(HookableObject load)
    {
        if (!m_ftueHookableObject.IsAlive())
            return;

        UpdateIndicator(load, isDropped: true);
        if (load != m_ftueHookableObject)
            UpdateIndicator(m_ftueHookableObject, isDropped: true);
    }
}
