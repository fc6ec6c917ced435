/*
 * Shapes the chain by moving, adding and constraining control points in the owner's space. With 7
 * points, 0, 3 and 6 are joints and each point between is a handle of the nearest one. Moves go
 * through MoveControlPoint, which carries a joint's handles along and ends in EnforceMode, where
 * the joint's mode decides what the opposite handle does. On a closed loop the first and last
 * joints act as one. Edits do not measure the curves again, so CalculateDistribution has to follow
 * them when evaluation is spread by length.
 */
namespace CVGameplay;

// What a tool needs to shape a spline and to show it.
public partial class Spline
{
    /// <summary>How the two handles of a joint follow each other.</summary>
    public enum BezierControlPointMode
    {
        /// <summary>
        /// Stays first: entries that Array.Resize adds are zero, which has to mean free.
        /// </summary>
        Free,
        Aligned,
        Mirrored,
    }

    /// <summary>One a joint. Joints without an entry are free.</summary>
    public BezierControlPointMode[] m_modes = [];
    public bool m_loop;
    public bool m_showDirection;
    public Color m_directionColour = new(0, 1, 0);
    public int m_stepsPerCurve = 10;
    public float m_directionScale = 0.5f;
    public bool m_renderWhenNotSelected;

    /// <summary>Closing the loop moves the last joint onto the first.</summary>
    public bool Loop
    {
        get => m_loop;
        set
        {
            m_loop = value;
            if (!m_loop)
                return;

            Modes[^1] = Modes[0];
            // A move by nothing, which joins the ends only because m_loop is already set. Unless
            // the mode is free, it also lines point 1 up with the handle before the end.
            MoveControlPoint(0, m_points[0]);
        }
    }

    private BezierControlPointMode[] Modes
    {
        get
        {
            if (m_modes.Length <= CurveCount)
                Array.Resize(ref m_modes, CurveCount + 1);
            return m_modes;
        }
    }

    public bool ShowDirection() => m_showDirection;
    public Color GetDirectionColour() => m_directionColour;
    public int GetDirectionStepSize() => m_stepsPerCurve;
    public float GetDirectionScale() => m_directionScale;
    public bool RenderWhenNotSelected() => m_renderWhenNotSelected;

    public void InitSpline()
    {
        if (m_points.Count == 0)
            Reset();
    }

    public void Reset()
    {
        m_points = [new(1, 0, 0), new(2, 0, 0), new(3, 0, 0), new(4, 0, 0)];
        m_modes = [BezierControlPointMode.Free, BezierControlPointMode.Free];
    }

    /// <summary>Always in the owner's space.</summary>
    public Vector3 GetControlPoint(int index) => m_points[index];

    /// <summary>A joint takes its handles along.</summary>
    public void SetControlPoint(int index, Vector3 point) =>
        MoveControlPoint(index, m_isInWorldSpace ? Owner.InverseTransformPoint(point) : point);

    public BezierControlPointMode GetControlPointMode(int index) => Modes[JointOf(index)];

    public void SetControlPointMode(int index, BezierControlPointMode mode)
    {
        Modes[JointOf(index)] = mode;
        if (m_loop && IsEndJoint(JointOf(index)))
            Modes[0] = Modes[^1] = mode;
        EnforceMode(index);
    }

    /// <summary>Brings the handle across the joint from that point into line with it.</summary>
    public void EnforceMode(int index)
    {
        int joint = JointOf(index);
        if (Modes[joint] == BezierControlPointMode.Free || (!m_loop && IsEndJoint(joint)))
            return;

        int middle = 3 * joint;
        // At the seam of a loop the neighbour wraps past the duplicate joint: with 7 points, joint
        // 0 has handles 5 and 1.
        int before = middle > 0 ? middle - 1 : m_points.Count - 2;
        int after = middle + 1 < m_points.Count ? middle + 1 : 1;
        // The handle on the side of the index is kept, and the joint itself counts as the side
        // before.
        var (kept, enforced) = index <= middle ? (before, after) : (after, before);

        var tangent = m_points[middle] - m_points[kept];
        // Aligned keeps the enforced handle's own distance, mirrored takes over the kept one's.
        // With the joint at x = 3, the kept handle at 2 and the other 2 away, aligned gives 5 and
        // mirrored 4.
        if (Modes[joint] == BezierControlPointMode.Aligned)
            tangent = tangent.Normalized * Vector3.Distance(m_points[middle], m_points[enforced]);
        m_points[enforced] = m_points[middle] + tangent;
    }

    /// <summary>Puts a new joint halfway between joint <paramref name="point"/> and the one before it.</summary>
    public void AddPointAtIndex(int point)
    {
        if (point < 1 || point > CurveCount)
            return;

        var middle = (m_points[3 * point] + m_points[3 * point - 3]) / 2;
        // Comes before the insertion, after which Modes would already have grown by a free entry.
        m_modes = [.. Modes, Modes[^1]];
        // Goes between the two handles of the split curve: with 4 points and point 1, the new
        // joint lands at index 3.
        m_points.InsertRange(3 * point - 1, [middle - Vector3.Right, middle, middle + Vector3.Right]);
        EnforceMode(m_points.Count - 4);
        if (!m_loop)
            return;

        m_points[^1] = m_points[0];
        Modes[^1] = Modes[0];
        EnforceMode(0);
    }

    /// <summary>
    /// Handles go to their nearest joint: 2, 3 and 4 all give 1.
    /// </summary>
    private static int JointOf(int index) => (index + 1) / 3;

    private bool IsEndJoint(int joint) => joint == 0 || joint == Modes.Length - 1;

    private void MoveControlPoint(int index, Vector3 point)
    {
        var shift = point - m_points[index];
        if (index % 3 == 0 && m_loop && IsEndJoint(JointOf(index)))
        {
            m_points[1] += shift;
            m_points[^2] += shift;
            m_points[0] = m_points[^1] = point;
        }
        else if (index % 3 == 0)
        {
            if (index > 0)
                m_points[index - 1] += shift;
            if (index + 1 < m_points.Count)
                m_points[index + 1] += shift;
        }

        m_points[index] = point;
        EnforceMode(index);
    }
}
