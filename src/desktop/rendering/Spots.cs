/*
 * Packs up to four visible projectors into rows of shader constants, three to a spot. Gather must
 * run first for each view; FallOn, Slots and HandTo then answer from what it stored.
 */
namespace TownWorks.Desktop;

/// <summary>A view's projectors, as the surface shader takes them.</summary>
internal sealed class Spots
{
    private const int MOST = 4;
    private const float DEPTH = 200;

    private readonly Bounds[] m_columns = new Bounds[MOST];
    private readonly Vector4[] m_rows = new Vector4[MOST * 3];
    private int m_count;

    /// <summary>How many spots the shader must work out. A loop of fixed length costs a software renderer far less.</summary>
    public int Slots => m_count <= 1 ? 1 : MOST;

    public void Gather(DrawList list, in Frustum frustum)
    {
        m_count = 0;
        // Slots may exceed the count, so the unused rows must be zero and not hold an earlier
        // view's spots.
        Array.Clear(m_rows);
        foreach (var projector in list.Projectors)
        {
            var pose = projector.Owner.DrawMatrix;
            var radii = new Vector2(projector.AspectRatio, 1) * projector.OrthographicSize;
            // Twice the diagonal holds the spot at any turn: radii of 3 and 4 give a width of 10.
            float top = pose.M42 - projector.NearClip, width = 2 * radii.Length();
            var column = new Bounds(pose.Translation with { Y = top - DEPTH / 2 }, new Vector3(width, DEPTH, width));
            // Beyond four, later projectors in the list are dropped, however near they are.
            if (m_count == MOST || !(radii.X > 0 && radii.Y > 0) || !frustum.Sees(column))
                continue;

            var (sin, cos) = MathF.SinCos(MathF.Atan2(-pose.M13, pose.M11));
            m_rows[m_count * 3] = new Vector4(pose.M41, top, pose.M43, projector.Shape == ProjectorShape.RING ? 1 : 0);
            m_rows[m_count * 3 + 1] = new Vector4(cos / radii.X, -sin / radii.X, sin / radii.Y, cos / radii.Y);
            m_rows[m_count * 3 + 2] = projector.Color.ToVector();
            m_columns[m_count++] = column;
        }
    }

    public bool FallOn(in Bounds box)
    {
        // Columns past the count are left over from earlier calls. The test compares boxes, so it
        // may say yes where the spot itself misses.
        foreach (ref readonly var column in m_columns.AsSpan(0, m_count))
        {
            if (column.Intersects(box))
                return true;
        }

        return false;
    }

    public void HandTo(ShaderProgram shader) => shader.Set("spots", m_rows.AsSpan(0, Slots * 3));
}
