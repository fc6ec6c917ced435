namespace TownWorks.Game;

/// <summary>
/// A hole, given by the trigger colliders on its object, under a flat grid of cells in world space. Each brick that comes over
/// it slides into the nearest free cell, and the share of cells taken is the progress.
/// </summary>
public sealed partial class BulldozerFillingHole : Component, ITriggerListener
{
    public const string BRICK_TAG = "PieceWall";

    /// <summary>A brick only takes a cell that is nearer than this many cells.</summary>
    public const float MAX_CLOSEST_DISTANCE = 4;

    public const float HAPTICS_DELAY = 0.1f;

    public Vector3 m_cellSize = new(0.2f);
    public float m_lockedDuration = 0.5f;
    public Vector3 m_lockedOffset = new(0, -0.2f, 0);
    public int m_extraBricks = 30;
    public BulldozerBrickQuarry[] m_brickQuarries = [];

    private readonly List<Vector3Int> m_freeCells = [];
    private readonly List<SceneObject> m_bricksLeft = [];
    private List<Collider> m_colliders = [];
    private int m_totalBricksToFillHole;
    private bool m_canHaptics = true;
    private Routine? m_hapticsCo;

    public int FreeCellsCount => m_freeCells.Count;

    public int TotalBricks => FreeCellsCount + m_extraBricks;

    public float Progress => 1 - (float)FreeCellsCount / m_totalBricksToFillHole;

    /// <summary>Where the cells that are still empty lie, at height 0.</summary>
    public IEnumerable<Vector3> FreePlaces => m_freeCells.Select(PositionOf);

    /// <summary>The stacks' bricks that have not been placed.</summary>
    public IReadOnlyList<SceneObject> BricksLeft => m_bricksLeft;

    /// <summary>Frees every cell under the colliders.</summary>
    public void UpdateAvailableCells()
    {
        m_colliders = Owner.GetAllInChildren<Collider>();
        m_freeCells.Clear();
        foreach (var collider in m_colliders)
        {
            var bounds = collider.Bounds;
            var end = bounds.Max + m_cellSize / 2;
            for (float z = bounds.Min.Z; z < end.Z; z += m_cellSize.Z)
            {
                for (float x = bounds.Min.X; x < end.X; x += m_cellSize.X)
                {
                    var cell = CellOf(new Vector3(x, 0, z));
                    if (!m_freeCells.Contains(cell))
                        m_freeCells.Add(cell);
                }
            }
        }
    }

    /// <summary>For building templates: shares <see cref="TotalBricks"/> out among the stacks, rounding up.</summary>
    public void FillQuarries()
    {
        m_bricksLeft.Clear();
        foreach (var quarry in m_brickQuarries)
            m_bricksLeft.AddRange(quarry.InstantiateBricks(Maths.CeilToInt((float)TotalBricks / m_brickQuarries.Length)));
    }

    /// <summary>For whoever builds a hole's template: marks, for this frame, where each free cell would hold its brick.</summary>
    public void DrawFreeCells()
    {
        foreach (var cell in m_freeCells)
        {
            var pose = Matrix4x4.CreateScale(m_cellSize) * Matrix4x4.CreateTranslation(PositionOf(cell) + m_lockedOffset);
            ImmediateDrawing.Draw(WireCube.Mesh, Material.Default, pose);
        }
    }

    public void OnTriggerStay(Collider other)
    {
        if (FreeCellsCount == 0 || other.Owner.Tag != BRICK_TAG || other.IsTrigger || !Contains(other.Owner.Position))
            return;
        if (ClosestFreeCell(CellOf(other.Owner.Position.Flat)) is not { } cell)
            return;

        PlayHaptics();
        m_freeCells.Remove(cell);
        m_bricksLeft.Remove(other.Owner);
        GameplayEvents.SendMinigameProgressChanged(Progress);
        if (Progress >= 1)
            VFXManager.Instance.LevelComplete();
        Lock(other, PositionOf(cell) + m_lockedOffset);
    }

    protected override void OnFirstFrame()
    {
        UpdateAvailableCells();
        m_totalBricksToFillHole = FreeCellsCount;
    }

    private Vector3Int CellOf(Vector3 point) => Vector3Int.Round(point / m_cellSize);

    private Vector3 PositionOf(Vector3Int cell) => (Vector3)cell * m_cellSize;

    private bool Contains(Vector3 point)
    {
        foreach (var collider in m_colliders)
        {
            if (collider.Bounds.Contains(point))
                return true;
        }

        return false;
    }

    private Vector3Int? ClosestFreeCell(Vector3Int start)
    {
        Vector3Int? closest = null;
        float least = MAX_CLOSEST_DISTANCE;
        foreach (var cell in m_freeCells)
        {
            float distance = Vector3Int.Distance(start, cell);
            if (distance < least)
                (closest, least) = (cell, distance);
        }

        return closest;
    }

    private void Lock(Collider brick, Vector3 target)
    {
        var body = brick.Body!;
        body.IsKinematic = brick.IsTrigger = true;
        body.Owner.AutoMoveTo(brick.Owner.Position, target, m_lockedDuration, CVEase.Type.OUT_QUAD);
        body.Owner.AutoRotateTo(Owner.EulerAngles, m_lockedDuration, CVEase.Type.OUT_QUAD);
    }

    private void PlayHaptics()
    {
        if (m_canHaptics)
            Corvane.TriggerHaptics(HapticsManager.HapticType.LIGHT);
        m_canHaptics = false;
        m_hapticsCo ??= StartRoutine(CoroutineUtils.Delay(HAPTICS_DELAY, () => (m_hapticsCo, m_canHaptics) = (null, true)));
    }
}
