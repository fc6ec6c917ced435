namespace CVGameplay;

/// <summary>
/// A chain of cubic Bezier curves that share their ends. Every third control point is a joint and those between are handles.
/// A parameter runs from 0 to 1 over the whole chain.
/// </summary>
public partial class Spline : Component
{
    private const float COARSEST_STEP = 0.2f;
    private const float FINEST_STEP = 0.001f;
    private const float DISTRIBUTION_ACCURACY = 100;

    /// <summary>In the owner's space.</summary>
    public List<Vector3> m_points = [];

    /// <summary>Spreads the parameter over the curves by their lengths instead of evenly.</summary>
    public bool m_distributedEvaluation;

    /// <summary>Points that are set and points that are evaluated are world positions.</summary>
    public bool m_isInWorldSpace;

    private float[] m_segmentDistribution = [];

    public List<Vector3> Points
    {
        get => m_points;
        set => m_points = value;
    }

    public int ControlPointCount => m_points.Count;

    public int CurveCount => (m_points.Count - 1) / 3;

    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        t = Maths.Clamp01(t);
        float rest = 1 - t;
        return rest * rest * rest * p0 + 3 * rest * rest * t * p1 + 3 * rest * t * t * p2 + t * t * t * p3;
    }

    public static Vector3 GetFirstDerivative(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        3 * GetPoint(p1 - p0, p2 - p1, p3 - p2, t);

    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        t = Maths.Clamp01(t);
        float rest = 1 - t;
        return rest * rest * p0 + 2 * rest * t * p1 + t * t * p2;
    }

    public static Vector3 GetFirstDerivative(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        2 * (1 - t) * (p1 - p0) + 2 * t * (p2 - p1);

    public static float AccuracyToStepSize(float accuracy) =>
        accuracy <= 0 ? COARSEST_STEP : Maths.Clamp(1 / accuracy, FINEST_STEP, COARSEST_STEP);

    public bool IsInWorldSpace() => m_isInWorldSpace;

    public Vector3 GetPoint(float t)
    {
        var point = GetPointInternal(t, m_distributedEvaluation);
        return m_isInWorldSpace ? Owner.TransformPoint(point) : point;
    }

    /// <summary>Always in the owner's space.</summary>
    public Vector3 GetPointInternal(float t, bool distributedEvaluation)
    {
        var (first, along) = distributedEvaluation && t < 1 ? LocateByLength(t) : Locate(t);
        return GetPoint(m_points[first], m_points[first + 1], m_points[first + 2], m_points[first + 3], along);
    }

    /// <summary>The first derivative, less the owner's local position. It is never spread or transformed.</summary>
    public Vector3 GetVelocity(float t)
    {
        var (first, along) = Locate(t);
        return GetFirstDerivative(m_points[first], m_points[first + 1], m_points[first + 2], m_points[first + 3], along)
            - Owner.LocalPosition;
    }

    /// <summary>A sum of chords, in local units. The accuracy is their number, however short the range.</summary>
    public float GetLengthApproximately(float startNormalizedT, float endNormalizedT, float accuracy)
    {
        float low = MathF.Max(MathF.Min(startNormalizedT, endNormalizedT), 0);
        float high = MathF.Min(MathF.Max(startNormalizedT, endNormalizedT), 1);
        float step = (high - low) * AccuracyToStepSize(accuracy);

        float length = 0;
        var last = GetPointInternal(low, distributedEvaluation: false);
        for (int i = 1; step > 0 && low + i * step < high; i++)
        {
            var point = GetPointInternal(low + i * step, distributedEvaluation: false);
            length += Vector3.Distance(last, point);
            last = point;
        }
        return length + Vector3.Distance(last, GetPointInternal(high, distributedEvaluation: false));
    }

    /// <summary>The nearest of evenly spaced samples, of which the very end is not one.</summary>
    public Vector3 FindClosestPoint(Vector3 worldPos, out float normalizedT, float accuracy)
    {
        var closest = Vector3.Zero;
        float step = AccuracyToStepSize(accuracy), smallestGap = float.PositiveInfinity;
        normalizedT = -1;
        for (int i = 0; i * step < 1; i++)
        {
            var point = GetPoint(i * step);
            float gap = Vector3.DistanceSquared(point, worldPos);
            if (gap < smallestGap)
                (closest, smallestGap, normalizedT) = (point, gap, i * step);
        }
        return closest;
    }

    /// <summary>Measures each curve's share of the length. Call it again after moving points.</summary>
    public void CalculateDistribution()
    {
        m_segmentDistribution = new float[CurveCount];
        float span = 1f / CurveCount;
        float total = GetLengthApproximately(0, 1, DISTRIBUTION_ACCURACY);
        for (int i = 0; i < CurveCount && total > 0; i++)
            m_segmentDistribution[i] = GetLengthApproximately(span * i, span * (i + 1), DISTRIBUTION_ACCURACY) / total;
    }

    protected override void OnCreate()
    {
        InitSpline();
        CalculateDistribution();
    }

    /// <returns>The index of the curve's first point, and the parameter on that curve.</returns>
    private (int First, float Along) Locate(float t)
    {
        float curves = Maths.Clamp01(t) * CurveCount;
        int curve = Math.Min((int)curves, CurveCount - 1);
        return (3 * curve, curves - curve);
    }

    private (int First, float Along) LocateByLength(float t)
    {
        if (m_segmentDistribution.Length != CurveCount)
            CalculateDistribution();

        float start = 0;
        for (int curve = 0; curve < CurveCount; curve++)
        {
            float end = start + m_segmentDistribution[curve];
            if (t <= end)
                return (3 * curve, Maths.InverseLerp(start, end, t));
            start = end;
        }

        // Rounding can leave the shares a little short of 1.
        return Locate(1);
    }
}
