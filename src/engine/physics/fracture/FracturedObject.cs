namespace TownWorks.Engine;

/// <summary>
/// A structure made of the <see cref="FracturedChunk"/>s below it. It stands on its lowest chunks, and a chunk stays attached
/// only while a chain of attached chunks leads down to one of those.
/// </summary>
public sealed class FracturedObject : Component
{
    /// <summary>Chunks this near to each other, or to the structure's base, count as touching.</summary>
    private const float JOINT_WIDTH = 0.1f;

    /// <summary>Radians a second with which a group that leans out too far starts to tip over.</summary>
    private const float TIP_RATE = 0.9f;

    /// <summary>
    /// A chunk holds another up only when its middle is at least this much lower, so that two level with each other never hold
    /// each other up.
    /// </summary>
    private const float LOWER = 0.05f;

    /// <summary>How far a chunk's up may lean toward a level axis before it counts as sloping down that axis.</summary>
    private const float SLOPE = 0.05f;

    private readonly Stack<FracturedChunk> m_frontier = [];
    private readonly List<FracturedChunk> m_group = [];
    private readonly HashSet<FracturedChunk> m_grouped = [];
    private readonly Footprint m_footprint = new();
    private readonly List<FracturedChunk> m_bearingFootings = [];
    private bool m_needsSupportCheck;

    /// <summary>
    /// Drawn in place of all the chunks' renderers until the first one detaches. Without it they are always drawn.
    /// </summary>
    public Renderer? IntactRenderer { get; init; }

