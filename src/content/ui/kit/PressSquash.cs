namespace TownWorks.Content;

/// <summary>Squashes the body of the control on its object while that is pressed, and lets it spring back.</summary>
public sealed class PressSquash : Component
{
    private const float REBOUND_SECONDS = 0.35f;

    private static readonly Vector3 s_squashed = new(0.97f, 0.92f, 1);

    private float m_sinceRelease = REBOUND_SECONDS;

    public required SceneObject Body { get; init; }

    private Selectable Control => field ??= Owner.Require<Selectable>();

    protected override void LateUpdate()
    {
        if (!Control.IsPressed && m_sinceRelease >= REBOUND_SECONDS)
            return;

        m_sinceRelease = Control.IsPressed ? 0 : m_sinceRelease + Time.RealDelta;
        float t = Maths.Clamp01(m_sinceRelease / REBOUND_SECONDS);
        Body.LocalScale = Vector3.Lerp(Vector3.One, s_squashed, (1 - t) * (1 - t) * MathF.Cos(t * 1.5f * MathF.Tau));
    }
}
