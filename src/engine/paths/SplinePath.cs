namespace TownWorks.Engine;

/// <summary>
/// A smooth open path through points in its owner's space. It is addressed by a parameter that runs from 0 at the start to 1 at
/// the end, evenly in distance. Results are in the path's own space unless they say otherwise.
/// </summary>
public sealed class SplinePath : Component
{
    private const int SAMPLES_PER_SPAN = 8;

    private readonly Vector3[] m_samples;
    private readonly float[] m_distances;

    public SplinePath(params Vector3[] points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        m_samples = [.. Enumerable.Range(0, (points.Length - 1) * SAMPLES_PER_SPAN + 1).Select(i => Sample(points, i))];
        m_distances = new float[m_samples.Length];
        for (int i = 1; i < m_samples.Length; i++)
            m_distances[i] = m_distances[i - 1] + Vector3.Distance(m_samples[i - 1], m_samples[i]);
    }

    public float Length => m_distances[^1];

    public Vector3 PointAt(float parameter)
    {
        var (index, share) = Locate(parameter);
        return Vector3.Lerp(m_samples[index], m_samples[index + 1], share);
    }

    public Vector3 WorldPointAt(float parameter) => Owner.TransformPoint(PointAt(parameter));

    public Vector3 TangentAt(float parameter)
    {
        var (index, share) = Locate(parameter);
        return Vector3.Lerp(TangentAtSample(index), TangentAtSample(index + 1), share).Normalized;
    }

    public Quaternion OrientationAt(float parameter) => Quaternion.LookRotation(TangentAt(parameter));

    /// <summary>The parameter of the nearest point. It is exactly 0 before the start and exactly 1 beyond the end.</summary>
    public float NearestParameter(Vector3 worldPosition)
    {
        var point = Owner.InverseTransformPoint(worldPosition);
        float nearest = float.MaxValue, distance = 0;
        for (int i = 0; i + 1 < m_samples.Length; i++)
        {
            var span = m_samples[i + 1] - m_samples[i];
            float share = span.IsNearlyZero ? 0 : Maths.Clamp01(Vector3.Dot(point - m_samples[i], span) / span.LengthSquared());
            float gap = Vector3.DistanceSquared(point, m_samples[i] + span * share);
            if (gap <= nearest)
                (nearest, distance) = (gap, float.Lerp(m_distances[i], m_distances[i + 1], share));
        }

        return Length > 0 ? distance / Length : 1;
    }

    /// <summary>Catmull-Rom, with the end spans continued straight.</summary>
    private static Vector3 Sample(Vector3[] points, int sample)
    {
        int span = Math.Min(sample / SAMPLES_PER_SPAN, points.Length - 2);
        float t = (float)sample / SAMPLES_PER_SPAN - span;
        Vector3 b = points[span], c = points[span + 1];
        var a = span > 0 ? points[span - 1] : 2 * b - c;
        var d = span + 2 < points.Length ? points[span + 2] : 2 * c - b;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector3 TangentAtSample(int index) =>
        (m_samples[Math.Min(index + 1, m_samples.Length - 1)] - m_samples[Math.Max(index - 1, 0)]).Normalized;

    private (int Index, float Share) Locate(float parameter)
    {
        float distance = Maths.Clamp01(parameter) * Length;
        int found = Array.BinarySearch(m_distances, distance);
        int index = Math.Clamp(found >= 0 ? found : ~found - 1, 0, m_samples.Length - 2);
        return (index, Maths.InverseLerp(m_distances[index], m_distances[index + 1], distance));
    }
}
