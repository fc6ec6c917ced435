// A namespace of its own keeps it apart from the colour of the same name.
namespace TownWorks.Game.Effects;

/// <summary>A trigger volume that splashes where a body falls in, found by probing upwards from its surface.</summary>
public sealed class Water : Component, ITriggerListener
{
    private const int RAY_LENGTH = 2;
    private const int WIDTH = 20;
    private const int HEIGHT = 100;
    private const int LBB = 0;
    private const int LTF = 1;
    private const int RTF = 2;
    private const string DANGER_CHECK_TAG = "DangerCheck";

    /// <summary>The splash.</summary>
    public required Template m_water;
    public required LayerMask m_layer;

    private Vector3 m_leftBottom;
    private Vector3 m_leftTop;
    private Vector3 m_rightTop;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != DANGER_CHECK_TAG && FindEntryPoint(other) is { } point)
            m_water.Instantiate(point, Quaternion.Identity);
    }

    protected override void OnCreate()
    {
        var bounds = Owner.Require<Collider>().Bounds;
        var (min, max) = (bounds.Min, bounds.Max);
        ReadOnlySpan<Vector3> corners = [min with { Z = max.Z }, min with { Y = max.Y }, max with { Z = min.Z }];
        (m_leftBottom, m_leftTop, m_rightTop) = (corners[LBB], corners[LTF], corners[RTF]);
    }

    private Vector3? FindEntryPoint(Collider other)
    {
        var reach = other.Bounds;
        for (int column = 0; column < WIDTH; column++)
        {
            for (int row = 0; row < HEIGHT; row++)
            {
                var origin = new Vector3(
                    m_rightTop.X + (m_leftTop.X - m_rightTop.X) * column / WIDTH,
                    Owner.Position.Y,
                    m_leftTop.Z + (m_leftBottom.Z - m_leftTop.Z) * row / HEIGHT);

                // Only a probe under the body can hit it; casting the other two thousand would drop a frame.
                if (reach.Contains(origin with { Y = reach.Center.Y })
                    && Physics.Raycast(new Ray(origin, Vector3.Up), out var hit, RAY_LENGTH, m_layer)
                    && hit.Collider == other)
                    return hit.Point;
            }
        }

        return null;
    }
}
