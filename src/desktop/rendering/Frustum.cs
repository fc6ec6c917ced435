/*
 * Combines a view's position, rotation and lens into one matrix, and tests boxes against it. Sees
 * and FarthestDepth measure a box against planes taken from the matrix's columns, while Outline
 * projects its corners.
 */
namespace TownWorks.Desktop;

/// <summary>What a view can see: its projection, and the test of whether a box lies within it.</summary>
internal readonly struct Frustum
{
    private readonly Matrix4x4 m_columns;

    public Frustum(in View view)
    {
        // Vectors are rows, so the move comes first, then the inverse turn.
        var toCamera =
            Matrix4x4.CreateTranslation(-view.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(view.Rotation));
        float range = view.Far - view.Near;
        // W receives the distance ahead, and depth runs from -1 at Near to 1 at Far. With Near 1
        // and Far 3, z becomes 2z - 3: -1 / 1 at the near end, 3 / 3 at the far.
        Projection = toCamera * new Matrix4x4(
            1 / view.Spread.X, 0, 0, 0,
            0, 1 / view.Spread.Y, 0, 0,
            0, 0, (view.Far + view.Near) / range, 1,
            0, 0, -2 * view.Far * view.Near / range, 0);
        m_columns = Matrix4x4.Transpose(Projection);
    }

    public Matrix4x4 Projection { get; }

    /// <summary>
    /// Rejects only a box wholly outside one plane, so a box near a corner may pass unseen.
    /// </summary>
    public bool Sees(in Bounds box) =>
        Reaches(box, m_columns.W + m_columns.X) && Reaches(box, m_columns.W - m_columns.X)
        && Reaches(box, m_columns.W + m_columns.Y) && Reaches(box, m_columns.W - m_columns.Y)
        && Reaches(box, m_columns.W + m_columns.Z) && Reaches(box, m_columns.W - m_columns.Z);

    /// <summary>How far ahead the box's farthest corner lies.</summary>
    public float FarthestDepth(in Bounds box) => Farthest(box, m_columns.W);

    /// <summary>The part of the view, from (0, 0) to (1, 1), outside which nothing of the box is seen.</summary>
    public Rect Outline(in Bounds box)
    {
        Vector2 low = Vector2.One, high = Vector2.Zero;
        for (int i = 0; i < 8; i++)
        {
            // The bits of i pick the corner: 5 gives (1, 0, 1).
            var corner = Vector4.Transform(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2), Projection);
            // A corner level with or behind the eye has no usable projection, so the whole view is
            // given.
            if (corner.W <= 0)
                return new Rect(0, 0, 1, 1);

            var point = Vector2.Clamp((corner.AsVector2() / corner.W + Vector2.One) / 2, Vector2.Zero, Vector2.One);
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        return Rect.FromMinMax(low, high);
    }

    private static bool Reaches(in Bounds box, Vector4 plane) => Farthest(box, plane) >= 0;

    /// <summary>
    /// Absolute values pick the corner farthest along the plane without trying all eight.
    /// </summary>
    private static float Farthest(in Bounds box, Vector4 plane) =>
        Vector3.Dot(plane.AsVector3(), box.Center) + plane.W + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extents);
}