    /// <summary>
    /// A chunk also falls once the nearest footing that still carries something is this much farther to its side than in the
    /// whole structure, so that a roof does not hang from the last corner.
    /// </summary>
    public float Overhang { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// When set, each group of attached chunks must have its centre of mass at least this far inside the outline of its footings;
    /// else all but those footings tip over, away from them. Without it, a group stands on any footing that it still touches.
    /// </summary>
    public float? ToppleMargin { get; init; }

    /// <summary>
    /// When set, a chunk also falls once the chunks in place that hold it from directly below, each touching it and sharing more
    /// than a joint's width of its footprint, and so on down to the footings, do not together carry it under its middle: seen
    /// from above, its centre must lie within the box round what they share of its footprint, give or take half a joint's
    /// width. A wall stands in columns, a slantwise corner holds nothing, and a slab stays when carried at both ends or along its
    /// middle but falls when carried at one end only. A chunk that slopes, as a roof's sheet, is weighed only along its level
    /// side, since up the slope it leans on the sheet across the ridge.
    /// </summary>
    public bool HeldFromBelow { get; init; }

    public List<FracturedChunk> Chunks => field ??= Owner.GetAllInChildren<FracturedChunk>();

    public bool IsIntact { get; private set; } = true;

    /// <summary>Shows the chunks in place of the intact model. A chunk calls it when it detaches.</summary>
    public void NotifyChunksDetach()
    {
        m_needsSupportCheck = true;
        if (IsIntact)
            Show(intact: false);
    }

    internal void NotifyChunkReset()
    {
        if (!Chunks.Exists(static chunk => chunk.IsDetached))
            Show(intact: true);
    }

    protected override void OnCreate()
    {
        Show(intact: true);
        LinkChunks();
    }

    protected override void Update()
    {
        if (!m_needsSupportCheck)
            return;

        DropUnsupportedChunks();
        // What falls for want of a chunk below may leave the rest short of bearing footings or out of balance, so those are
        // weighed again in the next frame.
        m_needsSupportCheck = HeldFromBelow && DropChunksNotHeldFromBelow();
    }

    private void Show(bool intact)
    {
        IsIntact = intact;
        if (IntactRenderer == null)
            return;

        IntactRenderer.Enabled = intact;
        foreach (var chunk in Chunks)
            chunk.Owner.GetInChildren<Renderer>()?.Enabled = !intact;
    }

    private void LinkChunks()
    {
        // Measured along the structure's own axes, where the boxes of a turned building are still tight.
        var boxes = Chunks.ConvertAll(chunk => chunk.Owner.Require<Collider>().World.RelativeTo(Owner.Position, Owner.Rotation))
            .ConvertAll(solid => new Bounds(solid.Center, 2 * solid.Reach + new Vector3(JOINT_WIDTH)));
        float bottom = boxes.Select(box => box.Min.Y).DefaultIfEmpty().Min();
        for (int i = 0; i < Chunks.Count; i++)
        {
            Chunks[i].Home = boxes[i];
            Chunks[i].IsFooting = boxes[i].Min.Y < bottom + JOINT_WIDTH;
            var up = Quaternion.Inverse(Owner.Rotation) * (Chunks[i].Owner.Rotation * Vector3.Up);
            Chunks[i].FlatAlong = new(MathF.Abs(up.X) < SLOPE ? 1 : 0, MathF.Abs(up.Z) < SLOPE ? 1 : 0);
            for (int j = 0; j < i; j++)
            {
                if (!boxes[i].Intersects(boxes[j]))
                    continue;

                Chunks[i].Neighbours.Add(Chunks[j]);
                Chunks[j].Neighbours.Add(Chunks[i]);
            }
        }

        FindBearingFootings();
        foreach (var chunk in Chunks)
            chunk.Span = DistanceToFooting(chunk);
    }

    private bool IsInPlace(FracturedChunk chunk) => !chunk.IsDestroyed && (IsIntact || !chunk.IsDetached);

    /// <summary>Leaves out the stumps of a wall that was knocked away above them.</summary>
    private void FindBearingFootings()
    {
        m_bearingFootings.Clear();
        foreach (var chunk in Chunks)
        {
            if (chunk.IsFooting && IsInPlace(chunk) && CarriesSomething(chunk))
                m_bearingFootings.Add(chunk);
        }
    }

    private bool CarriesSomething(FracturedChunk footing)
    {
        foreach (var neighbour in footing.Neighbours)
        {
            if (!neighbour.IsFooting && IsInPlace(neighbour))
                return true;
        }

        return false;
    }

    private float DistanceToFooting(FracturedChunk chunk)
    {
        if (chunk.IsFooting)
            return 0;

        float nearest = float.MaxValue;
        foreach (var footing in m_bearingFootings)
            nearest = MathF.Min(nearest, (footing.Owner.Position - chunk.Owner.Position).Flat.Length());
        return nearest;
    }

    private void DropUnsupportedChunks()
    {
        FindBearingFootings();
        foreach (var chunk in Chunks)
        {
            chunk.IsHeld = false;
            if (chunk.IsFooting)
                m_frontier.Push(chunk);
        }

        while (m_frontier.TryPop(out var chunk))
        {
            if (chunk.IsHeld || chunk.IsDetached || chunk.IsDestroyed || DistanceToFooting(chunk) > chunk.Span + Overhang)
                continue;

            chunk.IsHeld = true;
            foreach (var neighbour in chunk.Neighbours)
                m_frontier.Push(neighbour);
        }

        if (ToppleMargin is { } margin)
            TopplePoorlyBalancedGroups(margin);
        foreach (var chunk in Chunks)
        {
            if (!chunk.IsHeld && !chunk.IsDestroyed)
                chunk.Detach();
        }
    }

    private void TopplePoorlyBalancedGroups(float margin)
    {
        m_grouped.Clear();
        foreach (var first in Chunks)
        {
            if (!first.IsHeld || !m_grouped.Add(first))
                continue;

            m_group.Clear();
            m_frontier.Push(first);
            while (m_frontier.TryPop(out var chunk))
            {
                m_group.Add(chunk);
                foreach (var neighbour in chunk.Neighbours)
                {
                    if (neighbour.IsHeld && m_grouped.Add(neighbour))
                        m_frontier.Push(neighbour);
                }
            }

            ToppleUnlessBalanced(m_group, margin);
        }
    }

    private void ToppleUnlessBalanced(List<FracturedChunk> group, float margin)
    {
        var (weighted, mass) = (Vector3.Zero, 0f);
        m_footprint.Clear();
        foreach (var chunk in group)
        {
            (weighted, mass) = (weighted + chunk.Home.Center * chunk.Body.Mass, mass + chunk.Body.Mass);
            if (chunk.IsFooting)
                m_footprint.Add(chunk.Home);
        }

        var (depth, outward) = m_footprint.Measure((weighted / mass).XZ);
        if (depth >= margin || group.TrueForAll(static chunk => chunk.IsFooting))
            return;

        // As if turning about the outline's nearest side: the higher a chunk, the faster it goes.
        var away = Owner.Rotation * new Vector3(outward.X, 0, outward.Y);
        float bottom = group.Min(static chunk => chunk.Home.Min.Y);
        foreach (var chunk in group.Where(static chunk => !chunk.IsFooting))
        {
            chunk.IsHeld = false;
            chunk.Detach();
            chunk.Body.Velocity += away * (TIP_RATE * (chunk.Home.Center.Y - bottom));
        }
    }

    /// <returns>Whether any chunk fell.</returns>
    private bool DropChunksNotHeldFromBelow()
    {
        foreach (var chunk in Chunks)
        {
            chunk.IsHeld = chunk.IsFooting && IsInPlace(chunk);
            chunk.Carried = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
            if (chunk.IsHeld)
                m_frontier.Push(chunk);
        }

        while (m_frontier.TryPop(out var lower))
        {
            foreach (var upper in lower.Neighbours)
            {
                if (!upper.IsHeld && IsInPlace(upper) && Carries(lower, upper))
                {
                    upper.IsHeld = true;
                    m_frontier.Push(upper);
                }
            }
        }

        bool anyFell = false;
        foreach (var chunk in Chunks)
        {
            if (chunk.IsHeld || !IsInPlace(chunk))
                continue;

            chunk.Detach();
            anyFell = true;
        }

        return anyFell;
    }

    /// <summary>Adds what the lower chunk, held itself, carries of the upper one to what is found carrying it so far.</summary>
    /// <returns>Whether the upper one is now held from below.</returns>
    private static bool Carries(FracturedChunk lower, FracturedChunk upper)
    {
        // The boxes in place are a joint's width larger than the chunks, so they overlap by that much more: by more than
        // nothing where the chunks touch, and by more than two joints' widths where they share more than one of footprint.
        // What they share so reaches half a joint past the lower chunk's side, which lets a middle right over it count.
        var (min, max) = (Vector3.Max(lower.Home.Min, upper.Home.Min), Vector3.Min(lower.Home.Max, upper.Home.Max));
        var overlap = max - min;
        if (lower.Home.Center.Y >= upper.Home.Center.Y - LOWER
            || overlap.Y <= 0 || overlap.X <= 2 * JOINT_WIDTH || overlap.Z <= 2 * JOINT_WIDTH)
            return false;

        upper.Carried = (Vector2.Min(upper.Carried.Min, min.XZ), Vector2.Max(upper.Carried.Max, max.XZ));
        var middle = upper.Home.Center.XZ;
        var beyond = Vector2.Max(upper.Carried.Min - middle, middle - upper.Carried.Max) * upper.FlatAlong;
        return beyond.X <= 0 && beyond.Y <= 0;
    }
}
