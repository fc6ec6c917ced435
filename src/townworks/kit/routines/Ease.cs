namespace CVGameplay;

/// <summary>
/// How a tween eases: pass a <see cref="CVEase.Type"/> or a <see cref="Curve"/> wherever one is asked for. The default is linear.
/// </summary>
public readonly struct Ease
{
    private readonly CVEase.EaseFunction? m_function;

    private Ease(CVEase.EaseFunction function) => m_function = function;

    public static implicit operator Ease(CVEase.Type type) => new(CVEase.GetEase(type));

    public static implicit operator Ease(Curve? curve) => new(CVEase.GetEase(curve));

    public float At(float progress) => m_function?.Invoke(progress) ?? progress;
}
