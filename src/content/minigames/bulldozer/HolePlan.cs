using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>A hole dug out as rectangles of brick-sized cells. Rectangles that belong together must overlap.</summary>
public sealed class HolePlan(params HolePlan.Dig[] digs)
{
    /// <summary>Cell numbers, counted from the plot's middle, both ends included.</summary>
    public readonly record struct Dig(int Left, int Near, int Right, int Far);

    private const float DEPTH = 1.6f;
    private const float RIM = 0.3f;
    private const int STRATA = 3;

    // The hole takes half a cell more than its trigger covers, so that ends within a quarter of the outer cells' middles.
    private const float TRIGGER_MARGIN = 0.45f;
    private const float TRIGGER_HEIGHT = 4;

    private static readonly (int X, int Z, float Yaw)[] s_sides = [(0, 1, 0), (1, 0, 90), (0, -1, 180), (-1, 0, 270)];

    private readonly Dig m_extent =
        new(digs.Min(d => d.Left), digs.Min(d => d.Near), digs.Max(d => d.Right), digs.Max(d => d.Far));

    public static Vector3 Cell { get; } = new(1, 0.55f, 0.65f);

    /// <summary>The ground that <see cref="Surround"/> and <see cref="Pit"/> take the place of.</summary>
    public Rect Opening => Rect.FromMinMax(
        Place(m_extent.Left - 0.5f, m_extent.Near - 0.5f).XZ, Place(m_extent.Right + 0.5f, m_extent.Far + 0.5f).XZ);

    /// <summary>The middle of the first rectangle, which unlike that of the opening is never solid ground.</summary>
    public Vector3 Middle => MiddleOf(digs[0]);

    public Model Pit => field ??= new(m =>
    {
        foreach (var (x, z) in Cells(dug: true))
            m.At(Place(x, z)).Up(-DEPTH).Patch(Cell.X, Cell.Z, Color.Lerp(Bark, Color.Black, (x + z) % 2 == 0 ? 0.36f : 0.42f));
        foreach (var (edge, length) in Edges(m))
        {
            for (int layer = 0; layer < STRATA; layer++)
                edge.Up(-DEPTH * (layer + 1) / STRATA).Panel(length, DEPTH / STRATA, Soil.Paler(0.1f).Shaded(0.13f * layer));
        }
    });

    /// <summary>The ground that is left within the opening, and a striped rim.</summary>
    public Model Surround(Color ground) => Model.For((this, ground), m =>
    {
        foreach (var (x, z) in Cells(dug: false))
            m.At(Place(x, z)).Patch(Cell.X, Cell.Z, ground);
        foreach (var (edge, length) in Edges(m))
        {
            var rim = edge.At(0, 0.02f, RIM / 2).Patch(length, RIM, Machine);
            rim.Up(0.02f).Patch(length / 2, RIM, Trim);
        }
    });

    public IEnumerable<BoxCollider> NewTriggers() => digs.Select(dig => new BoxCollider
    {
        Center = MiddleOf(dig),
        Size = Place(dig.Right - dig.Left + TRIGGER_MARGIN, dig.Far - dig.Near + TRIGGER_MARGIN) with { Y = TRIGGER_HEIGHT },
        IsTrigger = true,
    });

    private static Vector3 Place(float x, float z) => new Vector3(x, 0, z) * Cell;

    private static Vector3 MiddleOf(Dig dig) => Place(dig.Left + dig.Right, dig.Near + dig.Far) / 2;

    private bool IsDug(int x, int z) => digs.Any(dig => x >= dig.Left && x <= dig.Right && z >= dig.Near && z <= dig.Far);

    private IEnumerable<(int X, int Z)> Cells(bool dug) =>
        from x in Enumerable.Range(m_extent.Left, m_extent.Right - m_extent.Left + 1)
        from z in Enumerable.Range(m_extent.Near, m_extent.Far - m_extent.Near + 1)
        where IsDug(x, z) == dug
        select (x, z);

    /// <summary>A pen on each cell's stretch of the hole's edge, with the hole to its -z.</summary>
    private IEnumerable<(Shaper Edge, float Length)> Edges(Shaper m) =>
        from cell in Cells(dug: true)
        from side in s_sides
        where !IsDug(cell.X + side.X, cell.Z + side.Z)
        select (m.At(Place(cell.X + side.X / 2f, cell.Z + side.Z / 2f)).Yaw(side.Yaw), side.X == 0 ? Cell.X : Cell.Z);
}
