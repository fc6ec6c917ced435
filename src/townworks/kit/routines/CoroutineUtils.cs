/*
 * Runs a callback after a wait, or feeds a changing value to a delegate frame by frame. The public
 * lerps pass through a helper for their type, which supplies the interpolation, and end in Tween,
 * which owns the clock, the easing and the finished callback. WhileAlive can wrap such a routine
 * to tie it to an object's life. No state is shared between routines: each keeps its own elapsed
 * time.
 */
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

    /// <summary>
    /// With 1 frame the callback runs on the second step; with 0 or fewer it runs in the first,
    /// without a wait.
    /// </summary>
    public static IEnumerator WaitFrames(int frames, Action finishedCallback)
    {
        for (int i = 0; i < frames; i++)
            yield return null;
        finishedCallback();
    }

    /// <summary>
    /// Here the finished callback comes before the ease, while LerpVector and LerpColour take the
    /// ease first, so mind the order of positional arguments.
    /// </summary>
    public static IEnumerator LerpFloat(
        float startValue, float endValue, float duration, Action<float> valueChangedCallback, Action? finishedCallback = null,
        Ease ease = default, bool clamp = true, bool unscaledTime = false) =>
        LerpFloatInternal(
            valueChangedCallback, startValue, endValue, duration, ease, null, finishedCallback, clamp, unscaledTime);

    public static IEnumerator LerpVector(
        Vector3 startValue, Vector3 endValue, float duration, Action<Vector3> valueChangedCallback, Ease ease = default,
        Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        LerpVectorInternal(
            valueChangedCallback, startValue, endValue, duration, ease, null, finishedCallback, clamp, unscaledTime);

    public static IEnumerator LerpColour(
        Color startColour, Color endColour, float duration, Action<Color> valueChangedCallback, Ease ease = default,
        Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        LerpColourInternal(
            valueChangedCallback, startColour, endColour, duration, ease, null, finishedCallback, clamp, unscaledTime);

    /// <summary>
    /// Delegates run in the order they are added, so onValueChanged sees the value already written;
    /// a null one adds nothing. The lerp is unclamped because Tween does the limiting.
    /// </summary>
    private static IEnumerator LerpFloatInternal(
        Action<float> write, float start, float end, float duration, Ease ease,
        Action<float>? onValueChanged, Action? finishedCallback, bool clamp, bool unscaledTime) =>
        Tween(share => Maths.LerpUnclamped(start, end, share), write + onValueChanged,
            duration, ease, finishedCallback, clamp, unscaledTime);

    private static IEnumerator LerpVectorInternal(
        Action<Vector3> write, Vector3 start, Vector3 end, float duration, Ease ease,
        Action<Vector3>? onValueChanged, Action? finishedCallback, bool clamp, bool unscaledTime) =>
        Tween(share => start + (end - start) * share, write + onValueChanged,
            duration, ease, finishedCallback, clamp, unscaledTime);

    private static IEnumerator LerpColourInternal(
        Action<Color> write, Color start, Color end, float duration, Ease ease,
        Action<Color>? onValueChanged, Action? finishedCallback, bool clamp, bool unscaledTime) =>
        Tween(share => Color.LerpUnclamped(start, end, share), write + onValueChanged,
            duration, ease, finishedCallback, clamp, unscaledTime);

    private static IEnumerator After(object wait, Action finishedCallback)
    {
        yield return wait;
        finishedCallback();
    }

    /// <summary>
    /// With duration 1 and frames of 0.4 seconds, elapsed is 0.4, 0.8 and 1.2. Clamped, the last
    /// step counts as 1; unclamped, a linear tween overshoots to 1.2. A negative duration reports
    /// nothing and goes straight to the callback.
    /// </summary>
    private static IEnumerator Tween<T>(
        Func<float, T> valueAt, Action<T> report, float duration, Ease ease, Action? finished, bool clamp, bool unscaledTime)
    {
        for (float elapsed = 0; elapsed <= duration;)
        {
            elapsed += FrameTime(unscaledTime);
            // Spares a clamped tween of no length the division 0 / 0, which would give NaN in a
            // frame that took no time.
            float progress = duration == 0 && clamp ? 1 : elapsed / duration;
            // The inner limit keeps late progress out of the ease; the outer one cuts an ease's
            // own overshoot.
            report(valueAt(Limit(ease.At(Limit(progress, clamp)), clamp)));
            yield return null;
        }

        // Reached one step after the last report, so the final value stands for a frame before the
        // callback.
        finished?.Invoke();
    }

    private static float Limit(float share, bool clamp) => clamp ? Maths.Clamp01(share) : share;

    private static float FrameTime(bool unscaledTime) => unscaledTime ? Time.RealDelta : Time.Delta;

    /// <summary>Ends a tween quietly, without its callback, once the object it drives has been destroyed.</summary>
    private static IEnumerator WhileAlive(IDestroyable target, IEnumerator steps)
    {
        // The check must come before MoveNext, since that call is what writes to the target or
        // runs the callback.
        while (target.IsAlive() && steps.MoveNext())
            yield return steps.Current;
    }
}
