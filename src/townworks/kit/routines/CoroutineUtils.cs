namespace CVGameplay;

/// <summary>
/// Builds waits and tweens; the caller starts them with <see cref="Component.StartRoutine"/>. A tween's first step already moves.
/// A routine that is stopped stays where it is: no end value is written and no callback runs.
/// </summary>
/// <remarks>
/// <c>clamp</c> keeps a tween between its ends, which cuts off eases that overshoot. <c>unscaledTime</c> runs it on real time.
/// </remarks>
public static partial class CoroutineUtils
{
    public static IEnumerator Delay(float delayInSeconds, Action finishedCallback) =>
        After(Wait.Seconds(delayInSeconds), finishedCallback);

    public static IEnumerator DelayRealtime(float delayInSeconds, Action finishedCallback) =>
        After(Wait.RealSeconds(delayInSeconds), finishedCallback);

    public static IEnumerator WaitForEndOfFrame(Action finishedCallback) => After(Wait.EndOfFrame, finishedCallback);

    public static IEnumerator WaitFrames(int frames, Action finishedCallback)
    {
        for (int i = 0; i < frames; i++)
            yield return null;
        finishedCallback();
    }

    public static IEnumerator LerpFloat(
        float startValue, float endValue, float duration, Action<float> valueChangedCallback, Action? finishedCallback = null,
        Ease ease = default, bool clamp = true, bool unscaledTime = false) =>
        Tween(duration, ease, clamp, unscaledTime, finishedCallback,
            share => valueChangedCallback(Maths.LerpUnclamped(startValue, endValue, share)));

    public static IEnumerator LerpVector(
        Vector3 startValue, Vector3 endValue, float duration, Action<Vector3> valueChangedCallback, Ease ease = default,
        Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        Tween(duration, ease, clamp, unscaledTime, finishedCallback,
            share => valueChangedCallback(startValue + (endValue - startValue) * share));

    public static IEnumerator LerpColour(
        Color startColour, Color endColour, float duration, Action<Color> valueChangedCallback, Ease ease = default,
        Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        Tween(duration, ease, clamp, unscaledTime, finishedCallback,
            share => valueChangedCallback(Color.LerpUnclamped(startColour, endColour, share)));

    private static IEnumerator After(object wait, Action finishedCallback)
    {
        yield return wait;
        finishedCallback();
    }

    private static IEnumerator Tween(float duration, Ease ease, bool clamp, bool unscaledTime, Action? finished, Action<float> step)
    {
        for (float elapsed = 0; elapsed <= duration;)
        {
            elapsed += FrameTime(unscaledTime);
            float progress = duration == 0 && clamp ? 1 : elapsed / duration;
            step(Limit(ease.At(Limit(progress, clamp)), clamp));
            yield return null;
        }

        finished?.Invoke();
    }

    private static float Limit(float share, bool clamp) => clamp ? Maths.Clamp01(share) : share;

    private static float FrameTime(bool unscaledTime) => unscaledTime ? Time.RealDelta : Time.Delta;

    /// <summary>Ends a tween quietly, without its callback, once the object it drives has been destroyed.</summary>
    private static IEnumerator WhileAlive(IDestroyable target, IEnumerator steps)
    {
        while (target.IsAlive() && steps.MoveNext())
            yield return steps.Current;
    }
}
