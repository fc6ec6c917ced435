namespace TownWorks.Game;

/// <summary>
/// Winds a magnet's cable so that a load to be placed hangs a hand's width above whatever lies below it. Seen from the cab, a load
/// carried high looks to be over its place while it is still well in front of it; carried low it is where it looks, and it
/// rises over what stands instead of passing through it. Empty, the magnet goes back to its resting height. While the magnet
/// lowers or raises, the winch keeps still.
/// </summary>
public sealed class CarryWinch : Component
{
    /// <summary>
    /// What overlaps the footprint by no more than this stands beside the load, not below it. A placed room or span touches the
    /// place of the next; counted as below, it would hold the next load a storey over its place.
    /// </summary>
    private const float TOUCHING = 0.25f;

    /// <summary>Between a carried load's underside and what lies below it.</summary>
    public float m_gap = 0.35f;

    /// <summary>How far round the load the winch looks, so that it rises before it meets a side.</summary>
    public float m_lookAround = 1.2f;

    public float m_riseSpeed = 14;
    public float m_lowerSpeed = 5;

    /// <summary>The cable is never shorter: the magnet stays clear of the trolley.</summary>
    public float m_shortestCable = 0.5f;

    /// <summary>Over open ground and water a load is carried no lower, clear of what lies about.</summary>
    public float m_lowestCarry = 2;

    public required MagnetHooker m_magnet;

    private float m_restingLength;

    private float CableLength
    {
        get => m_magnet.m_hookPivot.LocalScale.Y;
        set => m_magnet.m_hookPivot.LocalScale = m_magnet.m_hookPivot.LocalScale with { Y = value };
    }

    /// <summary>The highest point below the load's footprint and round it, of anything but the load and the magnet.</summary>
    /// <param name="from">A height above all that stands.</param>
    public static float GroundBelow(HookableObject load, float lookAround, float from)
    {
        var footprint = BoundsOf(load.Owner);
        var model = load.Owner.GetInChildren<MeshRenderer>()?.Mesh?.Bounds ?? new Bounds(Vector3.Zero, footprint.Size);
        var above = load.Owner.TransformPoint(model.Center) with { Y = from };
        var half = new Vector3(model.Extents.X + lookAround - TOUCHING, 0.05f, model.Extents.Z + lookAround - TOUCHING);
        var heading = Quaternion.Euler(0, load.Owner.EulerAngles.Y, 0);
        var fixtures = ~LayerMask.Of(CraneLayers.HOOK, CraneLayers.HOOKABLE, CraneLayers.HOOKABLE_SHADOW);
        float ground = Physics.BoxCast(above, half, heading, Vector3.Down, out var hit, mask: fixtures, hitTriggers: false)
            ? above.Y - hit.Distance
            : 0;

        // Other loads lie on the hookable layers, as this one does, so they are looked for one by one, in the load's own frame:
        // round a turned plot, the world's boxes of two rooms that stand side by side overlap.
        var toLoad = Quaternion.Inverse(heading);
        foreach (var other in Scene.FindAll<HookableObject>())
        {
            if (other == load || other.IsHooked || other.Owner.GetInChildren<MeshRenderer>()?.Mesh?.Bounds is not { } shape)
                continue;

            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in (Vector3[])[new(-1, 0, -1), new(-1, 0, 1), new(1, 0, -1), new(1, 0, 1)])
            {
                var local = toLoad * (other.Owner.TransformPoint(shape.Center + corner * shape.Extents) - above);
                (min, max) = (Vector2.Min(min, new(local.X, local.Z)), Vector2.Max(max, new(local.X, local.Z)));
            }

            if (min.X < half.X && max.X > -half.X && min.Y < half.Z && max.Y > -half.Z)
                ground = MathF.Max(ground, BoundsOf(other.Owner).Max.Y);
        }

        return ground;
    }

    protected override void OnFirstFrame() => m_restingLength = CableLength;

    protected override void Update()
    {
        if (!m_magnet.IsReady)
            return;

        // Only what is to be placed comes down; the truck would swing into the walls.
        float wanted = m_restingLength;
        if (m_magnet.hookedObject is { } load && Scene.Find<CraneEnvironment>()?.IsHookableInOrderList(load) == true)
        {
            float underside = BoundsOf(load.Owner).Min.Y;
            wanted = MathF.Max(m_shortestCable, CableLength + underside - CarryHeight(load, underside));
        }

        float speed = wanted < CableLength ? m_riseSpeed : m_lowerSpeed;
        CableLength = Maths.MoveTowards(CableLength, wanted, speed * Time.Delta);
    }

    /// <summary>
    /// Where the load's underside should be. Over its place, where a drop would slide it home, it goes down to just above its
    /// seat, unless something lies there: a deck between its banks sits lower than the banks round it.
    /// </summary>
    private float CarryHeight(HookableObject load, float underside)
    {
        float from = Owner.Position.Y;
        if (!load.IsWellPlacedXZ)
            return MathF.Max(m_lowestCarry, GroundBelow(load, m_lookAround, from) + m_gap);

        float seat = underside + load.PlacementPosition.Y - load.Owner.Position.Y;
        return MathF.Max(seat, GroundBelow(load, 0, from)) + m_gap;
    }

    private static Bounds BoundsOf(SceneObject load)
    {
        var blocks = load.GetAllInChildren<Collider>().Where(block => !block.IsTrigger).Select(block => block.Bounds).ToList();
        return blocks.Count == 0 ? new Bounds(load.Position, Vector3.Zero) : blocks.Aggregate((all, next) => all.Including(next));
    }
}
