/*
 * Stores heights in one row-major array and reads, adds to or filters them. Places are world x and
 * z, held in a vector's X and Y. At, SlopeAt and Pile go through Locate, which turns a place into
 * a cell and the fractions across it, clamping places outside to the border. Smooth and Erode run
 * the same two-pass filter with a different rule and overwrite the heights through a scratch
 * array.
 */
namespace TownWorks.Engine;

/// <summary>A height at each node of a square grid that lies over the world's x and z.</summary>
internal sealed class HeightGrid
{
    private readonly float[] m_heights;
    private readonly float[] m_scratch;
    private readonly Vector2 m_origin;

    /// <summary>
    /// One node more than there are cells: a width of 10 at spacing 0.25 gives 41 columns. A width
    /// that does not divide evenly is rounded up, so the last node lies past the region.
    /// </summary>
    public HeightGrid(Bounds region, float spacing)
    {
        (m_origin, Spacing) = (region.Min.XZ, spacing);
        (Columns, Rows) = (Maths.CeilToInt(region.Size.X / spacing) + 1, Maths.CeilToInt(region.Size.Z / spacing) + 1);
        (m_heights, m_scratch) = (new float[Columns * Rows], new float[Columns * Rows]);
    }

    public int Columns { get; }
    public int Rows { get; }
    public float Spacing { get; }

    /// <summary>Row by row, a row running along x.</summary>
    public Span<float> Heights => m_heights;

    /// <summary>Beyond the border, the nearest node's height.</summary>
    public float this[int column, int row] =>
        m_heights[Math.Clamp(row, 0, Rows - 1) * Columns + Math.Clamp(column, 0, Columns - 1)];

    public Vector2 PlaceOf(int node) => m_origin + new Vector2(node % Columns, node / Columns) * Spacing;

    public float At(Vector2 place)
    {
        var (node, x, z) = Locate(place);
        return float.Lerp(
            float.Lerp(m_heights[node], m_heights[node + 1], x),
            float.Lerp(m_heights[node + Columns], m_heights[node + Columns + 1], x), z);
    }

    /// <summary>The rise per unit along x and z.</summary>
    public Vector2 SlopeAt(Vector2 place)
    {
        var (node, x, z) = Locate(place);
        float a = m_heights[node], b = m_heights[node + 1], c = m_heights[node + Columns], d = m_heights[node + Columns + 1];
        return new Vector2(float.Lerp(b - a, d - c, z), float.Lerp(c - a, d - b, x)) / Spacing;
    }

    /// <summary>Shares a volume among the four nearest nodes.</summary>
    public void Pile(Vector2 place, float volume)
    {
        var (node, x, z) = Locate(place);
        // Height times cell area is volume: 0.02 at spacing 0.25 makes 0.32, split by weights that
        // sum to 1.
        float height = volume / (Spacing * Spacing);
        m_heights[node] += height * (1 - x) * (1 - z);
        m_heights[node + 1] += height * x * (1 - z);
        m_heights[node + Columns] += height * (1 - x) * z;
        m_heights[node + Columns + 1] += height * x * z;
    }

    /// <summary>Blends each node with its eight neighbours, keeping the volume.</summary>
    public void Smooth() => Filter<Blend>();

    /// <summary>Lowers each node to the lowest of its eight neighbours.</summary>
    public void Erode() => Filter<Lowest>();

    /// <summary>
    /// Filters along rows into the scratch array, then along columns back into the heights, so
    /// neither pass reads a value it has already changed. Together they cover all eight neighbours.
    /// A border node stands in for its missing neighbour, which also lets Blend keep the total
    /// there.
    /// </summary>
    private void Filter<T>() where T : struct, IFilter
    {
        for (int first = 0; first < m_heights.Length; first += Columns)
        {
            for (int i = first, last = first + Columns - 1; i <= last; i++)
                m_scratch[i] = T.Of(m_heights[i > first ? i - 1 : i], m_heights[i], m_heights[i < last ? i + 1 : i]);
        }

        for (int i = 0, lastRow = m_heights.Length - Columns; i < m_heights.Length; i++)
            m_heights[i] =
                T.Of(m_scratch[i >= Columns ? i - Columns : i], m_scratch[i], m_scratch[i < lastRow ? i + Columns : i]);
    }

    private (int Node, float X, float Z) Locate(Vector2 place)
    {
        // Stopping just short of the last node keeps node + 1 and node + Columns + 1 inside the
        // array: with 5 columns, X ends at 3.999, which is column 3 and fraction 0.999. This needs
        // at least two columns and two rows.
        var cell = Vector2.ClampNative((place - m_origin) / Spacing, Vector2.Zero, new Vector2(Columns - 1.001f, Rows - 1.001f));
        int column = (int)cell.X, row = (int)cell.Y;
        return (row * Columns + column, cell.X - column, cell.Y - row);
    }

    private interface IFilter
    {
        static abstract float Of(float before, float here, float after);
    }

    private struct Blend : IFilter
    {
        public static float Of(float before, float here, float after) => (before + 2 * here + after) / 4;
    }

    private struct Lowest : IFilter
    {
        public static float Of(float before, float here, float after) => Math.Min(here, Math.Min(before, after));
    }
}
